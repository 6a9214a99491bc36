/*
 * Checks the commissar's bargain: once he is housed, residents can be sent to service for pay, and
 * four of them satisfy him. HouseCommissar brings him in through the draw, so his quest is open,
 * and Conscript then houses and sends one fresh resident at a time. Too few conscripts in ten days
 * end the run, which the tests read from Screens.Endings.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Tests.Saving;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Military;

namespace Bunker.Core.Tests.Visitors;

public sealed class MilitaryServiceTests : VisitorTest
{
    static MilitaryServiceController Army => MilitaryServiceController.Current;

    [Fact]
    public void A_conscript_is_paid_for_and_leaves_both_his_room_and_the_registry()
    {
        var meme = Residents.House(Residents.Meme());
        // Refused twice: first because no commissar lives here yet, then because he cannot be sent
        // himself.
        Assert.False(Army.SendGuestToService(meme));
        var commissar = HouseCommissar();
        Assert.False(Army.SendGuestToService(commissar));
        Hold();
        ResourceController.Current.SetAmount(ResourceType.Meat, 0);

        Assert.True(Army.SendGuestToService(meme));

        Assert.Equal((15, 15), (ResourceController.Current.GetAmount(ResourceType.Meat), Items.GetAmount(SpecialItemType.Shells)));
        Assert.Equal([commissar], Door.GetAcceptedGuests());
        Assert.Equal([UniqueGuestType.Voenkom], Housed);
    }

    [Fact]
    public void The_commissar_leaves_with_his_fourth_conscript_counted_across_a_load()
    {
        HouseCommissar();
        Conscript(3);
        // The task is complete after three, yet he stays until the fourth has gone.
        Assert.True(Events.GetActiveQuests()[^1].tasks[1].isCompleted);
        Reload();
        // Three conscripts at 15 meat and 15 shells make 90.
        Assert.Equal(90, Army.GetStats().totalResourcesEarned);
        Assert.True(Army.HasVoenkomInBunker());

        Conscript(1);

        Assert.Empty(Housed);
        Assert.False(HasOpenQuest(UniqueGuestType.Voenkom));
    }

    [Fact]
    public void A_load_does_not_restart_the_commissars_countdown_unless_it_had_run_out()
    {
        HouseCommissar();
        PassTo(10);
        Reload();

        // Ten days after he was housed on day 1. Had the load on day 10 restarted the count,
        // nothing would happen today.
        PassTo(11);
        Assert.Equal(["voenkom"], Screens.Endings);

        Reload();
        // Nine days after the load on day 11, still inside a fresh countdown of ten.
        PassTo(20);
        Assert.Empty(Screens.Endings);
    }

    [Fact]
    public void A_commissar_who_comes_after_the_quota_has_no_countdown_but_hunger_still_ends_the_run()
    {
        HouseCommissar();
        Conscript(4);
        HouseCommissar();
        PassTo(20);

        // PassTo feeds the residents, so hunger needs the days advanced directly. The exact list
        // also shows that no countdown fired.
        for (var day = 0; day < 2; day++)
            TimeController.Current.AdvanceToNextDay();

        Assert.Equal(["starvation"], Screens.Endings);
    }

    [Fact]
    public void A_run_that_sent_more_than_a_save_can_list_remembers_the_latest_and_still_loads()
    {
        var sent = Enumerable.Range(0, SaveLimits.LongestList).Select(number => $"Призывник {number}").ToArray();
        Bunker.SaveAndContinue(data => data.voenkom.sentGuests = sent);
        HouseCommissar();
        Conscript(1);

        var saved = SaveTesting.Save().voenkom.sentGuests;
        // The list was full, so the new name pushes out the oldest: entries from the second on
        // move up and the latest comes last.
        Assert.Equal(sent[1..], saved[..^1]);
        Assert.Equal(SaveLimits.LongestList, saved.Length);
        Bunker.Continue();
        Assert.False(SaveController.Current.HasLoadFailed);
    }

    static GuestData HouseCommissar() => Residents.House(Knock(UniqueGuestType.Voenkom));

    static void Conscript(int count)
    {
        for (var i = 0; i < count; i++)
            Assert.True(Army.SendGuestToService(Residents.House(Residents.Meme())));
    }
}
