using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Expeditions;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;

namespace Bunker.Core.Tests.Saving;

/// <summary>Plays through the controllers at whim, but never lets the run end.</summary>
sealed class RandomPlayer(int seed)
{
    readonly RandomSequence whim = new(seed);

    bool Maybe => whim.Fraction() < 0.6f;

    public void PlayDays(int days)
    {
        for (var i = 0; i < days; i++)
        {
            while (GuestController.Current.HasCurrentGuest())
                AnswerTheDoor();
            EndTheDay();
        }
    }

    public void AnswerTheDoor()
    {
        var door = GuestController.Current;
        if (Maybe && (door.HasAvailableRooms() || RoomController.Current.AddRoom()))
            door.AcceptGuest();
        else
            door.RejectGuest();
    }

    public void TendResidents()
    {
        foreach (var guest in GuestController.Current.GetAcceptedGuests())
        {
            if (guest.requestedFoods.Count > 0 && Maybe)
                Feed(guest);
            if (guest.isInfected && Maybe)
                (guest.hasBeenChilled, guest.lastCalmDay) = (ChaosController.Current.TryChillGuest(guest), TimeController.Current.CurrentDay);
            if (guest.currentRequest.HasActiveRequest() && Maybe)
                ChaosController.Current.DecreaseChaos(guest.currentRequest.chaosReduction);
        }
    }

    public void EndTheDay()
    {
        EndingController.Current.NotifyGuestFed();
        ExpeditionController.Current.RunDailyExpeditions();
        TimeController.Current.AdvanceToNextDay();
    }

    void Feed(GuestData guest)
    {
        guest.PadSatisfiedNeeds();
        guest.satisfiedNeeds[whim.Range(0, guest.requestedFoods.Count)] = true;
        guest.lastSatisfactionDay = TimeController.Current.CurrentDay;
    }
}
