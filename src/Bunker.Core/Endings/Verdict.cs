/*
 * Turns the chaos percentage, the rocket and the bomb into one of the endings, without showing it
 * or keeping state. The final day, a capture and a launch each have their own rule, and the final
 * day falls back on the capture rule at middling chaos.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Guests;

namespace Bunker.Core.Endings;

/// <summary>Chooses among the endings that depend on the chaos and on what the player has built.</summary>
static class Verdict
{
    /// <summary>
    /// The middle band includes both bounds: 25 and 75 belong to it, 24.9 is low and 75.1 is high.
    /// </summary>
    const float LowChaosThreshold = 25;
    const float HighChaosThreshold = 75;

    /// <summary>
    /// Scales a fraction to a percentage, so 0.3 becomes 30, to match the thresholds.
    /// </summary>
    public static float ChaosPercent => ChaosController.Current.ChaosPercentage * 100;

    /// <summary>
    /// The rocket matters only below 25 and the bomb only from 25 to 75. Above that neither counts,
    /// and an accepted entity decides.
    /// </summary>
    public static EndingData OfFinalDay(bool hasRocket, bool hasBomb) => ChaosPercent switch
    {
        < LowChaosThreshold => hasRocket ? EndingCatalogue.HeroesEscape : EndingCatalogue.HeroesExplode,
        <= HighChaosThreshold => OfCapture(hasBomb),
        _ => HarboursEntity() ? EndingCatalogue.HeroesWithSacrifice : EndingCatalogue.EntityTakesOver,
    };

    public static EndingData OfCapture(bool hasBomb) => hasBomb ? EndingCatalogue.BrodekBomb : EndingCatalogue.BrodekWithPie;

    public static EndingData OfLaunch() => ChaosPercent < LowChaosThreshold ? EndingCatalogue.HeroesEscape : EndingCatalogue.HeroesExplode;

    /// <summary>
    /// One accepted entity whose influence has reached the maximum infection level is enough.
    /// </summary>
    static bool HarboursEntity() => GuestController.Current.GetAcceptedGuests()
        .Exists(guest => guest is { guestType: GuestType.Entity, entityInfluenceLevel: >= GuestData.MaxInfectionLevel });
}
