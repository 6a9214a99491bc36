/*
 * Decides each morning whether a housed resident asks for a repair, and which one. On a new day
 * the handler set up in OnSetUp runs GenerateRandomRequest for the residents and overwrites
 * currentRequest with the result, so a default result also wipes yesterday's request.
 * GenerateRandomRequest checks the wait, rolls the chance, picks a game and lets
 * CreateRequestForGame add texts and rewards. The memory of past requests sits in the guest, not
 * here.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using static Bunker.Core.Repairs.MiniGameType;

namespace Bunker.Core.Repairs;

/// <summary>Rolls the residents' repair requests each morning. A request lasts only for the day it was rolled on.</summary>
public sealed class MiniGameController : Singleton<MiniGameController>
{
    const int MinDaysBetweenRequests = 2;
    const int MaxDaysBetweenRequests = 5;

    static readonly MiniGameType[] RolledGames = [ToiletCleaning, RouterRepair, PipeRepair, TrojanRemoval];

    public float requestChance = 0.15f;

    public GuestRequest GenerateRandomRequest(GuestData guest)
    {
        var today = TimeController.Current.CurrentDay;
        var daysPassed = today - guest.lastMiniGameRequestDay;
        // A second call on the day of a request returns the stored one, so it cannot be rerolled.
        if (daysPassed == 0)
        {
            Log.Info($"MiniGameController: Гост {guest.guestName} уже получил просьбу сегодня (день {today})");
            return guest.currentRequest;
        }

        // A guest marked Never skips the wait. After a request on day 5, day 6 is refused (1 < 2)
        // and day 7 may roll.
        if (guest.lastMiniGameRequestDay != GuestData.Never && daysPassed < MinDaysBetweenRequests)
        {
            Log.Info($"MiniGameController: Гост {guest.guestName} должен ждать {MinDaysBetweenRequests} дней между просьбами. " +
                $"Прошло дней: {daysPassed}");
            return default;
        }

        // A failed roll leaves lastMiniGameRequestDay alone, so the guest may roll again next
        // morning without a wait.
        if (Dice.Fraction() > requestChance)
        {
            Log.Info($"MiniGameController: Гост {guest.guestName} не получит просьбу (шанс провален: {requestChance})");
            return default;
        }

        var game = PickGame(guest, today);
        // Recorded before the texts are looked up, so the wait starts even if CreateRequestForGame
        // then finds none.
        guest.lastMiniGameRequestDay = today;
        Log.Info($"MiniGameController: Гост {guest.guestName} получит просьбу типа {game} в день {today}");
        return CreateRequestForGame(game);
    }

    /// <summary>No request when the catalogue has no text for the game.</summary>
    public GuestRequest CreateRequestForGame(MiniGameType miniGameType)
    {
        if (TextManager.Current.GetGuestRequestInfo(GetMiniGameName(miniGameType)) is not { } texts)
            return default;

        var (coins, chaosReduction) = miniGameType switch
        {
            ToiletCleaning => (15, 8),
            PipeRepair => (25, 12),
            VirusRemoval => (18, 9),
            TrojanRemoval => (30, 15),
            RouterRepair or _ => (20, 10),
        };
        return new GuestRequest(miniGameType, texts.requestTitle ?? "", texts.requestDescription ?? "", coins, chaosReduction);
    }

    /// <summary>
    /// The threshold is rolled anew at each call, so the same number of days can pass once and fail
    /// the next time.
    /// </summary>
    public bool CanCreateNewRequest(int daysSinceLastRequest) =>
        daysSinceLastRequest >= new IntRange(MinDaysBetweenRequests, MaxDaysBetweenRequests).Roll();

    public string GetMiniGameName(MiniGameType miniGameType) => miniGameType.ToString();

    protected override void OnSetUp() => this.ListenToNewDays(_ =>
    {
        foreach (var record in RoomGuestManager.Current.GetAllRoomGuests())
            record.guest.currentRequest = GenerateRandomRequest(record.guest);
    });

    // Dice of its own: the same guest on the same day always breaks the same thing.
    static MiniGameType PickGame(GuestData guest, int day)
    {
        var dice = new RandomSequence(unchecked(day + RandomSequence.SeedFrom(guest.guestName)));
        var visitors = UniqueEventController.Current;
        // The fraction is drawn only while IsPacanHoused holds. Otherwise Pick takes the first
        // draw, so the same guest and day can give another game once that changes.
        return visitors.IsPacanHoused() && dice.Fraction() < visitors.GetRouterBreakChanceWithPacan() ? RouterRepair : dice.Pick(RolledGames);
    }
}
