using Bunker.Core.Stocks;

namespace Bunker.Game.Warehouse.Inventory;

/// <summary>An inventory of a fixed number of cells, filled in order, with one tile selected at a time. Attach it to a grid.</summary>
public sealed class InventoryManager(int gridWidth = 4, int gridHeight = 3) : View
{
    readonly Dictionary<ResourceType, InventoryItemUI> inventoryItems = [];
    readonly List<InventoryItemUI> usedCells = [];

    /// <summary>Takes a new cell, even for an item already shown; the other operations then mean the newest stack.</summary>
    public void AddItem(ResourceType code, int count)
    {
        if (usedCells.Count >= gridWidth * gridHeight)
        {
            Log.Warning("InventoryManager: Нет свободных ячеек в инвентаре!");
            return;
        }

        var tile = inventoryItems[code] = new InventoryItemUI();
        usedCells.Add(tile);
        tile.SetItemData(code, count);
        tile.Listen(tile.OnItemSelected, (_, _) => usedCells.ForEach(other => other.SetSelected(other == tile)));
        Root.Add(new Widget(tile).On(Surfaces.Well));
    }

    public void RemoveItem(ResourceType code, int count) => inventoryItems.GetValueOrDefault(code)?.UpdateCount(Math.Max(0, GetItemCount(code) - count));

    public int GetItemCount(ResourceType code) => inventoryItems.GetValueOrDefault(code)?.ItemCount ?? 0;

    public bool HasItem(ResourceType code) => GetItemCount(code) > 0;

    public Dictionary<ResourceType, int> GetAllItems() => inventoryItems.Keys.Where(HasItem).ToDictionary(code => code, GetItemCount);

    public void ClearInventory()
    {
        inventoryItems.Clear();
        usedCells.Clear();
        Root.DestroyChildren();
    }
}
