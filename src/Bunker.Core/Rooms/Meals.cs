using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Endings;
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Antagonist;

namespace Bunker.Core.Rooms;

/// <summary>Feeding a resident, and the price of not doing so. Each need is served once a day.</summary>
public static class Meals
{
    const float MealChaos = 1;
    const float TaintedPieChaos = 3;

    /// <summary>The places in <see cref="GuestData.requestedFoods"/> that were not served today.</summary>
    public static List<int> UnfedNeeds(this GuestData guest) =>
        [.. Enumerable.Range(0, guest.requestedFoods.Count).Where(need => !guest.IsNeedSatisfied(need))];

    /// <returns>False, with nothing spent, when there are too few portions.</returns>
    public static bool TryServe(GuestData guest, int need)
    {
        var (food, portions) = guest.requestedFoods[need];
        if (!FoodController.Current.HasFood(food, portions))
            return false;

        FoodController.Current.SpendFood(food, portions);
        SatisfyGuestNeed(guest, need);
        var isTainted = food == FoodType.Pirozhki && BrodekController.Current.HasAcceptedPirozhki;
        ChaosController.Current.IncreaseChaos(isTainted ? TaintedPieChaos : MealChaos);
        return true;
    }

    /// <summary>Counts the need as served, with no food spent.</summary>
    public static void SatisfyGuestNeed(GuestData guest, int need)
    {
        guest.PadSatisfiedNeeds();
        guest.satisfiedNeeds[need] = true;
        guest.lastSatisfactionDay = TimeController.Current.CurrentDay;
        EndingController.Current.NotifyGuestFed();
    }

    /// <summary>Raises chaos if the guest still lives here, eats at all, and got nothing on the day that has just ended.</summary>
    public static void ChargeForHunger(GuestData guest)
    {
        var livesHere = RoomGuestManager.Current.GetAllRoomGuests().Exists(record => record.guest == guest);
        if (livesHere && guest.requestedFoods.Count > 0 && guest.lastSatisfactionDay < TimeController.Current.CurrentDay - 1)
            ChaosController.Current.AddUnfedGuestChaos(guest);
    }
}
