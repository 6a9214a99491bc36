/*
 * Follows Brodek through a run: when he comes, in which mode, and what an answer to him does. The
 * tests move the calendar with PassTo, find him in the queue and read his mode with
 * BrodekAnswers.ModeOf. The mode belongs to the guest and not to the day, which is why a guest
 * made by hand can be answered on any date. The fund shares the door with him, so several tests
 * set the two schedules against each other.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Fund;
using static Bunker.Core.Visitors.Antagonist.BrodekVisitMode;

namespace Bunker.Core.Tests.Visitors;

public sealed class AntagonistTests : VisitorTest
{
    /// <summary>
    /// Looks in the queue anew at each use, so it gives the guest waiting now, and fails the test
    /// if there is none or he is of another class.
    /// </summary>
    static BrodekGuest Antagonist => Assert.IsType<BrodekGuest>(Waiting(UniqueGuestType.Brodek));

    [Fact]
    public void A_new_run_finds_him_behind_the_first_guest_with_his_replies_ready()
    {
        Bunker.Enter(GameScene.Game);

        Assert.Equal([GuestType.Meme, GuestType.Brodek], GuestQueueManager.Current.GetAllGuests().Select(guest => guest.guestType));
        Assert.True(Antagonist is { hasAcceptResponse: true, hasRejectResponse: true });
    }

    [Fact]
    public void His_visits_over_a_run()
    {
        List<(int, BrodekVisitMode)> visits = [];
        // Days pass one at a time so that no visit is skipped. He comes weekly from day 8, then
        // daily from 45 to 49, and brings the pies on day 50.
        while (Today < 50)
        {
            PassTo(Today + 1);
            if (Waiting(UniqueGuestType.Brodek) is { } guest)
                visits.Add((Today, BrodekAnswers.ModeOf(guest)));
        }

        // The fund has the door on day 15, which costs only a threat.
        Assert.Equal(
        [
            (8, Regular), (22, Riddles), (29, Riddles), (36, Siege), (43, Riddles),
            (45, FinalDay), (46, FinalDay), (47, FinalDay), (48, FinalDay), (49, FinalDay), (50, Pirozhki),
        ], visits);
    }

    [Fact]
    public void The_fund_waits_a_day_for_the_siege()
    {
        PassTo(35);
        // With day 31 stored as its last visit, the fund would be due by day 36, the day of the
        // siege. The siege keeps the day and the fund comes on 37.
        FundController.Current.ApplySaveData(new() { lastVisitDay = 31 });

        PassTo(36);
        Assert.Equal(Siege, BrodekAnswers.ModeOf(Antagonist));
        Assert.Null(Waiting(UniqueGuestType.Fond));

        PassTo(37);
        Assert.NotNull(Waiting(UniqueGuestType.Fond));
    }

    [Fact]
    public void A_siege_that_found_the_door_taken_comes_the_next_week()
    {
        PassTo(35);
        Assert.NotNull(Waiting(UniqueGuestType.Fond));
        // The fund's guest has not been answered when the day turns, so the door is taken on day
        // 36 and the siege can't start.
        TimeController.Current.AdvanceToNextDay();
        Assert.Null(Waiting(UniqueGuestType.Brodek));

        PassTo(43);

        // In an undisturbed run day 43 brings riddles, so a siege here shows that the missed one
        // was kept and not dropped.
        Assert.Equal(Siege, BrodekAnswers.ModeOf(Antagonist));
    }

    [Fact]
    public void The_effect_of_a_yes_follows_the_guest_and_not_the_schedule()
    {
        PassTo(50);
        Assert.Equal(BrodekState.OfferingPirozhki, BrodekController.Current.CurrentState);
        var pies = FoodController.Current.GetFoodAmount(FoodType.Pirozhki);
        ChaosLevel = 0;

        // The controller is offering pies today, but these two guests are a final-day one and a
        // riddle one. Accepting both adds 10 chaos in all and no pies, so the effect is chosen
        // from the guest's own data.
        BrodekAnswers.Accept(BrodekGuest.Create(finalDayIdx: 0));
        BrodekAnswers.Accept(new BrodekGuest { IsRiddles = true });

        Assert.Equal((10, pies), (ChaosLevel, FoodController.Current.GetFoodAmount(FoodType.Pirozhki)));
    }

    [Fact]
    public void Taking_the_pies_brings_cannibals_who_want_them_all_for_one_war_item()
    {
        PassTo(50);
        // Pies and items are emptied first, so what is counted later comes from this trade alone.
        FoodController.Current.SetFoodAmount(FoodType.Pirozhki, 0);
        Hold();

        BrodekAnswers.Accept(Antagonist);
        var cannibals = Waiting(UniqueGuestType.Cannibals)!;
        Assert.Equal([new(FoodType.Pirozhki, 666)], cannibals.requestedFoods);
        Assert.Null(Events.GetShortage(cannibals));

        Events.ResolveCannibalVisit(cannibals, true);
        Assert.Equal(0, FoodController.Current.GetFoodAmount(FoodType.Pirozhki));
        // The reward is one of three war items, so the pattern accepts any of them but insists on
        // exactly one.
        Assert.True(Held() is [SpecialItemType.Shells or SpecialItemType.BombParts or SpecialItemType.RocketParts]);
        // With the pies gone, the next cannibals ask for three berries instead.
        Assert.Equal([new(SpecialItemType.Berries, 3)], Knock(UniqueGuestType.Cannibals).specialItems);
    }

    [Theory]
    [InlineData(7.5f, "riddleAnswerPositiveChaos")]
    [InlineData(0, "riddleAnswerNeutral")]
    [InlineData(-3, "riddleAnswerNegativeChaos")]
    public void A_riddle_answer_moves_chaos_and_gets_its_reply(float effect, string reply)
    {
        // Starting at 20 leaves room both ways: 7.5 leads to 27.5 and -3 to 17.
        ChaosLevel = 20;

        Assert.Equal(TextManager.Current.GetBrodekText(reply), BrodekAnswers.AnswerRiddle(new("", effect)));
        Assert.Equal(20 + effect, ChaosLevel);
    }

    [Fact]
    public void Riddles_follow_the_language()
    {
        LocalizationManager.Current.SetLanguage(GameLanguage.Russian);
        Assert.Matches(@"\p{IsCyrillic}", BrodekController.GetRandomRiddle().riddleText);

        LocalizationManager.Current.SetLanguage(GameLanguage.English);
        Assert.DoesNotMatch(@"\p{IsCyrillic}", BrodekController.GetRandomRiddle().riddleText);
    }

    [Fact]
    public void Three_nights_in_an_empty_bunker_bring_him_to_take_it()
    {
        // Each change to night counts, even though no day passes in between, and a new run has no
        // residents.
        for (var night = 0; night < 3; night++)
            TimeController.Current.SetTimeOfDay(TimeOfDay.Night);

        Assert.Equal(NoResidents, BrodekAnswers.ModeOf(Antagonist));
    }
}
