/*
 * Builds one kind of door guest whose name, greeting and replies follow from a few visit flags.
 * Create fills in the flags first and then derives the texts from the finished object, because the
 * switches behind them read its properties. Flags may overlap, so the order of the arms in those
 * switches decides which visit the player sees. TextManager supplies the wording, while
 * BrodekController supplies riddles and the running index of regular threats.
 */
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;

namespace Bunker.Core.Guests;

/// <summary>The antagonist at the door, with the purpose of this visit.</summary>
public sealed class BrodekGuest : GuestData
{
    public BrodekGuest() => guestType = GuestType.Brodek;

    public int ThreatLevel { get; set; } = 1;

    public bool IsDisguised { get; set; }

    public string DisguiseName { get; set; } = "";

    public bool IsOfferingPirozhki { get; set; }

    public bool IsRiddles { get; set; }

    public bool IsSiegeAssault { get; set; }

    public bool IsNoResidents { get; set; }

    public bool IsFinalDay { get; set; }

    /// <summary>
    /// An index from zero; -1 finds no final-day greeting, so the usual one is used.
    /// </summary>
    public int FinalDayIndex { get; set; } = -1;

    public RiddleData? CurrentRiddle { get; set; }

    public static bool IsBrodek(GuestData? guest) => guest?.guestType == GuestType.Brodek;

    /// <summary>A regular visit uses up the next of his threats, and a riddle visit draws its riddle.</summary>
    public static BrodekGuest Create(
        int threatLevel = 1, bool isDisguised = false, string disguiseName = "", bool isOfferingPirozhki = false, bool isRiddles = false,
        bool isSiege = false, bool isNoResidents = false, int finalDayIdx = -1)
    {
        // Index 0 is already a final day, hence the test for zero or more. A riddle is drawn only
        // for a riddle visit and is null otherwise.
        var guest = new BrodekGuest
        {
            guestName = isDisguised ? disguiseName : TextManager.Current.GetUniqueGuestName(UniqueGuestType.Brodek),
            ThreatLevel = threatLevel,
            IsDisguised = isDisguised,
            DisguiseName = disguiseName,
            IsOfferingPirozhki = isOfferingPirozhki,
            IsRiddles = isRiddles,
            IsSiegeAssault = isSiege,
            IsNoResidents = isNoResidents,
            IsFinalDay = finalDayIdx >= 0,
            FinalDayIndex = finalDayIdx,
            CurrentRiddle = isRiddles ? BrodekController.GetRandomRiddle() : null,
        };
        // Needs the flags set above. A final-day text wins over every other greeting and, as the
        // right side is then not evaluated, leaves the threat index where it was. Visits with
        // empty replies end up with both response flags false.
        guest.greetingMessage = guest.FinalDayGreeting() ?? guest.Greeting();
        (guest.acceptMessage, guest.rejectMessage) = guest.Replies();
        (guest.hasAcceptResponse, guest.hasRejectResponse) = (guest.acceptMessage.Length > 0, guest.rejectMessage.Length > 0);
        return guest;
    }

    /// <summary>
    /// Levels count from 1, so level 2 reads entry 1. Level 0 or one past the list falls back to
    /// the fixed line.
    /// </summary>
    public string GetThreatMessage() => TextManager.Current.GetBrodekThreatMessages().ElementAtOrDefault(ThreatLevel - 1) ?? "Откройте дверь!";

    static string Line(string key) => TextManager.Current.GetBrodekText(key);

    /// <summary>
    /// The remainder wraps the running index round the list: with 3 threats, index 4 gives entry 1.
    /// The length test also keeps an empty list from causing a division by zero.
    /// </summary>
    static string NextThreat() => TextManager.Current.GetBrodekThreatMessages() is { Length: > 0 } threats
        ? threats[BrodekController.Current.GetNextRegularVisitMessageIndex() % threats.Length]
        : Line("regularGreeting");

    string? FinalDayGreeting() =>
        TextManager.Current.GetUniqueGuestTexts(UniqueGuestType.Brodek)?.finalDaysGreetings?.ElementAtOrDefault(FinalDayIndex);

    /// <summary>
    /// The first matching arm wins: a disguised guest who also offers pirozhki gets the disguised
    /// greeting. Only the last arm asks for a threat, so special visits don't use one up.
    /// </summary>
    string Greeting() => this switch
    {
        { IsNoResidents: true } => Line("noResidentsGreeting"),
        { IsDisguised: true } => TextFormat.Fill(Line("disguisedGreeting"), DisguiseName),
        { IsOfferingPirozhki: true } => Line("pirozhkiGreeting"),
        { IsRiddles: true } => Line("riddlesGreeting"),
        { IsSiegeAssault: true } => Line("siegeGreeting"),
        _ => NextThreat(),
    };

    (string Accept, string Reject) Replies() => this switch
    {
        { IsFinalDay: true } or { IsNoResidents: true } => ("", ""),
        { IsDisguised: true } => (Line("disguisedAccept"), Line("disguisedReject")),
        { IsOfferingPirozhki: true } => (Line("pirozhkiAccept"), Line("pirozhkiReject")),
        { IsRiddles: true } => ("", ""),
        { IsSiegeAssault: true } => (Line("siegeAccept"), Line("siegeReject")),
        _ => (Line("normalAccept"), Line("normalReject")),
    };
}
