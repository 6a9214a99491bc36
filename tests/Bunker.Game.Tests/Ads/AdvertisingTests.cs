/*
 * Plays the game through GameDriver to check when advertising posters appear, what they block and
 * when they pay. Interstitials are provoked by opening a panel, rewarded posters by asking a
 * controller with a callback, and in both cases the tests act through the poster's own buttons and
 * keys. Time passes only as the driver advances it, so the waits are part of what is tested.
 */
using Bunker.Core;
using Bunker.Engine.Input;
using Bunker.Game.Ads;
using Bunker.Game.Menu;
using Bunker.Game.Navigation;

namespace Bunker.Game.Tests.Ads;

public sealed class AdvertisingTests
{
    [Fact]
    public void Interstitials_spare_the_launch_and_then_keep_their_interval()
    {
        using var game = GameDriver.NewRun(advertising: true);
        game.Host.FrameSeconds = 0.1f;
        Assert.False(InterruptsAfter(0));
        Assert.True(InterruptsAfter(100));
        Assert.False(InterruptsAfter(60));
        // This is 60 + 85 = 145 s after the poster, and the next call makes it 150. Refused
        // attempts therefore do not restart the wait, and the interval ends between the two.
        Assert.False(InterruptsAfter(85));
        Assert.True(InterruptsAfter(5));
        Assert.False(InterruptsAfter(145));

        bool InterruptsAfter(float seconds)
        {
            game.Advance(seconds);
            game.Click("Settings");
            var interrupted = game.Find<PosterUI>().Active;
            // An open poster would block the Back button, so it has to go before the helper can
            // return to the menu for the next round.
            if (interrupted)
                game.Click("Close");
            game.Click("Back");
            return interrupted;
        }
    }

    [Fact]
    public void Opening_no_panel_still_asks_for_an_interstitial_and_leaves_the_screen_as_it_was()
    {
        using var game = GameDriver.NewRun(advertising: true);
        game.Host.FrameSeconds = 0.1f;
        game.Click("Settings");
        game.Advance(100);

        NavigationController.Current.OpenPanel(null);
        game.Step(2);
        Assert.True(game.Find<PosterUI>().Active);
        game.Click("Close");

        Assert.IsType<SettingsUI>(NavigationController.Current.GetCurrentPanel());
        Assert.True(game.Find<SettingsUI>().IsActiveInTree);
        game.Click("Back");
        Assert.True(game.CanClick("Settings"));
    }

    [Fact]
    public void A_poster_blocks_and_halts_everything_beneath_it()
    {
        using var game = GameDriver.NewRun(advertising: true);
        game.Advance(5);
        game.Click("Settings");
        // Five seconds were enough to get past the launch, so the click has raised a poster and
        // the game clock should stand still from here.
        var time = GameClock.Time;
        game.Advance(1);
        Assert.Equal([game.Find<PosterUI>().closeButton], Sight.Buttons());
        Assert.Equal(time, GameClock.Time);

        game.Press(Key.Escape);
        Assert.False(game.Find<PosterUI>().Active);
        Assert.True(game.Find<SettingsUI>().IsActiveInTree);
        Assert.True(GameClock.Time > time);
    }

    [Fact]
    public void Only_a_poster_watched_to_the_end_pays_and_it_pays_once()
    {
        using var game = GameDriver.NewRun();
        game.Enter(GameScene.MainMenu);
        var paid = new List<string>();

        AdsController.Current.ShowRewarded(() => paid.Add("closed early"));
        game.Advance(4.5f);
        Assert.True(game.Shows("Награда через 1 с"));
        game.Click("Close");
        // Takes the total to 6.5 s, past the poster's end, to show that a closed one does not pay
        // later.
        game.Advance(2);

        AdsController.Current.ShowRewarded(() => paid.Add("watched"));
        // Asked for while a poster is up, this request is dropped, not queued: neither its
        // callback nor a second poster turns up.
        AdsController.Current.ShowRewarded(() => paid.Add("asked for meanwhile"));
        game.Advance(4.9f);
        Assert.Empty(paid);
        game.Advance(6);
        Assert.Equal(["watched"], paid);
        Assert.Single(Stage.FindAll<PosterUI>(includeInactive: true));
    }

    [Fact]
    public void Rewards_work_however_late_the_manager_comes()
    {
        using var game = GameDriver.Launch();
        var bootstrap = new AdMediationBootstrap(game.Find<PosterProvider>);
        var rewarded = Stage.Spawn(new RewardedController(bootstrap));
        var paid = 0;
        game.Advance(10);
        // No manager is on the Stage yet. The odd amount of 100 would betray this callback if it
        // were paid later, as the total would not be 1.
        rewarded.Show(() => paid += 100);

        Stage.Spawn(bootstrap);
        game.Step(2);
        rewarded.Show(() => paid++);
        game.WatchAdvertisement();
        Assert.Equal(1, paid);
    }
}
