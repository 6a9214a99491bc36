/*
 * Holds a count for each special item in a Stock and announces changes through static signals.
 * Adding, removing and setting a positive amount end in Commit, which raises the change signal and
 * then marks the game for saving. For the saved game the counts are keyed by item name:
 * GetAllSpecialItems gives them out, and SetAllSpecialItems replaces the whole stock with them.
 */
using Bunker.Core.Saving;

namespace Bunker.Core.Stocks;

/// <summary>The ammunition, parts, quest items and artifacts. Every change in play asks for an autosave.</summary>
public sealed class SpecialItemsController : OnDemand<SpecialItemsController>
{
    /// <summary>Carries the item and its new count.</summary>
    public static readonly Signal<SpecialItemType, int> OnSpecialItemChanged = new();
    public static readonly Signal<SpecialItemType> OnSpecialItemAdded = new();

    /// <summary>The last of an item is gone.</summary>
    public static readonly Signal<SpecialItemType> OnSpecialItemRemoved = new();

    readonly Stock<SpecialItemType> specialItems = new();

    public int GetAmount(SpecialItemType specialItemType) => specialItems[specialItemType];

    /// <summary>
    /// An amount of 0 or less gives true even for an item never held.
    /// </summary>
    public bool HasSpecialItem(SpecialItemType specialItemType, int amount = 1) => GetAmount(specialItemType) >= amount;

    public Dictionary<SpecialItemType, int> GetAllSpecialItemsAsDict() => specialItems.Copy();

    public void AddSpecialItem(SpecialItemType specialItemType, int amount)
    {
        if (amount <= 0)
            return;

        // The sum stops at int.MaxValue instead of wrapping to a negative count.
        specialItems.Change(specialItemType, amount);
        OnSpecialItemAdded.Raise(specialItemType);
        Commit(specialItemType);
    }

    public bool RemoveSpecialItem(SpecialItemType specialItemType, int amount)
    {
        if (amount <= 0)
            return false;

        if (!HasSpecialItem(specialItemType, amount))
        {
            Log.Warning($"SpecialItemsController: Недостаточно {specialItemType}. Требуется: {amount}, есть: {GetAmount(specialItemType)}");
            return false;
        }

        // With 3 held and 3 taken, Change returns 0 and the removal signal goes out before the
        // change signal. The entry stays in the stock with a count of 0, so copies still list it.
        if (specialItems.Change(specialItemType, -amount) == 0)
            OnSpecialItemRemoved.Raise(specialItemType);
        Commit(specialItemType);
        return true;
    }

    public void SetAmount(SpecialItemType specialItemType, int amount)
    {
        if (amount > 0)
        {
            specialItems[specialItemType] = amount;
            Commit(specialItemType);
            return;
        }

        // Remove is true only if there was an entry, so clearing an item never held announces no
        // removal.
        if (specialItems.Remove(specialItemType))
            OnSpecialItemRemoved.Raise(specialItemType);
        SaveController.Current.MarkForSave();
    }

    public void ClearAllSpecialItems()
    {
        specialItems.Clear();

        // Listeners redraw every item on any change, so one notice is enough.
        Commit(SpecialItemType.Shells);
    }

    public SerializableDictionary<string, int> GetAllSpecialItems() => SaveText.ByName(specialItems.Copy());

    public void SetAllSpecialItems(IReadOnlyDictionary<string, int>? newSpecialItems)
    {
        if (newSpecialItems is null)
            return;

        specialItems.Restore(newSpecialItems, "SpecialItemsController: Неизвестный тип предмета при загрузке: ");
        // Looping over a copy lets a listener add an item without breaking the enumeration.
        foreach (var (item, count) in specialItems.Copy())
            OnSpecialItemChanged.Raise(item, count);
        Log.Info("SpecialItemsController: Все специальные предметы загружены из сохранения");
    }

    void Commit(SpecialItemType item)
    {
        OnSpecialItemChanged.Raise(item, GetAmount(item));
        SaveController.Current.MarkForSave();
    }
}
