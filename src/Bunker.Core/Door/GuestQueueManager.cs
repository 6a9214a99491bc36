/*
 * Keeps the line of guests waiting at the door and tells listeners who stands at its head. Each
 * new day puts an ordinary guest into the line first, then lets the visitor controllers react to
 * the day, and then announces the head once. Ordinary guests come from the meme roster, dealt out
 * by a rotation that is saved and restored, or from guest templates when that roster is empty.
 * Guests added from outside also go to the back, and the guest controller hears of an arrival when
 * such a guest lands at the head.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Fund;

namespace Bunker.Core.Door;

/// <summary>The line at the door. Each day it gains one ordinary guest, and behind them the day's visitors.</summary>
public sealed class GuestQueueManager : OnDemand<GuestQueueManager>
{
    /// <summary>Carries the head of the line, or none when it is empty.</summary>
    public static readonly Signal<GuestData?> OnCurrentGuestChanged = new();

    /// <inheritdoc cref="OnCurrentGuestChanged"/>
    public static readonly Signal<GuestData?> OnGuestQueueUpdated = new();

    readonly List<GuestData> guestQueue = [];
    readonly MemeRotation rotation = new();

    public GuestData? GetCurrentGuest() => guestQueue.FirstOrDefault();

    public int GetQueueCount() => guestQueue.Count;

    /// <summary>
    /// Returns a new list, so a caller can sort or trim it without disturbing the line itself.
    /// </summary>
    public List<GuestData> GetAllGuests() => [.. guestQueue];

    public bool HasGuestWithName(string guestName) => guestQueue.Exists(guest => guest.guestName == guestName);

    public bool HasGuestWithType(UniqueGuestType uniqueGuestType) => guestQueue.Exists(guest => guest.uniqueGuestType == uniqueGuestType);

    public bool HasGuestOfType(GuestType guestType) => guestQueue.Exists(guest => guest.guestType == guestType);

    /// <summary>
    /// Appends and announces the head even if it did not change, since the length of the line did.
    /// Added to an empty line, the guest is the head and the guest controller is notified; added
    /// behind one other, the count is 2, a warning is logged and the method stops before that
    /// notification.
    /// </summary>
    public void AddGuestToQueue(GuestData guest)
    {
        Log.Info($"[GuestQueueManager] AddGuestToQueue вызван для гостя: {guest.guestName} (тип: {guest.uniqueGuestType})");
        guestQueue.Add(guest);
        var head = guestQueue[0];
        var atDoor = $"Текущий гость: {head.guestName} (уникальный тип: {head.uniqueGuestType})";
        Log.Info($"[GuestQueueManager] Гость добавлен в очередь. {atDoor}, всего в очереди: {guestQueue.Count}");

        AnnounceHead();
        Log.Info("[GuestQueueManager] События OnCurrentGuestChanged и OnGuestQueueUpdated вызваны");
        if (guest != head)
        {
            Log.Warning($"[GuestQueueManager] Добавленный гость {guest.guestName} НЕ стал текущим. {atDoor}");
            return;
        }

        Log.Info($"[GuestQueueManager] Новый гость добавлен в очередь и стал текущим, уведомляем GuestController: {guest.guestName}");
        GuestController.Current.NotifyGuestArrived(guest);
        Log.Info($"[GuestQueueManager] GuestController уведомлен о приходе гостя {guest.guestName}");
    }

    /// <summary>
    /// Raises the signals only if the guest was really in the line. They then carry the next guest,
    /// or null once the last one has gone.
    /// </summary>
    public void RemoveGuestFromQueue(GuestData guest)
    {
        if (guestQueue.Remove(guest))
            AnnounceHead();
    }

    /// <summary>
    /// Raises the queue signal alone, for changes after which the head need not be treated as a
    /// newly arrived guest.
    /// </summary>
    public void RefreshGuestQueue() => OnGuestQueueUpdated.Raise(GetCurrentGuest());

    /// <summary>The roster positions of the memes that have come since the roster last ran out.</summary>
    public int[] GetSaveData() => rotation.Used;

    /// <summary>
    /// The roster size is needed to drop positions that no longer exist. With a roster of 5, a
    /// saved list of 0, 7, 0 leaves position 0 as used and deals the other four in random order.
    /// Null counts as nothing used.
    /// </summary>
    public void ApplySaveData(int[]? usedMemeData)
    {
        rotation.Restore(usedMemeData ?? [], GuestController.Current.simpleMemes.Count);
        if (usedMemeData is { Length: > 0 })
            Log.Info($"GuestQueueManager: Загружены данные использованных мемов. Количество: {usedMemeData.Length}");
    }

    /// <summary>Replaces the line with a saved one. Nobody arrives: they were waiting all along.</summary>
    public void RestoreQueue(IEnumerable<GuestData> waiting)
    {
        guestQueue.Clear();
        guestQueue.AddRange(waiting);
        RefreshGuestQueue();
    }

    protected override void OnSetUp()
    {
        // The first ordinary guest is added here, not by the day handler, which skips the first
        // day. A line that already holds guests is left as it is, so setting up does not put one
        // more behind them.
        this.ListenToNewDays(HandleNewDay);
        Listen(ChaosController.OnChaosLevelChanged, _ => ReinfectCalmedResidents());
        if (guestQueue.Count > 0)
            return;

        AddOrdinaryGuest();
        RefreshGuestQueue();
    }

    /// <summary>
    /// Gives accepted guests a chance to be infected again whenever the chaos level changes.
    /// Changes raised while a save is loading are ignored, as they are not events of play.
    /// </summary>
    static void ReinfectCalmedResidents()
    {
        if (SaveController.IsLoading)
            return;

        foreach (var guest in GuestController.Current.GetAcceptedGuests())
        {
            if (ChaosController.Current.TryReinfectGuest(guest))
                Log.Info($"GuestQueueManager: Гость {guest.guestName} повторно заразился из-за высокого хаоса!");
        }
    }

    /// <summary>
    /// The order sets the places in the line: the ordinary guest joins before the three controllers
    /// get the day, so any visitors they add stand behind. The head is announced last, when the
    /// day's changes are complete.
    /// </summary>
    void HandleNewDay(int day)
    {
        if (day > TimeController.FirstDay)
            AddOrdinaryGuest();

        UniqueEventController.Current.OnDayChanged(day);
        FundController.Current.OnDayChanged(day);
        BrodekController.Current.OnDayChanged(day);
        AnnounceHead();
    }

    /// <summary>
    /// Exposes the guest to infection before they join, so nobody sees them in the line in an
    /// earlier state. It raises no signal; callers do that when they are done.
    /// </summary>
    void AddOrdinaryGuest()
    {
        if (MakeOrdinaryGuest(GuestController.Current) is not { } guest)
            return;

        ArrivalInfection.Expose(guest);
        guestQueue.Add(guest);
    }

    /// <summary>
    /// Memes take precedence, and templates serve only while the meme roster is empty. The patterns
    /// demand at least one element, which the rotation relies on: with a roster of size 0 it would
    /// have no position to deal. With neither list filled the result is null and nobody joins.
    /// </summary>
    GuestData? MakeOrdinaryGuest(GuestController door) => door switch
    {
        { simpleMemes: [_, ..] roster } => SimpleMemeGenerator.GenerateMeme(roster[rotation.Next(roster.Count)]),
        { simpleGuests: [_, ..] templates } => SimpleGuestGenerator.GenerateGuest(Dice.Pick(templates)),
        _ => null,
    };

    void AnnounceHead()
    {
        OnCurrentGuestChanged.Raise(GetCurrentGuest());
        RefreshGuestQueue();
    }
}
