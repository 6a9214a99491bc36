/*
 * Keeps one tile for each resource code; ItemCode.Of turns special items and dishes into such
 * codes, so both share one dictionary. Show creates a tile under Root the first time a code
 * appears and afterwards overwrites its data. The dictionary and Root's children must stay in
 * step, which is why ClearInventory empties both.
 */
using Bunker.Core.Stocks;

namespace Bunker.Game.Warehouse.Inventory;

/// <summary>The tiles of one inventory window: one for each special item and each dish.</summary>
public sealed class SpecialInventoryManager : View
{
    readonly Dictionary<ResourceType, InventoryItemUI> tiles = [];

    /// <summary>
    /// Asks for active tiles and not for the size of the dictionary, so a tile that is kept but
    /// hidden does not count as content.
    /// </summary>
    public bool IsEmpty => !tiles.Values.Any(tile => tile.Active);

    /// <summary>The count replaces that of a tile already shown.</summary>
    public void AddItem(SpecialItemType type, int count) => Show(ItemCode.Of(type), count);

    /// <inheritdoc cref="AddItem"/>
    public void AddFood(FoodType type, int count)
    {
        var code = ItemCode.Of(type);
        Log.Info($"SpecialInventoryManager: Попытка добавить {count} {type} в инвентарь");
        Log.Info(tiles.ContainsKey(code)
            ? $"SpecialInventoryManager: Обновляем количество {type} на {count}"
            : $"SpecialInventoryManager: Создан новый предмет {type} с количеством {count}");
        Show(code, count);
    }

    /// <summary>
    /// Removing 5 from a count of 3 leaves 0, and an item without a tile is ignored. The tile keeps
    /// its place in the dictionary even at 0.
    /// </summary>
    public void RemoveItem(SpecialItemType type, int count) =>
        tiles.GetValueOrDefault(ItemCode.Of(type))?.UpdateCount(Math.Max(0, GetItemCount(type) - count));

    public int GetItemCount(SpecialItemType type) => tiles.GetValueOrDefault(ItemCode.Of(type))?.GetItemCount() ?? 0;

    public bool HasItem(SpecialItemType type) => GetItemCount(type) > 0;

    public Dictionary<SpecialItemType, int> GetAllItems() => Enum.GetValues<SpecialItemType>().Where(HasItem).ToDictionary(type => type, GetItemCount);

    public void ClearInventory()
    {
        tiles.Clear();
        Root.DestroyChildren();
        Root.FindAbove<ScrollView>()?.Position = 0;
    }

    void Show(ResourceType code, int count)
    {
        if (!tiles.TryGetValue(code, out var tile))
            Root.Add((tiles[code] = tile = new InventoryItemUI()).Root);
        tile.SetItemData(code, count);
    }
}
