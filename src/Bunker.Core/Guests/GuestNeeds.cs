using Bunker.Core.Stocks;

namespace Bunker.Core.Guests;

/// <summary>What a generated guest wants to eat: always two different dishes.</summary>
static class GuestNeeds
{
    const int Dishes = 2;

    public static List<FoodRequest> Roll(IntRange portions)
    {
        List<FoodRequest> needs = [];
        while (needs.Count < Dishes)
        {
            var need = new FoodRequest(Dice.Pick(Enum.GetValues<FoodType>()), portions.Roll());
            if (!needs.Exists(other => other.foodType == need.foodType))
                needs.Add(need);
        }

        return needs;
    }
}
