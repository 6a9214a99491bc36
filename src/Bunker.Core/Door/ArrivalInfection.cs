using Bunker.Core.Chaos;
using Bunker.Core.Guests;

namespace Bunker.Core.Door;

/// <summary>What an ordinary guest may catch on the way to the door.</summary>
static class ArrivalInfection
{
    const float ChaosInfectionThreshold = 30;
    const float ChaosInfectionChanceBase = 0.1f;
    const float ChaosInfectionChanceMax = 1;

    static readonly ChaosRamp FromChaos = new(ChaosInfectionThreshold, ChaosInfectionChanceBase, ChaosInfectionChanceMax);

    public static void Expose(GuestData guest)
    {
        InfectionController.Current.CheckRandomInfectionForNewGuest(guest);
        CheckChaosInfection(guest);
    }

    static void CheckChaosInfection(GuestData guest)
    {
        if (guest.isInfected)
        {
            Log.Info($"GuestQueueManager: Гость {guest.guestName} уже заражен на уровне {guest.entityInfluenceLevel}, " +
                "пропускаем хаос-заражение");
            return;
        }

        var chaos = ChaosController.Current.CurrentChaosLevel;
        if (chaos <= ChaosInfectionThreshold || !FromChaos.Roll(chaos))
            return;

        // Marked directly: an extra need would give the infection away at the door.
        guest.MarkInfected(GuestData.MaxInfectionLevel);
        Log.Info($"GuestQueueManager: Гость {guest.guestName} заражен на уровне 3 из-за хаоса {chaos:F1}%");
    }
}
