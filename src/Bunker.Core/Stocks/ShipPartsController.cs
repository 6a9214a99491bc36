/*
 * Keeps one count between 0 and MaxShipParts and tells listeners of it through static signals.
 * Adding and spending check their amounts first, then go through SetShipParts, the one place that
 * writes the count, clamps it and raises the signals.
 */
namespace Bunker.Core.Stocks;

/// <summary>A bounded counter of ship parts. The hangar's rocket does not use it: that counts special items.</summary>
public sealed class ShipPartsController : Singleton<ShipPartsController>
{
    public static readonly Signal<int> OnShipPartsChanged = new();
    public static readonly Signal OnShipPartsMaxReached = new();

    /// <summary>
    /// Must not be negative, as Math.Clamp throws when its upper bound is below 0.
    /// </summary>
    public int MaxShipParts { get; init; } = 100;

    public int CurrentShipParts { get; private set; }

    public bool IsMaxReached => CurrentShipParts >= MaxShipParts;

    public bool HasEnoughShipParts(int amount) => CurrentShipParts >= amount;

    public float GetFillPercentage() => 100f * CurrentShipParts / MaxShipParts;

    /// <returns>The parts that there was room for.</returns>
    public int AddShipParts(int amount)
    {
        if (amount <= 0)
            return 0;

        // At 95 of 100, adding 10 gives 5 and the other 5 are dropped.
        var added = Math.Min(amount, MaxShipParts - CurrentShipParts);
        SetShipParts(CurrentShipParts + added);
        Log.Info($"ShipPartsController: Добавлено {added} частей корабля. Всего: {CurrentShipParts}/{MaxShipParts}");
        return added;
    }

    public bool SpendShipParts(int amount)
    {
        if (amount <= 0 || !HasEnoughShipParts(amount))
            return false;

        SetShipParts(CurrentShipParts - amount);
        Log.Info($"ShipPartsController: Потрачено {amount} частей корабля. Осталось: {CurrentShipParts}/{MaxShipParts}");
        return true;
    }

    public void SetShipParts(int amount)
    {
        CurrentShipParts = Math.Clamp(amount, 0, MaxShipParts);
        OnShipPartsChanged.Raise(CurrentShipParts);
        // Raised on every set that ends full, so adding to a full counter raises it again.
        if (IsMaxReached)
            OnShipPartsMaxReached.Raise();
    }

    public void ResetShipParts() => SetShipParts(0);
}
