/*
 * Tests the autoplay inspector itself, by damaging a healthy game and expecting a complaint, and
 * checks that a seeded playthrough can be repeated. Serious faults surface as a RunFault, while
 * flawed labels are only collected in the inspector's list.
 */
using System.Text.Json;
using Bunker.Core.Door;
using Bunker.Core.Rooms;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Engine.Ui;
using Bunker.Tools.Autoplay;

namespace Bunker.Game.Tests.Autoplay;

/// <summary>Clean runs prove something only if the inspection would have noticed a fault.</summary>
public sealed class AutoplayTests
{
    /// <summary>
    /// Maps a part of the expected message to the act that causes it. The texts hold real numbers:
    /// spending 3 Meat gives -1 only because 2 are in stock at that point.
    /// </summary>
    static readonly Dictionary<string, Action> Sabotage = new()
    {
        ["An error in the log"] = () => Log.Error("Broken."),
        ["The stock of Meat is -1"] = () => ResourceController.Current.ForceSpendResource(ResourceType.Meat, 3),
        ["is marked occupied and has 0 residents"] = () => RoomGuestManager.Current.ClearAllCheckIns(),
        ["was let in and has 0 rooms"] = () => GuestController.Current.RestoreAcceptedGuests(GuestQueueManager.Current.GetAllGuests()),
        ["No way on"] = () => Stage.Add(new Canvas(int.MaxValue) { BlocksInput = true }),
        ["After a load coins was '50' and is '7'"] = LoseCoinsInALoad,
    };

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void The_inspection_names_a_fault(string complaint)
    {
        using var game = GameDriver.NewRun();
        using var inspector = new Inspector(game);
        // Gives a room a resident, without which clearing the check-ins would leave nothing to
        // contradict.
        Lodging.HouseMeme();
        // Shows that the game is sound beforehand; a fault here is thrown outside Assert.Throws
        // and fails the test.
        inspector.Inspect();

        Sabotage[complaint]();

        Assert.Contains(complaint, Assert.Throws<RunFault>(() =>
        {
            inspector.Inspect();
            game.Advance(20);
            inspector.Inspect();
        }).Message);
    }

    [Fact]
    public void A_flawed_label_is_noted_once_and_the_run_goes_on()
    {
        using var game = GameDriver.NewRun();
        using var inspector = new Inspector(game);
        Stage.Add(new Canvas(0, new Label { Text = "rawKey" }));

        inspector.Inspect();
        inspector.Inspect();

        Assert.Contains("rawKey", Assert.Single(inspector.Flaws));
    }

    [Fact]
    public void A_seed_repeats_its_run_in_a_process_that_has_played_before()
    {
        // The second run starts with whatever static state the first left behind. Comparing the
        // dice as well catches runs that end alike but drew differently.
        Assert.Equal(Play(), Play());

        static string Play() => $"{JsonSerializer.Serialize(Playthrough.Play(seed: 1, mostMoves: 1000))} {Dice.State}";
    }

    static void LoseCoinsInALoad()
    {
        SaveController.Current.SaveGame();
        CoinsManager.Current.SetCoins(7);
        // Announces a load without performing one, so the inspector finds 7 coins where the save
        // held 50.
        SaveController.OnGameLoaded.Raise();
    }
}
