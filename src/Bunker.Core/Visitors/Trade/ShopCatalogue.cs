/*
 * Builds the goods that ShopController rolls from and sells, and decides how many units a roll
 * brings. Build runs when the controller is constructed and prices every good in the one currency
 * it is given. GetRandomItemCount is asked later, for goods that have already won their draw.
 */
using Bunker.Core.Stocks;

namespace Bunker.Core.Visitors.Trade;

/// <summary>Everything a trader may bring, and how much of it.</summary>
static class ShopCatalogue
{
    public static List<ShopItem> Build(ResourceType currency)
    {
        // The names are lookup keys and go into the save with a trader's stock, so after a rename
        // ReadStock skips that good in older saves.
        return
        [
            Good("Патроны для дробовика", SpecialItemType.Shells, price: 50, limit: 3, chance: 0.30f, ItemRarity.Uncommon),
            Good("Взрывчатка", SpecialItemType.Bomb, price: 200, limit: 1, chance: 0.02f, ItemRarity.Epic),
            Good("Детали корабля", SpecialItemType.RocketParts, price: 200, limit: 5, chance: 0.35f, ItemRarity.Uncommon),
            Good("Игрушка", SpecialItemType.Toy, price: 150, limit: 1, chance: 0.10f, ItemRarity.Rare),
            Good("Особые булочки", SpecialItemType.SpecialBun, price: 120, limit: 1, chance: 0.08f, ItemRarity.Rare),
            Good("Ноутбук", SpecialItemType.Laptop, price: 300, limit: 1, chance: 0.05f, ItemRarity.Epic),
            Good("Сумочка", SpecialItemType.Purse, price: 100, limit: 1, chance: 0.12f, ItemRarity.Rare),
            Good("Хлеб", ResourceType.Bread, price: 3, limit: 20, chance: 0.70f),
            Good("Вода", ResourceType.Water, price: 2, limit: 25, chance: 0.80f),
            Good("Мясо", ResourceType.Meat, price: 5, limit: 15, chance: 0.60f),
            Good("Чай", ResourceType.TeaBag, price: 4, limit: 10, chance: 0.50f),
            Good("Мука", ResourceType.Flour, price: 3, limit: 20, chance: 0.60f),
            Good("Колбаса", ResourceType.Sausage, price: 4, limit: 8, chance: 0.40f),
            Good("Хот-доги", ResourceType.HotDogs, price: 5, limit: 5, chance: 0.30f),
        ];

        // The boxed kind matches one of the two enums and the other field falls back to its
        // default, so check isResource before reading either.
        ShopItem Good(string name, Enum kind, int price, int limit, float chance, ItemRarity rarity = ItemRarity.Common) => new()
        {
            itemName = name,
            isResource = kind is ResourceType,
            resourceType = kind as ResourceType? ?? default,
            specialItemType = kind as SpecialItemType? ?? default,
            price = price,
            currencyType = currency,
            maxQuantity = limit,
            isAvailable = true,
            spawnChance = chance,
            rarity = rarity,
        };
    }

    /// <summary>
    /// Dice.Range leaves out its upper end: resources come as 15 to 24, rocket parts as 1 to 15,
    /// shells as 1 to 3. maxQuantity plays no part here.
    /// </summary>
    public static int GetRandomItemCount(ShopItem item) => item.Kind switch
    {
        ResourceType => Dice.Range(15, 25),
        SpecialItemType.RocketParts => Dice.Range(1, 16),
        SpecialItemType.Shells => Dice.Range(1, 4),
        _ => 1,
    };
}
