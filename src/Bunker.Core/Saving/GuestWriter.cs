/*
 * Flattens a guest into one SaveGuestData with a single object initializer. Enumeration values
 * become names, and the guest's kinds are stored as numbers too. Values that only a MemeGuest or a
 * BrodekGuest has come through type tests, which leave -1 or null for other guests.
 */
using Bunker.Core.Guests;

namespace Bunker.Core.Saving;

/// <summary>Turns a guest, housed or waiting, into the record that <see cref="GuestReader"/> rebuilds them from.</summary>
static class GuestWriter
{
    /// <summary>
    /// A meme whose Kind is 0 is written as 0 and a guest who is no meme as -1, so the two stay
    /// distinct. Lists are cut at SaveLimits.LongestList because SaveJson.Read refuses longer ones:
    /// of 1001 needs, the last is left out and the save still loads. Needs and speech are written
    /// even when empty, so the reader replaces the fresh guest's values with them. A request that
    /// is not active becomes null, which makes the reader leave the fresh guest's request alone.
    /// </summary>
    public static SaveGuestData Write(GuestData guest) => new()
    {
        guestType = guest.guestType.ToString(),
        uniqueGuestType = guest.uniqueGuestType.ToString(),
        guestName = guest.guestName,
        guestTypeInt = (int)guest.guestType,
        uniqueGuestTypeInt = (int)guest.uniqueGuestType,
        memeTypeInt = (int?)(guest as MemeGuest)?.Kind ?? -1,
        specialCharacterTypeInt = (int)guest.specialCharacterType,
        memePower = (guest as MemeGuest)?.MemePower ?? -1,
        offeredResources = SaveText.ByName(guest.offeredResources.Select(static it => KeyValuePair.Create(it.resourceType, it.amount))),
        specialItems = SaveText.ByName(guest.specialItems.Select(static it => KeyValuePair.Create(it.specialItemType, it.amount))),
        foods = SaveText.ByName(guest.foods.Select(static it => KeyValuePair.Create(it.foodType, it.amount))),
        entityInfluenceLevel = guest.entityInfluenceLevel,
        isInfected = guest.isInfected,
        infectionDay = guest.infectionDay,
        canInfectOthers = guest.canInfectOthers,
        hasBeenChilled = guest.hasBeenChilled,
        hasKilledToday = guest.hasKilledToday,
        hasInfecteToday = guest.hasInfecteToday,
        lastSatisfactionDay = guest.lastSatisfactionDay,
        satisfiedNeeds = SaveLimits.Within(guest.satisfiedNeeds),
        lastCalmDay = guest.lastCalmDay,
        hasBeenShotToday = guest.hasBeenShotToday,
        currentRequest = guest.currentRequest.HasActiveRequest()
            ? new() { miniGameType = guest.currentRequest.miniGameType.ToString(), isActive = true }
            : null,
        lastMiniGameRequestDay = guest.lastMiniGameRequestDay,
        requestedFoods =
            SaveLimits.Within(guest.requestedFoods.Select(static it => new SaveFoodRequestData { foodType = it.foodType.ToString(), amount = it.amount })),
        speech = new()
        {
            greetingMessage = guest.greetingMessage,
            acceptMessage = guest.acceptMessage,
            rejectMessage = guest.rejectMessage,
            hasAcceptResponse = guest.hasAcceptResponse,
            hasRejectResponse = guest.hasRejectResponse,
        },
        memeInfluence = (guest as MemeGuest)?.InfluenceLevel.ToString(),
        brodekVisit = guest is BrodekGuest antagonist ? SaveBrodekVisitData.Of(antagonist) : null,
    };
}
