using Bunker.Core.Guests;
using Bunker.Core.Visitors;

namespace Bunker.Game.Door.Conversations;

/// <summary>A bargain struck through the door: the words for yes and no, and the rule that carries it out.</summary>
sealed record Deal(Func<string> Yes, Func<string> No, Action<GuestData, bool> Resolve)
{
    static readonly Phrase Allow = new("door.allow", "Позволить");
    static readonly Phrase Refuse = new("door.refuse", "Отказать");

    /// <summary>Whether a yes is reported as the guest's acceptance.</summary>
    public bool IsWelcome { get; init; } = true;

    /// <summary>Greys the yes out while something is lacking, instead of naming it when pressed.</summary>
    public bool NeedsEverythingAtHand { get; init; }

    static UniqueEventController Visitors => UniqueEventController.Current;

    public static Deal? Of(UniqueGuestType visitor) => visitor switch
    {
        UniqueGuestType.AI => new(() => Allow.Text, () => Refuse.Text, Visitors.ResolveAIVisit),
        UniqueGuestType.Drummel => Worded("drummelGiveButtonText", "drummelDeclineButtonText", Visitors.ResolveDrummelVisit),
        UniqueGuestType.Stalker => Worded("stalkerShareButtonText", "stalkerDeclineButtonText", Visitors.ResolveStalkerVisit),
        UniqueGuestType.Cannibals =>
            Worded("cannibalShareButtonText", "cannibalDeclineButtonText", Visitors.ResolveCannibalVisit) with { IsWelcome = false },
        UniqueGuestType.MessengerMini =>
            Worded("messengerMiniAcceptButtonText", "messengerMiniDeclineButtonText", Visitors.ResolveMessengerMiniVisit) with { IsWelcome = false },
        UniqueGuestType.BarboskinyParents =>
            Worded("playerApproveText", "playerRejectText", Visitors.ResolveBarboskinyParentsVisit) with { NeedsEverythingAtHand = true },
        _ => null,
    };

    static Deal Worded(string yesKey, string noKey, Action<GuestData, bool> resolve) => new(Answer.Line(yesKey), Answer.Line(noKey), resolve);
}
