/*
 * Keeps the coin balance. After construction it changes only through SetCoins, which stops at zero
 * and announces the result, even when the balance stays the same.
 */
namespace Bunker.Core.Stocks;

/// <summary>The bunker's coin balance, which is never negative.</summary>
public sealed class CoinsManager(int startingCoins = 0) : Singleton<CoinsManager>
{
    public static readonly Signal<int> OnCoinsChanged = new();

    public int Coins { get; private set; } = startingCoins;

    public void Add(int amount)
    {
        if (amount > 0)
            SetCoins(Saturating.Add(Coins, amount));
    }

    public bool TrySpend(int amount)
    {
        if (amount > Coins)
            return false;

        // Zero or a negative amount counts as paid, without a change or a signal.
        if (amount > 0)
            SetCoins(Coins - amount);
        return true;
    }

    public void SetCoins(int amount)
    {
        Coins = Math.Max(amount, 0);
        OnCoinsChanged.Raise(Coins);
    }
}
