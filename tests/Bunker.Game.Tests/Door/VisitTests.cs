/*
 * Gives answers to visitors at the door and checks what they cost or bring, what is said in reply
 * and who stands there next. Table holds the expected outcome of an answer, and Answers feeds it
 * to the main theory. Outcomes are measured by taking a snapshot with Holdings before the click
 * and letting Changes compare it with a fresh one afterwards. Riddles, the hamster and answers
 * that cannot be afforded work differently and have tests of their own. Controllers are reached
 * through Current, so a run has to be created before any snapshot.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Fund;
using Bunker.Game.Door;
using static Bunker.Game.Door.Conversations.Answer;

namespace Bunker.Game.Tests.Door;

public sealed class VisitTests
{
    // The answers that lead to another screen have tests of their own.
    static readonly (string Visit, string Button, bool Replies, string Outcome)[] Table =
    [
        ("Meme", AcceptName, false, "housed"), ("Meme", RejectName, false, ""),
        ("Brodek", AcceptName, true, "chaos+10"), ("Brodek", RejectName, true, ""),
        ("BrodekPies", AcceptName, true, "Pirozhki+666"), ("BrodekPies", RejectName, true, ""),
        ("BrodekFinalDay", AcceptName, false, ""), ("BrodekFinalDay", RejectName, false, ""),
        ("Voenkom", AcceptName, false, "housed"), ("Voenkom", RejectName, false, ""),
        ("Pacan", AcceptName, false, "housed"), ("Pacan", RejectName, false, ""),
        ("DealerSMERT", AcceptName, false, "housed"), ("DealerSMERT", RejectName, false, ""),
        ("Pelnik", AcceptName, false, "housed"), ("Pelnik", RejectName, false, ""),
        ("BabkaSraka", AcceptName, true, "housed"), ("BabkaSraka", RejectName, true, ""),
        ("Refugees", AcceptName, true, "housed"), ("Refugees", RejectName, true, ""),
        ("BatyaPacana", AcceptName, true, "VodkaBottle+1"), ("BatyaPacana", RejectName, true, ""),
        ("BatyaFetching", AcceptName, true, "residents-1"), ("BatyaFetching", RejectName, true, "residents-1 BombParts+10"),
        ("Fond", AcceptName, true, "cooperation+1"), ("Fond", RejectName, true, ""),
        ("FondRequest", AcceptName, true, "coins-35"), ("FondRequest", RejectName, true, ""),
        ("Kollektory", AcceptName, false, "coins+1000"), ("Kollektory", RejectName, false, ""),
        ("PelnikDrusaly", AcceptName, false, ""), ("PelnikDrusaly", RejectName, false, ""),
        ("BloggersAfterVodka", AcceptName, true, "housed"), ("BloggersAfterVodka", RejectName, false, ""),
        ("Trader", RejectName, false, ""),
        ("Gypsies", AcceptName, true, "coins-5"), ("Gypsies", RejectName, true, ""),
        ("GypsyFortune", AcceptName, true, "coins-20"), ("GypsyFortune", RejectName, true, ""),
        ("AI", AcceptName, true, "coins+60"), ("AI", RejectName, true, ""),
        ("Cannibals", AcceptName, true, "Berries+3 Pirozhki-12"), ("Cannibals", RejectName, true, ""),
        ("Drummel", AcceptName, true, "Berries-1 VodkaBottle+1"), ("Drummel", RejectName, true, ""),
        ("Stalker", AcceptName, true, "VodkaBottle-1 UselessArtifact1+1"), ("Stalker", RejectName, true, ""),
        ("BarboskinyParents", AcceptName, true, "Toy-1 SpecialBun-1 Laptop-1 Purse-1 AncientArtifact+1"),
        ("BarboskinyParents", RejectName, true, ""),
        ("MessengerMini", AcceptName, true, "coins+15"),
    ];

    /// <summary>
    /// The values stand in the order of the theory's parameters, since xUnit passes them by
    /// position.
    /// </summary>
    public static IEnumerable<object[]> Answers => Table.Select(row => new object[] { row.Visit, row.Button, row.Replies, row.Outcome });

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_answer_has_its_effect_once_and_the_next_guest_steps_up(string visit, string button, bool replies, string outcome)
    {
        using var game = GameDriver.NewRun();
        var guest = game.Meet(visit);
        // A Meme waits behind the visitor under test. The same object must be the current guest at
        // the end, which shows that one answer moves the queue by one place.
        var next = Doorstep.Queue("Meme");
        var dialogue = game.Find<DialogueUI>();
        // Taken after the guest is met and before the answer, so that nothing changed by the
        // staging counts as an effect of the click.
        var before = Holdings();

        game.Click(button);
        // Next is offered when the guest replies. Without a reply the following guest steps up at
        // once, and there is nothing to click.
        Assert.Equal(replies, game.CanClick(NextName));
        if (replies)
        {
            // Leaving and reopening the door must bring back the same reply with the answer button
            // dead. Otherwise a player could take the same deal twice.
            var reply = dialogue.greetingText.Text;
            Assert.NotEqual(TextManager.Current.Translate(guest.greetingMessage), reply);
            game.Click("Back");
            game.OpenDoor();
            Assert.Equal(reply, dialogue.greetingText.Text);
            Assert.False(game.CanClick(button));
            game.Click(NextName);
        }

        var isHoused = RoomGuestManager.Current.GetAllRoomGuests().Exists(record => record.guest == guest);
        // Parts are sorted on both sides, so a row may list its changes in any order. For a housed
        // guest the word "housed" stands in place of the changes, so his row says nothing about
        // holdings.
        Assert.Equal(outcome.Split(' ').Order(), (isHoused ? "housed" : Changes(before)).Split(' ').Order());
        Assert.Same(next, GuestController.Current.GetCurrentGuest());
        Assert.Equal(next.greetingMessage, dialogue.greetingText.Text);
        Assert.True(game.CanClick(AcceptName) && game.CanClick(RejectName));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// Subtracts the visits in the table from those Doorstep knows and expects these four to
    /// remain, sorted by name. A new visit fails here until it gets a row in the table or a place
    /// in this list.
    /// </summary>
    [Fact]
    public void The_table_leaves_no_visit_out() =>
        Assert.Equal(["BrodekNoResidents", "BrodekRiddle", "BrodekSiege", "Hamster"], Doorstep.Visits.Except(Table.Select(row => row.Visit)).Order());

    /// <summary>
    /// Buttons count from 1, so RiddleButton2 gives the second answer, whose effect is -5: chaos
    /// goes from 20 to 15, and the reply is the one for a negative effect. An effect of 0 picks the
    /// neutral reply.
    /// </summary>
    [Theory]
    [InlineData(1, 7.5f, "riddleAnswerPositiveChaos")]
    [InlineData(2, -5, "riddleAnswerNegativeChaos")]
    [InlineData(4, 0, "riddleAnswerNeutral")]
    public void A_riddles_answer_moves_chaos_and_picks_the_reply(int number, float effect, string replyKey)
    {
        using var game = GameDriver.NewRun();
        ChaosController.Current.SetChaosLevel(20);
        // With the queue emptied, the riddle's guest is the only one, which is why the panel for
        // an empty doorstep must show after Next.
        GuestQueueManager.Current.RestoreQueue([]);
        var guest = (Core.Guests.BrodekGuest)Doorstep.Queue("BrodekRiddle");
        guest.CurrentRiddle = new RiddleData { riddleText = "?", answers = [new("1", 7.5f), new("2", -5), new("3", 1), new("4", 0)] };
        game.OpenDoor();

        game.Click($"RiddleButton{number}");

        Assert.Equal(20 + effect, ChaosController.Current.CurrentChaosLevel);
        Assert.True(game.Shows(TextManager.Current.GetBrodekText(replyKey)));
        game.Click(NextName);
        Assert.True(game.Find<MeetingUI>().noGuestsPanel.IsActiveInTree);
    }

    [Fact]
    public void The_hamster_pays_for_thirty_taps_however_often_the_door_is_left()
    {
        using var game = GameDriver.NewRun();
        game.Meet("Hamster");
        var before = Holdings();

        // Leaves the door after taps 10, 20 and 30. The count must survive that, while the "+1" of
        // the last tap must be gone on return. Next stays out of reach until the thirtieth tap is
        // made.
        for (var taps = 1; taps <= 30; taps++)
        {
            Assert.False(game.CanClick(NextName));
            game.Click("TapButton");
            Assert.True(game.Shows("+1"));
            if (taps % 10 != 0)
                continue;

            game.Click("Back");
            game.OpenDoor();
            Assert.False(game.Shows("+1"));
        }

        Assert.False(game.CanClick("TapButton"));
        Assert.True(game.Shows(UniqueEventController.Current.GetCurrentHamsterBonusText()));
        game.Click(NextName);
        // Compared as one string without sorting, so the parts follow the order in which Holdings
        // adds its keys: coins before chaos.
        Assert.Equal("coins+30 chaos+5", Changes(before));
        Assert.False(GuestController.Current.HasCurrentGuest());
    }

    [Theory]
    [InlineData("GypsyFortune")]
    [InlineData("BarboskinyParents")]
    public void A_yes_that_cannot_be_paid_for_is_grey_until_it_can(string visit)
    {
        using var game = GameDriver.NewRun();
        game.Meet(visit);
        game.Click("Back");
        // 19 coins are one short of the 20 the fortune costs, and the missing laptop is one of the
        // four things the parents take. Both shortages are staged for both visits, so one test
        // body serves the two. The door is closed during the change and opened again before the
        // button is looked at.
        CoinsManager.Current.SetCoins(19);
        SpecialItemsController.Current.RemoveSpecialItem(SpecialItemType.Laptop, 1);
        game.OpenDoor();
        Assert.False(game.CanClick(AcceptName));
        Assert.True(game.CanClick(RejectName));

        game.Click("Back");
        CoinsManager.Current.SetCoins(20);
        SpecialItemsController.Current.AddSpecialItem(SpecialItemType.Laptop, 1);
        game.OpenDoor();
        Assert.True(game.CanClick(AcceptName));
    }

    /// <summary>
    /// Snapshot of what an answer can change, by name. The names must match those used in Table.
    /// Cooperation is turned into 0 or 1, so agreeing to it reads as "cooperation+1" like any other
    /// gain.
    /// </summary>
    static Dictionary<string, float> Holdings()
    {
        var holdings = new Dictionary<string, float>
        {
            ["coins"] = CoinsManager.Current.Coins,
            ["chaos"] = ChaosController.Current.CurrentChaosLevel,
            ["residents"] = GuestController.Current.GetAcceptedGuests().Count,
            ["cooperation"] = FundController.Current.HasAcceptedCooperation ? 1 : 0,
            ["Pirozhki"] = FoodController.Current.GetFoodAmount(FoodType.Pirozhki),
        };
        foreach (var item in Enum.GetValues<SpecialItemType>())
            holdings[item.ToString()] = SpecialItemsController.Current.GetAmount(item);
        return holdings;
    }

    /// <summary>
    /// Takes a new snapshot and writes down the entries that differ, with a sign and rounded to
    /// whole numbers: 50 coins before and 45 now give "coins-5". Both snapshots have the same keys,
    /// so the lookup finds its entry. With no difference the result is an empty string.
    /// </summary>
    static string Changes(Dictionary<string, float> before) =>
        string.Join(' ', Holdings().Where(now => now.Value != before[now.Key]).Select(now => $"{now.Key}{now.Value - before[now.Key]:+0;-0}"));
}
