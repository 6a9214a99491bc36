/*
 * Plays the repair mini-games through the real interface: a guest is housed with a given request,
 * Begin opens the repair from his room and Tap works on it click by click. Results are read from
 * coins, chaos, the screen and the board's progress. xUnit makes a new instance for each case, so
 * each has its own run, which Dispose ends.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Guests;
using Bunker.Core.Repairs;
using Bunker.Core.Stocks;
using Bunker.Engine.Ui;
using Bunker.Game.Rooms.MiniGames;

namespace Bunker.Game.Tests.Rooms;

public sealed class MiniGameTests : IDisposable
{
    readonly GameDriver game = GameDriver.NewRun();

    MiniGamePanelUI Panel => game.Find<MiniGamePanelUI>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MiniGameType.ToiletCleaning, 12)]
    [InlineData(MiniGameType.RouterRepair, 15)]
    [InlineData(MiniGameType.PipeRepair, 18)]
    [InlineData(MiniGameType.VirusRemoval, 10)]
    [InlineData(MiniGameType.TrojanRemoval, 8)]
    public void A_repair_starts_afresh_after_being_left_and_pays_once_at_its_last_click(MiniGameType repair, int clicks)
    {
        ChaosController.Current.SetChaosLevel(50);
        var guest = Lodging.HouseMeme().Asking(repair);
        var (request, coins) = (guest.currentRequest, CoinsManager.Current.Coins);
        Begin(guest);
        Tap(clicks - 1);
        // Opening the repair again must drop the earlier progress. For the toilet, two rounds of
        // 11 clicks make 22, so kept progress would pass the 12 needed and pay too early.
        Begin(guest);
        Tap(clicks - 1);
        Assert.Equal(coins, CoinsManager.Current.Coins);

        // The first tap completes the repair; the other two are surplus and must not pay a second
        // time.
        Tap(3);
        Assert.True(game.Shows("Молодец"));
        game.Advance(0.8f);
        Tap(1);
        Assert.Equal((coins + request.coinsReward, 50 - request.chaosReduction), (CoinsManager.Current.Coins, ChaosController.Current.CurrentChaosLevel));
        Assert.True(game.CanClick("Guest") && !game.CanClick("Удовлетворить"));
    }

    [Theory]
    [InlineData(MiniGameType.VirusRemoval, 2)]
    [InlineData(MiniGameType.TrojanRemoval, 0)]
    public void Taps_too_close_together_count_once_and_beside_the_trojans_not_at_all(MiniGameType repair, int counted)
    {
        Begin(Lodging.HouseMeme().Asking(repair));
        // The clicks share one fixed point. The virus board counts 2 of the 4, while the trojan
        // board counts none because the point misses its targets.
        for (var i = 0; i < 4; i++)
            game.ClickAt(new(1600, 500));
        Assert.Equal(counted, Panel.boards[repair].Progress);
    }

    [Theory]
    [InlineData(1, "Fork")]
    [InlineData(6, "Brush")]
    public void The_toilet_tool_stays_in_the_hand_after_its_stroke(int taps, string tool)
    {
        Begin(Lodging.HouseMeme().Asking(MiniGameType.ToiletCleaning));
        Tap(taps);
        // A second passes so that the stroke is over before the tool is looked for.
        game.Advance(1);
        Assert.Contains(Panel.Root.FindAll<Image>(), image => image.Sprite == Theme.Kit.Art($"MiniGames/{tool}"));
    }

    void Begin(GuestData guest)
    {
        game.Click(game.Visit(guest).actionButtonsPanel.satisfyRequestButton);
        game.Advance(0.3f);
    }

    void Tap(int times)
    {
        for (var i = 0; i < times; i++)
            game.TapRepair();
    }
}
