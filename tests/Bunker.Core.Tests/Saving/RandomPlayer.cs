/*
 * Drives whole days of play for the save tests, with every choice drawn from one seeded sequence.
 * PlayDays answers the door until nobody waits there and then ends the day; TendResidents is a
 * separate step that callers add when they want residents fed, calmed or sent to service.
 * Negotiation picks the controller call that suits a visitor, and AnswerTheDoor runs it or decides
 * about a room.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Expeditions;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Fund;
using Bunker.Core.Visitors.Loan;
using Bunker.Core.Visitors.Military;
using Bunker.Core.Visitors.Trade;
using static Bunker.Core.Visitors.UniqueGuestType;

namespace Bunker.Core.Tests.Saving;

/// <summary>Plays through the controllers at whim, and never lets the bunker starve.</summary>
sealed class RandomPlayer(int seed)
{
    readonly RandomSequence whim = new(seed);

    /// <summary>
    /// Each read draws a new number and is true about six times in ten. Adding, removing or
    /// reordering reads changes everything that follows for the same seed.
    /// </summary>
    bool Maybe => whim.Fraction() < 0.6f;

    static UniqueEventController Visitors => UniqueEventController.Current;

    public void PlayDays(int days)
    {
        for (var i = 0; i < days; i++)
        {
            // The loop ends only because AnswerTheDoor accepts, resolves or rejects the guest each
            // time; one left standing at the door would keep it running for ever.
            while (GuestController.Current.HasCurrentGuest())
                AnswerTheDoor();
            EndTheDay();
        }
    }

    public void AnswerTheDoor()
    {
        var door = GuestController.Current;
        var guest = door.GetCurrentGuest()!;
        // Nothing is accepted that the bunker cannot provide: a shortage turns a yes into a no.
        var yes = Maybe && Visitors.GetShortage(guest) is null;
        // The first matching arm decides, so a Brodek who gets a yes is accepted and any other
        // falls through to RejectGuest. The action is returned without being run, and null leads
        // on to the question of a room.
        if (Negotiation(guest, yes) is { } negotiate)
        {
            negotiate();
            // Some visits, such as shopping, may leave the guest where he is, so he is sent away
            // here.
            if (door.GetCurrentGuest() == guest)
                door.RejectGuest();
        }
        else if (yes && (door.HasAvailableRooms() || RoomController.Current.AddRoom()))
        {
            // With no room free, one has been bought by now. If the coins did not suffice, AddRoom
            // returned false and the guest is rejected below.
            door.AcceptGuest();
        }
        else
        {
            door.RejectGuest();
        }
    }

    public void TendResidents()
    {
        foreach (var guest in GuestController.Current.GetAcceptedGuests())
        {
            if (guest.requestedFoods.Count > 0 && Maybe)
                Feed(guest);
            // The day is stored whether or not the attempt to calm the guest succeeds.
            if (guest.isInfected && Maybe)
                (guest.hasBeenChilled, guest.lastCalmDay) = (ChaosController.Current.TryChillGuest(guest), TimeController.Current.CurrentDay);
        }

        ChaosController.Current.DecreaseChaos(whim.Range(0f, 10f));
        SpecialItemsController.Current.AddSpecialItem(whim.Pick(Enum.GetValues<SpecialItemType>()), 1);
        if (GuestController.Current.GetAcceptedGuests() is [var conscript, ..] && Maybe)
            MilitaryServiceController.Current.SendGuestToService(conscript);
        DebtController.Current.TryPayDebt();
    }

    public void EndTheDay()
    {
        // This has to come before the day turns, or the starvation ending would cut the run short
        // within days.
        EndingController.Current.NotifyGuestFed();
        ExpeditionController.Current.RunDailyExpeditions();
        TimeController.Current.AdvanceToNextDay();
    }

    /// <summary>None for a guest who asks for a room.</summary>
    Action? Negotiation(GuestData guest, bool yes) => guest.uniqueGuestType switch
    {
        Brodek when yes => () => BrodekAnswers.Accept(guest),
        Fond or Kollektory when yes => () => Visitors.AcceptOffer(guest),
        Fond => FundController.Current.RejectRequest,
        Brodek or Kollektory or MessengerMini => GuestController.Current.RejectGuest,
        Trader => () => Shop((TraderGuestData)guest),
        Hamster => Visitors.ResolveHamsterVisit,
        Gypsies when Visitors.IsGypsyFortuneStageActive() => () => Visitors.ResolveGypsyFortune(yes),
        Gypsies => () => Visitors.ResolveGypsyDonation(yes),
        BatyaPacana => () => Visitors.ResolveBatyaVisit(guest, yes),
        PelnikDrusaly => () => Visitors.ResolvePelnikDrusalyVisit(guest, yes),
        AI => () => Visitors.ResolveAIVisit(guest, yes),
        Cannibals => () => Visitors.ResolveCannibalVisit(guest, yes),
        Drummel => () => Visitors.ResolveDrummelVisit(guest, yes),
        Stalker => () => Visitors.ResolveStalkerVisit(guest, yes),
        BarboskinyParents => () => Visitors.ResolveBarboskinyParentsVisit(guest, yes),
        _ => null,
    };

    void Shop(TraderGuestData trader)
    {
        trader.EnsureStock();
        // The filter is lazy, so each draw comes just before its purchase. The result of TryBuy is
        // ignored, and an item that cannot be bought is simply passed over.
        foreach (var item in trader.ShopInventory.Where(_ => Maybe))
            trader.TryBuy(item);
    }

    void Feed(GuestData guest)
    {
        // Padding comes first so that the index drawn below has a slot in the list. The caller has
        // already made sure that at least one food is requested.
        guest.PadSatisfiedNeeds();
        guest.satisfiedNeeds[whim.Range(0, guest.requestedFoods.Count)] = true;
        guest.lastSatisfactionDay = TimeController.Current.CurrentDay;
    }
}
