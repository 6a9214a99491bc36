using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Stocks;

namespace Bunker.Core.Visitors;

/// <summary>What a knock at the door does to the residents' infection.</summary>
static class VisitorContagion
{
    public static void TryInfectMeme(float chance)
    {
        if (Dice.Roll(chance) && PickResident(guest => guest is { guestType: GuestType.Meme, isInfected: false }) is { } meme)
            InfectionController.Current.InfectGuest(meme, 1);
    }

    /// <summary>The antagonist's presence takes one mild case to the second level, and makes it hungrier.</summary>
    public static void InfectRandomGuestToLevel2()
    {
        if (PickResident(guest => guest is { isInfected: true, entityInfluenceLevel: 1 }) is not { } resident)
            return;

        resident.entityInfluenceLevel = 2;
        resident.AddNeed(new FoodRequest(Dice.Pick(Enum.GetValues<FoodType>()), new IntRange(1, 2).Roll()));
    }

    static GuestData? PickResident(Predicate<GuestData> test) =>
        GuestController.Current.GetAcceptedGuests().FindAll(test) is { Count: > 0 } candidates ? Dice.Pick(candidates) : null;
}
