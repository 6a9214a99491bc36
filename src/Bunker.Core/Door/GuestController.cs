using Bunker.Core.Calendar;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;

namespace Bunker.Core.Door;

/// <summary>Admission: accepts or rejects the guest at the door, and keeps the registry of those who were let in.</summary>
public sealed class GuestController : OnDemand<GuestController>
{
    public static readonly Signal<GuestData> OnGuestArrived = new();
    public static readonly Signal<GuestData> OnGuestAccepted = new();
    public static readonly Signal<GuestData> OnGuestRejected = new();
    public static readonly Signal OnGuestLeft = new();
    public static readonly Signal OnNoFreeRooms = new();

    readonly List<GuestData> acceptedGuests = [];
    int lastProcessedDay = GuestData.Never;

    /// <summary>Predefined guests, who lend their pictures to restored residents of the same name.</summary>
    public IReadOnlyList<GuestData> guestDatabase { get; init; } = [];

    public IReadOnlyList<SimpleGuestData> simpleGuests { get; init; } = [];

    /// <summary>The roster that each day's guest comes from. Saves hold positions in it, so its order is fixed.</summary>
    public IReadOnlyList<SimpleMemeData> simpleMemes { get; init; } = [];

    /// <summary>The last guest at the door that this controller heard of.</summary>
    internal GuestData? LastAnnounced { get; private set; }

    public List<GuestData> GetAllGuests() => [.. guestDatabase];

    public List<SimpleGuestData> GetSimpleGuests() => [.. simpleGuests];

    public List<SimpleMemeData> GetSimpleMemes() => [.. simpleMemes];

    /// <summary>A copy of the registry, in the order of acceptance.</summary>
    public List<GuestData> GetAcceptedGuests() => [.. acceptedGuests];

    public bool IsAccepted(GuestData guest) => acceptedGuests.Contains(guest);

    public GuestData? GetCurrentGuest() => GuestQueueManager.Current.GetCurrentGuest();

    public bool HasCurrentGuest() => GetCurrentGuest() is not null;

    public bool HasAvailableRooms() => RoomController.Current.HasFreeRooms();

    public bool HasProcessedGuestToday() => lastProcessedDay == TimeController.Current.CurrentDay;

    public void MarkGuestAsProcessed() => lastProcessedDay = TimeController.Current.CurrentDay;

    /// <summary>Announces whoever is at the head of the line.</summary>
    public void CallRandomGuest()
    {
        if (GetCurrentGuest() is not { } guest)
        {
            Log.Warning("GuestController: CallRandomGuest - нет гостей в очереди");
            return;
        }

        Log.Warning($"GuestController: CallRandomGuest - показываем гостя: {guest.guestName} ({guest.guestType})");
        NotifyGuestArrived(guest);
    }

    public void AcceptGuest()
    {
        if (GetCurrentGuest() is not { } guest)
        {
            Log.Warning("GuestController: Нет текущего гостя для принятия!");
            return;
        }

        if (!HasAvailableRooms())
        {
            Log.Warning("GuestController: Нет свободных комнат для заселения гостя!");
            OnNoFreeRooms.Raise();
            return;
        }

        Trade(guest);
        acceptedGuests.Add(guest);
        RoomController.Current.CheckInGuest(guest);
        Conclude(guest, OnGuestAccepted);
    }

    public void RejectGuest()
    {
        if (GetCurrentGuest() is { } guest)
            Conclude(guest, OnGuestRejected);
        else
            Log.Warning("GuestController: Нет текущего гостя для отклонения!");
    }

    /// <summary>Takes a resident out of the registry and out of their room.</summary>
    /// <param name="notify">Whether this counts as the day's decision at the door.</param>
    public bool RemoveAcceptedGuest(GuestData? guest, bool notify = false)
    {
        if (guest is null || !acceptedGuests.Remove(guest))
            return false;

        RoomGuestManager.Current.CheckOutGuest(guest);
        if (notify)
        {
            NotifyGuestLeft();
            MarkGuestAsProcessed();
        }

        return true;
    }

    public void NotifyGuestArrived(GuestData? guest)
    {
        LastAnnounced = guest;
        if (guest is not null)
            OnGuestArrived.Raise(guest);
    }

    public void NotifyGuestLeft() => OnGuestLeft.Raise();

    /// <summary>Replaces the registry with a saved one.</summary>
    public void RestoreAcceptedGuests(IEnumerable<GuestData> residents)
    {
        acceptedGuests.Clear();
        acceptedGuests.AddRange(residents);
    }

    /// <summary>For the calendar's current day, so that must be restored first.</summary>
    public void RestoreDoorDecision(bool isMade) => lastProcessedDay = isMade ? TimeController.Current.CurrentDay : GuestData.Never;

    protected override void OnSetUp()
    {
        Listen(GuestQueueManager.OnCurrentGuestChanged, NotifyGuestArrived);
        Listen(GuestQueueManager.OnGuestQueueUpdated, head => LastAnnounced = head);
        this.ListenToNewDays(_ => ResetNeeds());
    }

    // A guest moves in even when the larder cannot give all they ask for.
    static void Trade(GuestData guest)
    {
        foreach (var (food, amount) in guest.requestedFoods)
            FoodController.Current.ForceSpendFood(food, amount);
        foreach (var (resource, amount) in guest.offeredResources)
            ResourceController.Current.AddResource(resource, amount);
        foreach (var (item, amount) in guest.specialItems)
            SpecialItemsController.Current.AddSpecialItem(item, amount);
    }

    void Conclude(GuestData guest, Signal<GuestData> decision)
    {
        GuestQueueManager.Current.RemoveGuestFromQueue(guest);
        decision.Raise(guest);
        MarkGuestAsProcessed();
        NotifyGuestLeft();
    }

    void ResetNeeds()
    {
        foreach (var guest in acceptedGuests)
        {
            Log.Warning($"GuestController: Сброс потребностей для гостя {guest.guestName}, lastSatisfactionDay: {guest.lastSatisfactionDay}");
            guest.ResetSatisfiedNeeds();
        }

        Log.Info($"GuestController: Сброшены потребности для {acceptedGuests.Count} принятых гостей");
    }
}
