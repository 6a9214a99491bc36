/*
 * Supplies the commissar's terms; his quota comes from MilitaryServiceController and his deadline
 * from EndingController.
 */
using Bunker.Core.Endings;
using Bunker.Core.Guests;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Stories;

namespace Bunker.Core.Visitors.Military;

/// <summary>The commissar at the door, asking for a room to recruit from.</summary>
sealed class CommissarVisits(Reception reception) : VisitorStory(UniqueGuestType.Voenkom, reception)
{
    static readonly Phrase Quota = new("terms.commissar",
        "Займёт комнату. Нужно призывников: {0}. Не отправите за {1} дней, служить пойдёте сами.");

    /// <summary>
    /// The pattern tests and keeps a single reading, so the number shown is the one checked; zero
    /// or null gives no terms.
    /// </summary>
    public override string? Terms(GuestData guest) => MilitaryServiceController.Current.ConscriptsWanted is > 0 and var wanted
        ? Quota.Format(wanted, EndingController.VoenkomDaysToTriggerEnding)
        : null;
}
