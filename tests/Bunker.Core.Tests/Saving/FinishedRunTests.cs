/*
 * Follows runs that are saved and continued after an ending, and checks that the calendar, the
 * schedules and the counts let the run go on and end again. WaitUntil plays up to a given day,
 * SaveAndContinue reloads the game, and an EndingRecorder placed in the bunker notes each ending
 * with its day. Expected days therefore follow from the reset: a save past day 50 resumes on day
 * 30.
 */
using System.Text;
using System.Text.RegularExpressions;
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Rooms;
using Bunker.Core.Saving;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Loan;
using static Bunker.Core.Tests.Saving.SaveTesting;

namespace Bunker.Core.Tests.Saving;

public sealed class FinishedRunTests : IDisposable
{
    /// <summary>
    /// The list belongs to the test and not to a recorder, so endings from before and after a
    /// reload gather in one place.
    /// </summary>
    readonly List<(string Key, int Day)> endings = [];
    readonly TestBunker bunker;

    public FinishedRunTests() => bunker = new TestBunker(extras: () => [new EndingRecorder(endings)]);

    static int Today => TimeController.Current.CurrentDay;

    public void Dispose() => bunker.Dispose();

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(50, 50)]
    [InlineData(51, 30)]
    [InlineData(int.MaxValue, 30)]
    public void Only_a_day_past_the_last_is_set_back(int saved, int loaded)
    {
        // Day 50 is the last one kept. From 51 on the run returns to 30, however large the number,
        // and a day below the first is raised to 1.
        bunker.SaveAndContinue(data => data.currentDay = saved);

        Assert.Equal(loaded, Today);
    }

    [Fact]
    public void After_the_final_day_the_schedules_go_back_with_the_calendar_and_the_run_ends_again()
    {
        WaitUntil(40);
        DebtController.Current.TakeDebt();
        WaitUntil(51);

        bunker.SaveAndContinue();
        // The calendar goes back 21 days, from 51 to 30, and the stored days move with it. A loan
        // of day 40 then counts from day 19 and, with its term of 30 days, falls due on 49, which
        // is 19 days away.
        Assert.Equal((29, 19), (BrodekController.Current.LastVisitDay, DebtController.Current.GetDaysUntilDebtReturn()));

        WaitUntil(51);
        Assert.Equal([51, 51], endings.Select(static ending => ending.Day));
    }

    [Fact]
    public void No_stored_day_is_left_in_the_future_when_the_calendar_goes_back()
    {
        // The lookbehind matches only the number after a key ending in "Day". It expects a space
        // after the colon, so it depends on how the save is laid out.
        var storedDay = new Regex("""(?<="\w+Day": )-?\d+""");
        Residents.House(Residents.Meme());
        Save();
        FileText = storedDay.Replace(FileText, "51");

        bunker.Continue();

        Assert.All(storedDay.Matches(SavedState()), static day => Assert.InRange(int.Parse(day.Value), -1, 30));
    }

    [Fact]
    public void A_run_continued_for_years_keeps_its_quests()
    {
        bunker.SaveAndContinue(static data => data.completedQuests =
            [.. Enumerable.Range(0, 1500).Select(static number => new SaveQuestData { questId = $"Hamster_{number}", guestType = "Hamster" })]);

        Assert.Equal(1500, UniqueEventController.Current.GetCompletedQuests().Count);
    }

    [Fact]
    public void A_run_with_more_visits_than_the_quest_lists_keep_writes_a_save_that_loads_and_keeps_each_first_open_quest()
    {
        // The antagonist's quest of the first day, which never completes, and copies of it under other visitors, as many as a
        // run continued for ever has gathered. The lists grow past their bound as the next visitors come.
        var first = Assert.Single(Save().activeQuests);
        SaveQuestData[] Copies(string type, int count) =>
            [.. Enumerable.Range(0, count).Select(number => new SaveQuestData { questId = $"{type}_{number}", questName = first.questName, guestType = type, tasks = first.tasks })];
        // The first quest and 1990 copies make 1991 active ones, nine below the bound of 2000,
        // while the completed list is already full. The days played next push both against it.
        bunker.SaveAndContinue(data => (data.activeQuests, data.completedQuests) = ([first, .. Copies("Trader", 1990)], Copies("Hamster", 2000)));
        new RandomPlayer(1).PlayDays(20);

        var saved = Save();
        Assert.Equal((2000, 2000), (saved.activeQuests.Length, saved.completedQuests.Length));
        // The size is counted in bytes, since a Cyrillic letter takes two in UTF-8. The limit is
        // 4,194,304.
        Assert.InRange(Encoding.UTF8.GetByteCount(FileText), 0, 4 << 20);
        bunker.Continue();
        Assert.False(SaveController.Current.HasLoadFailed);
        // The first quest is the oldest in the list, so trimming from the front would lose it.
        Assert.Equal(first.questId, UniqueEventController.Current.GetActiveQuests()[0].questId);
    }

    [Fact]
    public void Starvation_gives_three_more_days()
    {
        // Nobody is fed, so the run ends on day 4. After the load the hunger count starts afresh,
        // and the next ending waits until day 7.
        WaitUntil(4, feed: false);
        bunker.SaveAndContinue();
        WaitUntil(7, feed: false);

        Assert.Equal([("starvation", 4), ("starvation", 7)], endings);
    }

    [Fact]
    public void The_commissars_count_outlasts_a_load_and_starts_again_after_his_ending()
    {
        RoomController.Current.CheckInGuest(UniqueEventController.Current.RestoreUniqueGuest(UniqueGuestType.Voenkom));
        // The load on day 5 falls in the middle of the count, which must still end on 11. The load
        // on 11 follows the ending, so the next one takes ten full days.
        foreach (var day in new[] { 5, 11, 21 })
        {
            WaitUntil(day);
            bunker.SaveAndContinue();
        }

        Assert.Equal([("voenkom", 11), ("voenkom", 21)], endings);
    }

    [Fact]
    public void A_refused_loan_is_written_off()
    {
        DebtController.Current.TakeDebt();
        // The loan was taken on day 1, so its 30 days are over on 31.
        WaitUntil(31);
        DebtController.Current.RefuseToPayDebt();

        bunker.SaveAndContinue();
        Assert.False(DebtController.Current.HasActiveDebt());

        WaitUntil(51);
        Assert.Equal([31, 51], endings.Select(static ending => ending.Day));
    }

    [Fact]
    public void The_fund_starts_its_count_again()
    {
        // The fund is one visit away from its ending, with all five requests done. After that
        // ending the run goes on to day 30, where a flag or count left standing could bring a
        // second one.
        bunker.SaveAndContinue(static data => data.fund = new()
        {
            hasAcceptedCooperation = true,
            lastVisitDay = 1,
            completedRequests = 5,
            completedQuestTypes = ["GiveGuests", "GiveMoney", "GiveFood", "GiveResources", "GiveSpecialItems"],
        });
        WaitUntil(8);

        bunker.SaveAndContinue();
        WaitUntil(30);

        Assert.Equal([("fund", 8)], endings);
        Assert.True(Save() is { fundEndingTriggered: false, fund: { endingTriggered: false, lastVisitDay: > 8 } });
    }

    /// <summary>
    /// Takes a target day and not a number of days, so after a reset to 30 the call for 51 plays 21
    /// more. The queue is emptied before each turn, so nobody is left waiting at the door; without
    /// feeding, starvation can end the run.
    /// </summary>
    static void WaitUntil(int day, bool feed = true)
    {
        while (Today < day)
        {
            GuestQueueManager.Current.RestoreQueue([]);
            if (feed)
                EndingController.Current.NotifyGuestFed();
            TimeController.Current.AdvanceToNextDay();
        }
    }

    sealed class EndingRecorder(List<(string, int)> endings) : Component, IEndingScreen
    {
        public void OpenEnding(EndingData ending) => endings.Add((ending.endingKey, Today));

        public void CloseEnding() { }
    }
}
