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
        BuildCells();
        if (usedCells.Count >= Root.Children.Count)
        {
            Log.Warning("InventoryManager: Нет свободных ячеек в инвентаре!");
            return;
        }

        var tile = inventoryItems[code] = new InventoryItemUI();
        Root.Children[usedCells.Count].Add(tile.Root);
        usedCells.Add(tile);
        tile.SetItemData(code, count);
        tile.Listen(tile.OnItemSelected, (_, _) => usedCells.ForEach(other => other.SetSelected(other == tile)));
    }

    public void RemoveItem(ResourceType code, int count) => inventoryItems.GetValueOrDefault(code)?.UpdateCount(Math.Max(0, GetItemCount(code) - count));

    public int GetItemCount(ResourceType code) => inventoryItems.GetValueOrDefault(code)?.GetItemCount() ?? 0;

    public bool HasItem(ResourceType code) => GetItemCount(code) > 0;

    public Dictionary<ResourceType, int> GetAllItems() => inventoryItems.Keys.Where(HasItem).ToDictionary(code => code, GetItemCount);

    public void ClearInventory()
    {
        inventoryItems.Clear();
        usedCells.ForEach(tile => tile.Root.Hidden().Destroy());
        usedCells.Clear();
    }

    protected override void OnWake() => BuildCells();

    void BuildCells()
    {
        while (Root.Children.Count < gridWidth * gridHeight)
            Root.Add(new Widget().On(Surfaces.Well).Named($"InventorySlot_{Root.Children.Count}"));
    }
}
