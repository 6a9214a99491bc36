using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Engine.Drawing;

namespace Bunker.Core.Visitors.Trade;

/// <summary>One good of the trader's catalogue: a kitchen resource or a special item.</summary>
public sealed class ShopItem
{
    /// <summary>The good's key. Screens show <see cref="DisplayName"/>.</summary>
    public string itemName = "";
    public SpecialItemType specialItemType;
    public ResourceType resourceType;
    public int price;
    public ResourceType currencyType;
    public int maxQuantity;
    public bool isAvailable;
    public float spawnChance;
    public ItemRarity rarity;
    public bool isResource;

    public string DisplayName =>
        isResource ? TextManager.Current.GetResourceName(resourceType) : TextManager.Current.GetSpecialItemName(specialItemType);

    /// <summary>The <see cref="ItemCode"/> of what it delivers.</summary>
    public ResourceType Code => isResource ? resourceType : ItemCode.Of(specialItemType);

    public Sprite? Icon => ResourceIconProvider.Current.GetShopItemIcon(Code) ?? ResourceIconProvider.Current.Get(Code);

    /// <summary>The same for two goods that deliver the same thing.</summary>
    internal Enum Kind => isResource ? resourceType : specialItemType;

    internal void Deliver(int quantity)
    {
        if (isResource)
            ResourceController.Current.AddResource(resourceType, quantity);
        else
            SpecialItemsController.Current.AddSpecialItem(specialItemType, quantity);
    }
}
