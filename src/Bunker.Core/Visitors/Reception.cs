using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Visitors.Quests;
using Bunker.Core.Visitors.Stories;

namespace Bunker.Core.Visitors;

/// <summary>Puts unique visitors in the door queue, never two of a kind.</summary>
sealed class Reception(VisitorSettings settings, QuestLog quests)
{
    public VisitorSettings Settings => settings;

    public QuestLog Quests => quests;

    /// <summary>Starts the story's next visit. False when nobody joined the queue.</summary>
    public bool Receive(VisitorStory story, QuestData? quest)
    {
        // Checked first, so that a visit that never happens is not counted and leaves the waiting one as it stands.
        if (!HasPlaceFor(story.Type) || !story.BeginVisit(quest))
            return false;

        Queue(story.CreateGuest());
        return true;
    }

    public static bool HasPlaceFor(UniqueGuestType type)
    {
        if (!Whereabouts.IsWaiting(type))
            return true;

        Log.Warning($"UniqueEventController: Гость типа {type} уже есть в очереди, не добавляем повторно");
        return false;
    }

    public void Queue(GuestData guest)
    {
        var type = guest.uniqueGuestType;
        VisitorContagion.TryInfectMeme(settings.memeInfectionChanceOnUniqueGuest);
        GuestQueueManager.Current.AddGuestToQueue(guest);
        var purpose = VisitorCast.CanBeHoused(type) ? "в систему заселения" : "только для квеста";
        Log.Info($"UniqueEventController: Гость {guest.guestName} добавлен {purpose}");
        UniqueEventController.OnUniqueGuestArrived.Raise(type);
        SaveController.Current.MarkForSave();
    }
}
