using Bunker.Core.Stocks;

namespace Bunker.Game.Warehouse.Inventory;

/// <summary>One tile of an inventory, which names its item by <see cref="ItemCode"/>.</summary>
public sealed class InventoryItemUI : ItemTile
{
    public readonly Signal<ResourceType, int> OnItemClicked = new();
    public readonly Signal<ResourceType, int> OnItemSelected = new();

    public ResourceType Code { get; private set; }

    public void SetItemData(ResourceType code, int count) => Show(Code = code, count);

    protected override void OnPressed()
    {
        OnItemClicked.Raise(Code, ItemCount);
        OnItemSelected.Raise(Code, ItemCount);
    }
}
