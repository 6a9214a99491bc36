/*
 * Ties an item tile to one resource code: SetItemData stores the code and draws its icon and
 * count, and a press raises both signals, the click first, with that code and the count shown at
 * that moment.
 */
using Bunker.Core.Stocks;

namespace Bunker.Game.Warehouse.Inventory;

/// <summary>One tile of an inventory, which names its item by <see cref="ItemCode"/>.</summary>
public sealed class InventoryItemUI : ItemTile
{
    public readonly Signal<ResourceType, int> OnItemClicked = new();
    public readonly Signal<ResourceType, int> OnItemSelected = new();

    ResourceType resourceType;

    public ResourceType GetResourceType() => resourceType;

    public void SetItemData(ResourceType code, int count) => Show(resourceType = code, ResourceIconProvider.Current.Get(code), count);

    protected override void OnPressed()
    {
        OnItemClicked.Raise(resourceType, GetItemCount());
        OnItemSelected.Raise(resourceType, GetItemCount());
    }
}
