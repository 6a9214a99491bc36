/*
 * Rebuilds a live guest from its SaveGuestData record. Read lets GuestKinds.Create build a fresh
 * guest first, and the Restore methods then overwrite that same object, so they must run after it.
 * Names and amounts pass through SaveText, which skips names that match no member.
 */
using Bunker.Core.Guests;
using Bunker.Core.Repairs;
using Bunker.Core.Stocks;

namespace Bunker.Core.Saving;

/// <summary>Rebuilds a saved guest: a fresh one of the saved kind, with the saved values laid over it.</summary>
static class GuestReader
{
    /// <summary>None for a guest who has no name or no picture.</summary>
    public static GuestData? Read(SaveGuestData saved)
    {
        if (GuestKinds.Create(saved) is not { } guest)
            return null;

        RestoreCondition(guest, saved);
        RestoreHoldings(guest, saved);
        RestoreSpeech(guest, saved.speech);
        // Visit details need both an antagonist and a saved visit; without the record, a fresh
        // antagonist keeps its own.
        if (guest is BrodekGuest antagonist)
            saved.brodekVisit?.ApplyTo(antagonist);
        return guest;
    }

    static void RestoreCondition(GuestData guest, SaveGuestData saved)
    {
        // A saved -3 becomes 0, and anything above MaxInfectionLevel comes down to it.
        guest.entityInfluenceLevel = Math.Clamp(saved.entityInfluenceLevel, 0, GuestData.MaxInfectionLevel);
        guest.isInfected = saved.isInfected;
        guest.infectionDay = saved.infectionDay;
        guest.canInfectOthers = saved.canInfectOthers;
        guest.hasBeenChilled = saved.hasBeenChilled;
        guest.hasKilledToday = saved.hasKilledToday;
        guest.hasInfecteToday = saved.hasInfecteToday;
        guest.lastSatisfactionDay = saved.lastSatisfactionDay;
        guest.satisfiedNeeds = [.. saved.satisfiedNeeds];
        guest.lastCalmDay = saved.lastCalmDay;
        guest.hasBeenShotToday = saved.hasBeenShotToday;
        guest.lastMiniGameRequestDay = saved.lastMiniGameRequestDay;
        // A null request or an unknown name yields no member, and the guest keeps the request it
        // was created with.
        if (SaveText.Member<MiniGameType>(saved.currentRequest?.miniGameType) is { } game)
            guest.currentRequest = MiniGameController.Current.CreateRequestForGame(game);
    }

    static void RestoreHoldings(GuestData guest, SaveGuestData saved)
    {
        // Replaces the fresh guest's offers even when the saved ones are empty. A saved amount of
        // -2 stays in the list as 0.
        guest.offeredResources =
            [.. SaveText.Amounts<ResourceType>(saved.offeredResources).Select(static it => new ResourceOffer(it.Member, it.Amount))];
        guest.specialItems =
            [.. SaveText.Amounts<SpecialItemType>(saved.specialItems).Select(static it => new SpecialItemAmount(it.Member, it.Amount))];
        guest.foods = [.. SaveText.Amounts<FoodType>(saved.foods).Select(static it => new FoodAmount(it.Member, it.Amount))];
        // Null keeps the fresh guest's needs, while an empty array goes on to clear them.
        if (saved.requestedFoods is null)
            return;

        guest.requestedFoods = [];
        foreach (var need in saved.requestedFoods)
        {
            // Unlike the amounts above, a need of zero or less is dropped.
            if (SaveText.Member<FoodType>(need.foodType) is { } food && need.amount > 0)
                guest.requestedFoods.Add(new FoodRequest(food, need.amount));
        }
    }

    static void RestoreSpeech(GuestData guest, SaveSpeechData? speech)
    {
        if (speech is null)
            return;

        (guest.greetingMessage, guest.acceptMessage, guest.rejectMessage) = (speech.greetingMessage, speech.acceptMessage, speech.rejectMessage);
        (guest.hasAcceptResponse, guest.hasRejectResponse) = (speech.hasAcceptResponse, speech.hasRejectResponse);
    }
}
