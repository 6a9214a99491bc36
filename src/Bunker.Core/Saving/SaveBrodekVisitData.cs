/*
 * Carries an antagonist's visit between a BrodekGuest and the save. Of copies the guest's state
 * into the record for GuestWriter, and ApplyTo lays it back over a fresh guest for GuestReader. A
 * field added here has to be handled in both, or it is lost on the way.
 */
using Bunker.Core.Guests;
using Bunker.Core.Visitors;

namespace Bunker.Core.Saving;

/// <summary>What the antagonist who waits at the door has come for.</summary>
public sealed class SaveBrodekVisitData
{
    public int threatLevel = 1;
    public bool isOfferingPirozhki;
    public bool isRiddles;
    public bool isSiegeAssault;
    public bool isNoResidents;
    /// <summary>
    /// Negative means no final day, and 0 counts as one, since ApplyTo derives IsFinalDay from the
    /// sign.
    /// </summary>
    public int finalDayIndex = -1;
    public string riddleText = "";
    public SaveRiddleAnswerData[] riddleAnswers = [];

    /// <summary>
    /// Without a riddle, the text is empty and the answers are an empty array, never null. An
    /// infinite chaosEffect is stored as the largest float of its sign.
    /// </summary>
    internal static SaveBrodekVisitData Of(BrodekGuest guest) => new()
    {
        threatLevel = guest.ThreatLevel,
        isOfferingPirozhki = guest.IsOfferingPirozhki,
        isRiddles = guest.IsRiddles,
        isSiegeAssault = guest.IsSiegeAssault,
        isNoResidents = guest.IsNoResidents,
        finalDayIndex = guest.FinalDayIndex,
        riddleText = guest.CurrentRiddle?.riddleText ?? "",
        riddleAnswers = Array.ConvertAll(
            guest.CurrentRiddle?.answers ?? [],
            static it => new SaveRiddleAnswerData { answerText = it.answerText, chaosEffect = Finite(it.chaosEffect) }),
    };

    internal void ApplyTo(BrodekGuest guest)
    {
        guest.ThreatLevel = threatLevel;
        guest.IsOfferingPirozhki = isOfferingPirozhki;
        guest.IsRiddles = isRiddles;
        guest.IsSiegeAssault = isSiegeAssault;
        guest.IsNoResidents = isNoResidents;
        (guest.IsFinalDay, guest.FinalDayIndex) = (finalDayIndex >= 0, finalDayIndex);

        var riddle = new RiddleData
        {
            riddleText = riddleText,
            answers = Array.ConvertAll(riddleAnswers, static it => new RiddleAnswer(it.answerText, it.chaosEffect)),
        };
        // No flag records a missing riddle, so bringing it back as null relies on IsValid
        // rejecting one without text and answers.
        guest.CurrentRiddle = riddle.IsValid() ? riddle : null;
    }

    // In the catalogue, a number too large for a float reads as infinity, which JSON cannot hold.
    static float Finite(float value) => Math.Clamp(value, float.MinValue, float.MaxValue);
}

/// <summary>One answer to a saved riddle.</summary>
public sealed class SaveRiddleAnswerData
{
    public string answerText = "";
    public float chaosEffect;
}
