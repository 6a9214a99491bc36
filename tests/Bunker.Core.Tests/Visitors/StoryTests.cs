/*
 * Walks through the visitors whose stories run over several visits or days: gypsies, hamster,
 * bloggers, AI, refugees, cannibals, the old woman and the messenger. Most tests call Knock to
 * bring the visitor, answer through the matching Resolve method on Events or through the door, and
 * then read stocks, rooms or Screens. Coins and chaos are set to known values beforehand, so that
 * what is left shows what the visit did.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Stocks;
using Bunker.Core.Tests.Saving;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Stories;
using Bunker.Engine.Storage;
using static Bunker.Core.Visitors.UniqueGuestType;

namespace Bunker.Core.Tests.Visitors;

public sealed class StoryTests : VisitorTest
{
    [Theory]
    [InlineData(true, "dddFdd")]
    [InlineData(false, "dddFFFFdd")]
    public void The_gypsies_tell_fortunes_from_the_fourth_visit_until_one_is_bought_or_four_are_refused(bool buys, string expected)
    {
        var stages = "";
        while (stages.Length < expected.Length)
        {
            Knock(Gypsies);
            // The stage is noted before the visit is resolved, because the answer can move the
            // story on.
            stages += Events.IsGypsyFortuneStageActive() ? 'F' : 'd';
            if (Events.IsGypsyFortuneStageActive())
                Events.ResolveGypsyFortune(buys);
            else
                Events.ResolveGypsyDonation(buys);
        }

        Assert.Equal(expected, stages);
        Assert.True(Events.HaveGypsiesRetired());
    }

    [Fact]
    public void The_fortune_tells_the_level_of_chaos()
    {
        // Offers the fortune from the first visit, so that no donations have to be played through.
        Events.Settings.gypsyFortuneOfferVisit = 1;
        var texts = TextManager.Current.GetGypsyGuestTexts()!;

        foreach (var (chaos, hint) in new[] { (32, texts.fortuneHintLow), (34, texts.fortuneHintMid), (67, texts.fortuneHintHigh) })
        {
            // Set before the knock, since the hint is already in the guest's acceptMessage when he
            // arrives. Low still holds at 32, the middle has begun by 34 and high by 67.
            ChaosLevel = chaos;
            Assert.Contains(hint!, Knock(Gypsies).acceptMessage);
        }
    }

    [Fact]
    public void The_hamster_pays_for_thirty_taps_a_visit_even_across_a_load()
    {
        (Coins, ChaosLevel) = (0, 0);
        Knock(Hamster);
        Tap(29);
        Assert.Equal((29, 0), (Coins, ChaosLevel));

        Reload();
        // 29 taps were spent before the load, so just one of these 30 still pays; it is the
        // thirtieth that adds 5 chaos.
        Tap(30);
        Assert.Equal((30, 5), (Coins, ChaosLevel));

        Events.ResolveHamsterVisit();
        Knock(Hamster);
        Assert.Equal(30, Events.GetHamsterTapsLeft());

        static void Tap(int times)
        {
            for (var i = 0; i < times; i++)
                Events.TapHamster();
        }
    }

    [Fact]
    public void The_hamster_changes_his_patter_and_then_drops_the_act_for_good()
    {
        // With the limit at 4, the fourth visit brings the reveal and the fifth repeats it.
        Events.Settings.hamsterRevealVisitMax = 4;
        var texts = TextManager.Current;
        var (patter, reveal) = (texts.GetUniqueGuestAdditionalMessages(Hamster), texts.GetHamsterRevealGreeting());

        Assert.Equal(
            [texts.GetUniqueGuestGreeting(Hamster), patter[0], patter[1], reveal, reveal],
            Enumerable.Range(0, 5).Select(_ => Knock(Hamster).greetingMessage).ToList());
    }

    [Fact]
    public void The_bloggers_come_every_five_days_and_daily_while_there_is_a_box()
    {
        Hold();
        List<int> days = [];
        TestBunker.Listen(UniqueEventController.OnUniqueGuestArrived, type => days.AddRange(type == PelnikDrusaly ? [Today] : []));

        // Without a box they come on days 2 and 7, and the next visit would be due on day 12; the
        // box brings them on 9 and 10 instead.
        PassTo(8);
        Hold(SpecialItemType.VodkaBox);
        PassTo(10);

        Assert.Equal([2, 7, 9, 10], days);
    }

    [Fact]
    public void The_bloggers_build_a_room_for_their_box_and_five_days_later_one_is_left()
    {
        // Fills the rooms that are free, two in a new bunker, so that the bloggers' room has to be
        // an added one.
        while (Door.HasAvailableRooms())
            Residents.House(Residents.Meme());
        Hold(SpecialItemType.VodkaBox);

        Events.ResolvePelnikDrusalyVisit(Knock(PelnikDrusaly), accepted: true);
        // Sending the visitors from the door afterwards must not undo the deal: the box is gone,
        // the gift is held and they stay housed.
        Door.RejectGuest();
        Assert.Equal([SpecialItemType.CustomAK], Held());

        Reload();
        PassTo(5);
        Assert.Equal([None, None, PelnikDrusaly], Housed);
        PassTo(6);
        Reload();
        Assert.Equal([None, None, Pelnik], Housed);
    }

    [Theory]
    [InlineData(AIVisitType.TrainingOnTenants, 150, 3, 3)]
    [InlineData(AIVisitType.VaccinationOffer, 60, 0, 2)]
    public void The_AI_carries_out_the_deal_it_came_with(AIVisitType deal, int coins, int healthyAfter, int sickAfter)
    {
        Residents.House(Residents.Meme());
        Residents.HouseInfected(2);
        Coins = 0;
        Knock(AI);
        // The deal is picked by writing its name into the save, which leaves nothing to chance.
        // The guest is then taken from the queue again, as the one Knock returned predates the
        // load.
        Bunker.SaveAndContinue(save => save.ai.visitType = deal.ToString());

        Events.ResolveAIVisit(Waiting(AI)!, accepted: true);

        Assert.Equal(coins, Coins);
        Assert.Equal([healthyAfter, sickAfter], Door.GetAcceptedGuests().Select(guest => guest.entityInfluenceLevel));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_AIs_third_visit_only_gloats_when_both_deals_were_taken(bool tookSecond)
    {
        Events.ResolveAIVisit(Knock(AI), accepted: true);
        Events.ResolveAIVisit(Knock(AI), tookSecond);
        Coins = 0;

        var third = Knock(AI);
        Events.ResolveAIVisit(third, accepted: true);

        // With both deals taken there is no pay and one text serves as greeting and reply; with
        // the second refused both halves must be false, so coins arrive and the texts differ.
        Assert.Equal((tookSecond, tookSecond), (Coins == 0, third.greetingMessage == third.acceptMessage));
    }

    [Fact]
    public void Refugees_ask_for_most_of_what_is_cooked_or_else_for_everything()
    {
        var food = FoodController.Current;
        Array.ForEach(Enum.GetValues<FoodType>(), dish => food.SetFoodAmount(dish, 0));
        // An empty larder gives nothing to measure by, so fixed amounts are asked. With food in
        // stock, as below, they want 7 of 10 sausages and the whole 3 pirozhki.
        Assert.Equal([12, 10, 8, 6, 5], Knock(Refugees).requestedFoods.Select(request => request.amount));

        food.AddFood(FoodType.Sausages, 10);
        food.AddFood(FoodType.Pirozhki, 3);
        Assert.Equal([new(FoodType.Sausages, 7), new(FoodType.Pirozhki, 3)], Knock(Refugees).requestedFoods);
    }

    [Fact]
    public void Cannibals_come_when_their_nights_run_out_and_want_more_than_an_empty_larder_has()
    {
        (Events.Settings.cannibalsMinNightInterval, Events.Settings.cannibalsMaxNightInterval) = (2, 2);
        FoodController.Current.SetFoodAmount(FoodType.MeatKvass, 3);
        FoodController.Current.SetFoodAmount(FoodType.Pirozhki, 12);

        // Equal limits above fix the interval at two nights. Setting night twice counts as two,
        // although no day passes between them.
        TimeController.Current.SetTimeOfDay(TimeOfDay.Night);
        Assert.Null(Waiting(Cannibals));
        TimeController.Current.SetTimeOfDay(TimeOfDay.Night);

        Assert.NotNull(Events.GetShortage(Waiting(Cannibals)!));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(20, 12)]
    public void The_old_woman_eats_the_bread_there_is_and_calms_the_bunker(int bread, int left)
    {
        ResourceController.Current.SetAmount(ResourceType.Bread, bread);
        ChaosLevel = 25;
        Knock(BabkaSraka);

        Door.AcceptGuest();

        Assert.Equal((left, 15), (ResourceController.Current.GetAmount(ResourceType.Bread), ChaosLevel));
    }

    [Fact]
    public void The_messenger_pays_for_a_yes_and_attacks_after_a_no_once_he_has_left_the_door()
    {
        Coins = 0;
        Events.ResolveMessengerMiniVisit(Knock(MessengerMini), accepted: true);
        var messenger = Knock(MessengerMini);
        var next = Residents.Meme();
        // Added after the knock, because Knock empties the queue first.
        GuestQueueManager.Current.AddGuestToQueue(next);

        Events.ResolveMessengerMiniVisit(messenger, accepted: false);
        Door.RejectGuest();
        // The attack starts when the host steps, after the messenger has gone, so the next guest
        // is the one seen at the door.
        Bunker.Host.Step(2);

        var (enemies, atDoor) = Assert.Single(Screens.Defences);
        Assert.Same(next, atDoor);
        Assert.NotEmpty(Assets.SpritesIn(enemies));
        Assert.Equal((15, 2), (Coins, Settings.GetInt(IDefenceLauncher.WaveCountKey)));
    }
}
