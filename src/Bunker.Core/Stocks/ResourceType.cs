namespace Bunker.Core.Stocks;

/// <summary>The kitchen resources. The names are keys in the saved game.</summary>
public enum ResourceType
{
    Bread,
    Water,
    BoilingWater,
    TeaBag,
    Flour,
    Sausage,
    HotDogs,
    Meat,
}
