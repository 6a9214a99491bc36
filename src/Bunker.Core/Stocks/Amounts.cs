namespace Bunker.Core.Stocks;

/// <summary>One dish that a guest asks for.</summary>
public record struct FoodRequest(FoodType foodType, int amount);

/// <summary>One resource that a guest brings.</summary>
public record struct ResourceOffer(ResourceType resourceType, int amount);

/// <summary>An amount of one special item, in an offer, a stock or a reward.</summary>
public record struct SpecialItemAmount(SpecialItemType specialItemType, int amount);

/// <summary>An amount of one dish, as an inventory lists it.</summary>
public record struct FoodAmount(FoodType foodType, int amount);
