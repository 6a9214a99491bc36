using Bunker.Core.Calendar;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Quests;

namespace Bunker.Core.Visitors.Stories;

/// <summary>
/// One visitor's part in a run. <see cref="BeginVisit"/> moves the story on; <see cref="Dress"/> only reads it,
/// which is what lets a load put a visitor back at the door without counting him twice.
/// </summary>
class VisitorStory(UniqueGuestType type, Reception reception)
{
    public UniqueGuestType Type => type;

    /// <summary>Already in the player's life, so that no draw may bring him.</summary>
    public virtual bool IsEngaged => Whereabouts.Resident(type) is not null;

    /// <summary>The story's own condition for the strict draw.</summary>
    public virtual bool IsReadyForDraw => true;

    protected static int Today => TimeController.Current.CurrentDay;

    protected static TextManager Catalogue => TextManager.Current;

    protected static SpecialItemsController Items => SpecialItemsController.Current;

    protected Reception Reception => reception;

    protected VisitorSettings Tuning => reception.Settings;

    /// <summary>Drawn, but somebody else has the door today.</summary>
    public virtual bool IsKeptAway() => false;

    /// <summary>Counts the visit and draws what it is about. False calls it off.</summary>
    public virtual bool BeginVisit(QuestData? quest) => true;

    public virtual GuestData CreateGuest()
    {
        var guest = new GuestData { guestType = GuestType.QuestCharacter, greetingMessage = VisitorCast.GetGuestGreeting(type) }.As(type);
        Dress(guest);
        return guest;
    }

    public virtual GuestData RestoreGuest() => CreateGuest();

    /// <summary>What the player lacks to say yes.</summary>
    public virtual Phrase? Shortage(GuestData guest) => null;

    /// <summary>What a yes costs and brings, where his lines leave that unsaid. It only reads, as it is asked at every redraw.</summary>
    public virtual string? Terms(GuestData guest) => null;

    public virtual string AcceptReply(GuestData guest) => guest.acceptMessage;

    /// <summary>Carries out the answer given at the door.</summary>
    public virtual void Resolve(GuestData guest, bool accepted) { }

    public virtual void OnAdmitted() { }

    public virtual void OnTurnedAway() { }

    public virtual void OnCheckedOut() { }

    public virtual void OnTaskCompleted() { }

    /// <summary>Gives the guest his lines, demands and gifts.</summary>
    protected virtual void Dress(GuestData guest) { }

    protected static bool Holds(SpecialItemType item) => Items.GetAmount(item) > 0;

    protected static void Swap(SpecialItemType given, SpecialItemType received)
    {
        Items.RemoveSpecialItem(given, 1);
        Items.AddSpecialItem(received, 1);
    }

    protected static void MarkForSave() => SaveController.Current.MarkForSave();

    protected static string FirstText(params string?[] texts) => Array.Find(texts, text => !string.IsNullOrEmpty(text)) ?? "";

    /// <summary>A whole number from one up, both ends included, however the two are set.</summary>
    protected static int DrawCount(int least, int most)
    {
        least = Math.Max(1, least);
        return Dice.Range(least, Math.Max(least, most) + 1);
    }

    /// <summary>Lets the guest reply to both answers, by default with his entry in the catalogue.</summary>
    protected void GiveReplies(GuestData guest, string? accept = null, string? reject = null)
    {
        guest.acceptMessage = string.IsNullOrEmpty(accept) ? Catalogue.GetUniqueGuestAcceptMessage(type) : accept;
        guest.rejectMessage = string.IsNullOrEmpty(reject) ? Catalogue.GetUniqueGuestRejectMessage(type) : reject;
        guest.hasAcceptResponse = guest.hasRejectResponse = true;
    }

    /// <summary>Completes the one-task quest that a story remembers, and forgets it.</summary>
    protected void CloseQuest(ref string questId)
    {
        if (questId.Length > 0)
            reception.Quests.CompleteTask(questId, 0);
        questId = "";
    }
}
