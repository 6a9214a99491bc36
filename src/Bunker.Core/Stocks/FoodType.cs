namespace Bunker.Core.Stocks;

/// <summary>The cooked dishes. The names are keys in the saved game.</summary>
public enum FoodType
{
    Sausages,
    Pirozhki,
    Sandwiches,
    Tea,
    MeatKvass,
}
