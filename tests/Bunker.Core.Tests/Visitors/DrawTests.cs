/*
 * Checks how a random visitor is chosen, who is left out, and what an arrival does to quests and
 * memes. Events.Draw picks by the weights in Events.Settings, so tests change those settings
 * before they let days pass or ask for candidates. Knock brings a chosen visitor past the draw and
 * opens his quest, which sets up the states that the draw must respect.
 */
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Tests.Saving;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Loan;
using static Bunker.Core.Visitors.UniqueGuestType;

namespace Bunker.Core.Tests.Visitors;

public sealed class DrawTests : VisitorTest
{
    [Fact]
    public void The_draw_follows_the_weights_and_never_brings_those_with_a_schedule_of_their_own()
    {
        // With 10,000 draws a share strays by at most about 0.5 points as a standard deviation, so
        // the tolerance of 1.5 points leaves three of them. Fewer draws would need a wider one.
        const int Draws = 10_000;
        var counts = Enumerable.Range(0, Draws).CountBy(_ => Events.Draw.GetRandomUniqueGuestType()).ToDictionary();

        // Except keeps the order of the cast, so the expected list has to follow that order too.
        Assert.Equal([Brodek, Fond, DealerSMERT, BatyaPacana, Pelnik], VisitorCast.All.Except(counts.Keys));
        Assert.All(counts, it => Assert.Equal(Events.Draw.GetUniqueGuestChancePercent(it.Key), 100f * it.Value / Draws, tolerance: 1.5f));
    }

    [Fact]
    public void Without_luck_a_visitor_still_comes_every_fourth_day()
    {
        (Events.Settings.minDaysBetweenEvents, Events.Settings.uniqueEventChance) = (1, 0);
        // The chance is 0, so nobody comes by luck, and with Hamster as the one weight left the
        // guaranteed visitor must be him.
        Events.Settings.Weights.Clear();
        Events.Settings.Weights[Hamster] = 1;
        List<int> days = [];
        // Visitors with their own schedule use the same signal, so other types are filtered out.
        TestBunker.Listen(UniqueEventController.OnUniqueGuestArrived, type => days.AddRange(type == Hamster ? [Today] : []));

        PassTo(14);

        // The guarantee counts from the last visit: 5, 9 and 13 are four days apart.
        Assert.Equal([5, 9, 13], days);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_draw_leaves_out_residents_the_boy_in_mid_story_and_the_collectors_of_an_open_loan(bool isStrict)
    {
        Residents.House(Events.RestoreUniqueGuest(Voenkom));
        Residents.House(Events.RestoreUniqueGuest(Pelnik));
        Knock(Pacan);
        // He has left the door but his story is unfinished, and that alone must keep him out in
        // both modes.
        Door.RejectGuest();
        DebtController.Current.TakeDebt();
        Events.Settings.preventDuplicateQuests = isStrict;

        var available = Events.Draw.GetAvailableCharacters();

        Assert.Empty(available.Intersect([Voenkom, Pelnik, PelnikDrusaly, Pacan, Kollektory]));
        // Guards against a draw that passes by offering nobody.
        Assert.Contains(BabkaSraka, available);
    }

    [Fact]
    public void The_strict_draw_waits_for_an_open_quest_to_end()
    {
        Knock(Hamster);
        Events.Settings.preventDuplicateQuests = true;
        Assert.DoesNotContain(Hamster, Events.Draw.GetAvailableCharacters());

        // Resolving the visit closes his quest, which frees him for the strict draw and lists him
        // as completed.
        Events.ResolveHamsterVisit();

        Assert.Contains(Hamster, Events.Draw.GetAvailableCharacters());
        Assert.Equal(Hamster, Assert.Single(Events.GetCompletedQuests()).guestType);
    }

    [Theory]
    [InlineData(Brodek)]
    [InlineData(Fond)]
    public void A_waiting_visitor_gets_no_twin_whatever_he_is_called(UniqueGuestType type)
    {
        // A changed name shows that the check for a twin goes by type.
        Knock(type).guestName = "Somebody else";
        var quests = Events.GetActiveQuests();

        Assert.False(type == Fond ? Events.CreateFundGuest() : Events.CreateBrodekGuest(false, false, false));
        Assert.Equal(1, GuestQueueManager.Current.GetQueueCount());
        // A refused creation must not leave a quest behind.
        Assert.Equal(quests, Events.GetActiveQuests());
    }

    [Fact]
    public void A_visitor_can_infect_a_meme_and_the_antagonist_worsens_one_mild_case()
    {
        // One meme is already at level 1 and the other is healthy; a chance of 1 makes the
        // infection certain.
        GuestData[] memes = [Residents.HouseInfected(1), Residents.House(Residents.Meme())];
        Events.Settings.memeInfectionChanceOnUniqueGuest = 1;

        Knock(Trader);
        // The healthy one rises to 1, while the infected one is not made worse by an ordinary
        // visitor.
        Assert.Equal([1, 1], memes.Select(meme => meme.entityInfluenceLevel));

        Knock(Brodek);
        // Either meme may be the one that worsens, so it is found by its level. At level 2 it asks
        // for one food.
        Assert.Single(Assert.Single(memes, meme => meme.entityInfluenceLevel == 2).requestedFoods);
    }

    [Fact]
    public void Quests_made_in_one_instant_stay_apart_and_keep_their_progress_through_a_load()
    {
        Knock(Trader);
        Knock(Trader);
        // Counted from the end, because the run may already hold older quests.
        var (first, second) = (Events.GetActiveQuests()[^2].questId, Events.GetActiveQuests()[^1].questId);
        Assert.True(Events.CompleteQuestTask(second, 0));
        // A task can be completed once, and with three tasks the index 3 is out of range. Both
        // calls return false and leave the progress at 1.
        Assert.False(Events.CompleteQuestTask(second, 0));
        Assert.False(Events.CompleteQuestTask(second, 3));

        // The older quest at the front gets an unknown guest type. Loading must drop that one and
        // keep the two behind it.
        Bunker.SaveAndContinue(save => save.activeQuests[0].guestType = "Nobody");

        Assert.Equal([(first, 0, 3), (second, 1, 3)], Events.GetActiveQuests().Select(it => (it.questId, it.currentProgress, it.totalTasks)));
        Assert.NotNull(Events.GetQuestById(second)!.tasks[0].completionDate);
    }
}
