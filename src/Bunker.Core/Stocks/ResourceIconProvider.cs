using Bunker.Engine.Drawing;

namespace Bunker.Core.Stocks;

/// <summary>The picture of any stock item, by its <see cref="ItemCode"/>.</summary>
public sealed class ResourceIconProvider : Singleton<ResourceIconProvider>
{
    Dictionary<ResourceType, Sprite?>? cache;

    public IReadOnlyList<ResourceIcon> icons { get; init; } = [];

    public IReadOnlyList<SpecialItemIcon> specialItemIcons { get; init; } = [];

    public IReadOnlyList<FoodItemIcon> foodItemIcons { get; init; } = [];

    /// <summary>Pictures for the shop's shelves, where those differ from the usual ones.</summary>
    public IReadOnlyList<ShopItemIcon> shopItems { get; init; } = [];

    public Sprite? Get(ResourceType type) => (cache ??= BuildCache()).GetValueOrDefault(type);

    public Sprite? Get(SpecialItemType item) => Get(ItemCode.Of(item));

    public Sprite? Get(FoodType food) => Get(ItemCode.Of(food));

    public void RefreshCache() => cache = BuildCache();

    public List<ShopItemIcon> GetShopItems() => [.. shopItems];

    public Sprite? GetShopItemIcon(ResourceType type) => shopItems.FirstOrDefault(icon => icon.type == type).sprite;

    public Sprite? GetShopItemIconForSpecialItem(SpecialItemType specialItemType) => GetShopItemIcon(ItemCode.Of(specialItemType));

    public Sprite? GetSpecialItemIcon(SpecialItemType specialItemType) =>
        specialItemIcons.FirstOrDefault(icon => icon.type == specialItemType).sprite;

    Dictionary<ResourceType, Sprite?> BuildCache()
    {
        // The first entry for a code wins, so the stand-ins come last.
        IEnumerable<(ResourceType Code, Sprite? Sprite)> entries =
        [
            .. icons.Select(icon => (icon.type, icon.sprite)),
            .. specialItemIcons.Select(icon => (ItemCode.Of(icon.type), icon.sprite)),
            .. foodItemIcons.Select(icon => (ItemCode.Of(icon.type), icon.sprite)),
            .. Enum.GetValues<SpecialItemType>().Select(item => (ItemCode.Of(item), FindSimilar(item.ToString()))),
            .. Enum.GetValues<FoodType>().Select(food => (ItemCode.Of(food), FindSimilar(food.ToString()))),
        ];
        return entries.DistinctBy(entry => entry.Code).ToDictionary();
    }

    Sprite? FindSimilar(string name)
    {
        return First(icon => Mentions(icon.sprite?.Name)) ?? First(icon => Mentions(icon.type.ToString())) ?? First(_ => true);

        Sprite? First(Func<ResourceIcon, bool> fits) => icons.FirstOrDefault(icon => icon.sprite is not null && fits(icon)).sprite;

        bool Mentions(string? text) => text?.Contains(name, StringComparison.OrdinalIgnoreCase) == true;
    }
}

/// <summary>The picture of a kitchen resource.</summary>
public readonly record struct ResourceIcon(ResourceType type, Sprite? sprite);

/// <summary>The picture of a special item.</summary>
public readonly record struct SpecialItemIcon(SpecialItemType type, Sprite? sprite);

/// <summary>The picture of a dish.</summary>
public readonly record struct FoodItemIcon(FoodType type, Sprite? sprite);

/// <summary>The shop's picture for an <see cref="ItemCode"/>.</summary>
public readonly record struct ShopItemIcon(ResourceType type, Sprite? sprite);
