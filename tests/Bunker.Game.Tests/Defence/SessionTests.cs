/*
 * Plays defences from their start to the return to the bunker, the menu or an ending, and checks
 * what crosses between the scenes. A siege starts from a run in the bunker and opens a session in
 * ShooterTransitionManager, which reports one result and leads back; Fighting.Survival enters the
 * yard directly, with no session. DefenceBot.Fight stands for a player who wins, while idling or
 * BreakBunker brings defeat. Waits are counted in the game's own seconds, so the figures in
 * Advance and Reach depend on how long waves, panels and loading last.
 */
using Bunker.Core;
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Sound;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Loan;
using Bunker.Engine.Input;
using Bunker.Engine.Ui;
using Bunker.Engine.World.Drawing;
using Bunker.Game.Defence;
using Bunker.Game.Defence.Enemies;
using Bunker.Game.Defence.Hud;
using Bunker.Game.Defence.Session;
using Bunker.Game.Defence.Weapons;
using Bunker.Game.Endings;
using Bunker.Game.Menu;
using Bunker.Game.Navigation;

namespace Bunker.Game.Tests.Defence;

public sealed class SessionTests
{
    const string Victory = "Бункер успешно защищен";
    const string Defeat = "Бункер пал";

    /// <summary>
    /// A null ending means that the run goes on. Only a lost fight ends it, and the ending then
    /// depends on who attacked and, for the messenger, on a bomb having been built.
    /// </summary>
    [Theory]
    [InlineData("BrodekSiege", "Sprites/Enemy/", true, false, null)]
    [InlineData("BrodekSiege", "Sprites/Enemy/", false, false, "brodekWithPie")]
    [InlineData("MessengerMini", "Sprites/MessengerEnemy/", true, false, null)]
    [InlineData("MessengerMini", "Sprites/MessengerEnemy/", false, true, "brodekBomb")]
    public void One_who_aims_wins_one_who_idles_is_captured_and_either_comes_back_to_the_same_bunker(
        string visit, string pictures, bool aims, bool hasBomb, string? ending)
    {
        using var game = GameDriver.NewRun();
        // Gives the bunker something to lose: a housed guest, a later day and a debt.
        // DescribeBunker also needs the guest, since it fails unless exactly one is housed.
        game.Meet("Meme");
        game.Click("AcceptButton");
        game.Advance(5);
        TimeController.Current.AdvanceToNextDay();
        DebtController.Current.TakeDebt();
        if (hasBomb)
            EndingController.Current.MarkBombBuilt();
        // Emptied first, so that the attacker stands at the front and only the Gypsies wait behind
        // him.
        GuestQueueManager.Current.RestoreQueue([]);
        var attacker = Doorstep.Queue(visit);
        Doorstep.Queue("Gypsies");
        // The attacker is left out because the fight uses up his visit, whichever way it ends.
        var expected = DescribeBunker(without: attacker);

        game.Find<NavigationController>().GoBack();
        game.OpenDoor();
        // Brodek's attack goes through the prompt to defend, the messenger's through a refusal and
        // the move to the next guest.
        game.Click(visit == "BrodekSiege" ? "SiegeButton" : "RejectButton");
        game.Click(visit == "BrodekSiege" ? "Начать оборону" : "Следующий гость");
        game.AdvanceUntil(() => Stage.Find<EnemyController>() is not null);
        Assert.StartsWith(pictures, game.Find<EnemyController>().Owner.Get<Billboard>()!.Sprite!.Path);
        Assert.True(game.Shows("Волна 1/2"));
        if (aims)
            DefenceBot.Fight(game);
        game.Reach(GameScene.Game, patience: 120);

        Assert.Equal(expected, DescribeBunker());
        Assert.False(ShooterTransitionManager.Instance.HasActiveSession);
        Assert.Equal(ending is not null, NavigationController.Current.IsRunOver);
        if (ending is not null)
        {
            // The final dialogue may take several answers before the ending appears. Ten tries
            // keep a stuck dialogue from looping for ever.
            for (var step = 0; step < 10 && game.Find<EndingUI>().Shown is null; step++)
            {
                game.Click(game.Find<FinalDialogueUI>().approveButton);
                game.Advance(4);
            }

            Assert.Equal(ending, game.Find<EndingUI>().Shown?.endingKey);
        }

        // Starting the game again shows that the outcome reached the disk and was not just held in
        // memory.
        game.Restart();
        game.Click("Продолжить");
        game.Reach(GameScene.Game);
        Assert.Equal(expected, DescribeBunker());
        // A victory makes the next defence one wave longer, from 2 to 3, and a defeat leaves it at
        // 2.
        Assert.Equal(aims ? 3 : 2, BrodekController.Current.GetDefenseWaveCount());
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_siege_won_while_the_disk_refuses_saves_returns_to_the_bunker_as_it_was_left_and_says_so_over_the_loading()
    {
        using var game = GameDriver.NewRun();
        GuestQueueManager.Current.RestoreQueue([]);
        Doorstep.Queue("Meme");
        Doorstep.Queue("BrodekSiege");
        var waves = BrodekController.Current.GetDefenseWaveCount();
        // This good save still holds both visitors, which later tells a return from memory apart
        // from a return from the file.
        Assert.True(SaveController.Current.SaveGame());
        // A directory standing at this path keeps a file from being written there, so saves fail
        // from here on.
        Directory.CreateDirectory(SaveController.Current.GetSaveFilePath() + ".tmp");

        game.OpenDoor();
        game.Click("RejectButton");
        // The refused guest may leave with or without a reply, and the button is there only after
        // a reply.
        if (game.CanClick("Следующий гость"))
            game.Click("Следующий гость");
        game.Click("SiegeButton");
        game.Click("Начать оборону");
        var notice = game.Find<DiskFailureNotice>().toast.Plate;
        Assert.True(LoadingController.Current.IsLoading());
        // Hit testing the middle of the notice finds the notice itself, so the loading screen does
        // not cover it.
        Assert.Same(notice, Screen.WidgetAt(Screen.CentreOf(notice)));

        DefenceBot.Fight(game);
        game.Reach(GameScene.Game, patience: 120);
        // Loading the old save would have brought both visitors back and lost the added wave.
        Assert.Empty(GuestQueueManager.Current.GetAllGuests());
        Assert.Equal(waves + 1, BrodekController.Current.GetDefenseWaveCount());
        Assert.True(game.Shows("Игра не сохранена"));
        Assert.All(game.Host.Errors, error => Assert.StartsWith("SaveController: Ошибка при сохранении", error));
    }

    [Fact]
    public void The_prompt_covers_the_header_and_cannot_be_escaped()
    {
        using var game = GameDriver.NewRun();
        game.Meet("BrodekSiege");
        game.Click("SiegeButton");
        game.Press(Key.Escape);

        Assert.True(game.CanClick("Начать оборону"));
        // Neither header button may be reached, or the player could walk away from the prompt.
        Assert.False(game.CanClick("Назад") || game.CanClick("Settings"));
    }

    [Fact]
    public void The_last_enemy_breaking_the_bunker_is_a_defeat_and_no_victory()
    {
        using var game = GameDriver.NewRun();
        List<ShooterSessionResult> results = [];
        ShooterTransitionManager.Instance.OnShooterSessionFinished.Subscribe(results.Add);
        game.StartSiege();
        // With the second wave emptied, the last arrival of the first wave is also the last enemy
        // of the defence.
        game.Find<WaveController>()._waves[1].SetWaveSettings([]);

        // The first wave is already on its way, and its 25 arrivals take exactly what is left.
        var health = game.Find<BunkerHealth>();
        // Half of the bunker's 100 points go here, which leaves two for each of the 25 arrivals.
        health.TakeDamage(50);
        game.AdvanceUntil(() => health.Health == 0, patience: 90);
        game.Advance(0.5f);

        // The same arrival ends the last wave and the bunker, so both messages appear, and the
        // defeat must win over the victory.
        Assert.True(game.Shows("Все волны завершены") && game.Shows(Defeat));
        Assert.False(game.Shows(Victory));
        game.AdvanceUntil(() => game.Find<LoadingController>().IsLoading());
        // A late victory and an Escape during loading must neither add a second result nor stop
        // the return.
        ShooterTransitionManager.Instance.CompleteShooterSession(ShooterSessionResult.Completed(2));
        game.Press(Key.Escape);
        game.Reach(GameScene.Game);
        Assert.Equal([ShooterSessionResult.Failed(2, 2)], results);
        Assert.Equal(2, BrodekController.Current.GetDefenseWaveCount());
    }

    [Theory]
    [InlineData(true, Victory)]
    [InlineData(false, Defeat)]
    public void A_victory_and_a_defeat_alike_stay_in_sight_for_a_while_before_the_loading_screen(bool aims, string outcome)
    {
        using var game = GameDriver.NewRun();
        game.StartSiege();
        if (aims)
            DefenceBot.Fight(game);
        else
            game.BreakBunker();

        // Counted from the end of the fight, the outcome is still up after 4.3 seconds and loading
        // has begun by 4.7.
        game.Advance(4.3f);
        Assert.True(game.Shows(outcome));
        Assert.False(game.Find<LoadingController>().IsLoading());
        game.Advance(0.4f);
        Assert.True(game.Find<LoadingController>().IsLoading());
    }

    [Fact]
    public void A_second_start_is_refused_and_the_victorys_button_returns_at_once_past_the_back_button()
    {
        using var game = GameDriver.NewRun();
        List<ShooterSessionResult> results = [];
        ShooterTransitionManager.Instance.OnShooterSessionFinished.Subscribe(results.Add);
        game.StartSiege();
        // A session is already running, so this call must change nothing. The single result at the
        // end shows that it opened no second one.
        ShooterTransitionManager.Instance.StartShooterFromCurrentScene(saveBeforeTransition: true, restoreSaveOnReturn: true);
        game.Advance(2);
        Assert.Equal(GameScene.ShooterMod, game.Scene);

        DefenceBot.Fight(game);
        game.Advance(1);
        game.Press(Key.Escape);
        Assert.False(game.Find<PlayerHUD>()._returnPanel.Active);
        game.Click("Продолжить");
        game.Advance(0.2f);
        Assert.False(game.Find<PlayerHUD>()._victoryPanel.Active);

        // Well before the panel's own four seconds would have run out.
        game.Reach(GameScene.Game, patience: 2.5f);
        // Outlasts the panel's own countdown, which would add a second result if the button had
        // not put an end to it.
        game.Advance(5);
        Assert.Equal([ShooterSessionResult.Completed(2)], results);
        Assert.Equal(3, BrodekController.Current.GetDefenseWaveCount());
    }

    /// <summary>
    /// A count out of range is replaced with one warning: 100000 is cut to the most a run can have
    /// and -4 becomes 5. A count of 3 passes unchanged and unremarked.
    /// </summary>
    [Theory]
    [InlineData(100000, BrodekController.MostDefenceWaves, 1)]
    [InlineData(-4, 5, 1)]
    [InlineData(3, 3, 0)]
    public void The_stored_wave_count_is_kept_to_what_a_run_can_ask_for(int stored, int waves, int warnings)
    {
        using var game = Fighting.Survival(stored);
        Assert.Equal(waves, game.Find<WaveController>()._waves.Count);
        Assert.Equal(warnings, game.Host.Warnings.Count(warning => warning.Contains(IDefenceLauncher.WaveCountKey)));
    }

    [Fact]
    public void A_won_survival_stays_won_and_stays_in_the_yard()
    {
        using var game = Fighting.Survival();
        DefenceBot.Fight(game);
        game.Advance(1);
        Assert.True(game.Shows(Victory));

        // Enough to bring down a whole bunker, but the victory has already been decided.
        game.Find<BunkerHealth>().TakeDamage(100);
        game.Click("Продолжить");
        game.Advance(10);

        Assert.Equal(GameScene.ShooterMod, game.Scene);
        Assert.True(Controls.IsPointerCaptured);
        // Survival has no session to complete, so the button leaves this one warning and the
        // player stays in the yard.
        Assert.Single(game.Host.Warnings, warning => warning.Contains("сессия не активна"));
    }

    [Fact]
    public void A_survival_lost_even_while_paused_returns_to_the_menu()
    {
        using var game = Fighting.Survival();
        // The bunker falls with the pause panel open, and the stopped clock must not hold up the
        // way back to the menu.
        game.Press(Key.Escape);
        game.BreakBunker();

        game.Reach(GameScene.MainMenu);
        Assert.False(SaveController.Instance.HasSavedGame() || Controls.IsPointerCaptured);
    }

    [Fact]
    public void Leaving_among_the_last_enemies_announces_nothing_and_frees_the_session()
    {
        using var game = GameDriver.NewRun();
        game.StartSiege();
        var lastWave = game.Find<WaveController>()._waves[1];
        // Keeps just the first group of the last wave, so that the player leaves among the last
        // enemies.
        lastWave.SetWaveSettings([lastWave.WaveSettings[0]]);
        game.Advance(36);
        Assert.True(game.Shows("Волна 2/2"));
        var announcements = 0;
        // Both events are static, so the subscriptions are disposed with the test. They begin
        // after the second wave has been announced, and count only what leaving sets off.
        using var listening = WaveController.OnWaveChanged.Subscribe((_, _) => announcements++);
        using var counting = EnemyController.OnEnemyDestroyed.Subscribe(_ => announcements++);

        game.Press(Key.Escape);
        game.Click(game.Find<PlayerHUD>()._returnToMenuButton);

        Assert.Equal((GameScene.MainMenu, 0, 1f), (game.Scene, announcements, GameClock.TimeScale));
        game.Click("Продолжить");
        game.Reach(GameScene.Game);
        // Would be refused if leaving had not closed the first session.
        game.StartSiege();
    }

    [Theory]
    [InlineData(0, 75)]
    [InlineData(1, 50)]
    public void The_custom_rifle_comes_along_and_hits_twice_as_hard(int owned, float healthLeft)
    {
        using var game = GameDriver.NewRun();
        // Set before the siege starts, since the fight takes its rifle from what the bunker owns.
        SpecialItemsController.Instance.SetAmount(SpecialItemType.CustomAK, owned);
        game.StartSiege();
        var enemy = game.Dummy(distance: 10);

        game.Press(Key.MouseLeft);

        // One shot takes 25 of 100 points with the plain rifle and 50 with the custom one.
        Assert.Equal(healthLeft, enemy.Health);
        var gun = game.Find<GunController>();
        Assert.Equal((owned == 0, owned > 0), (gun._riffleWeapon.Active, gun._customAKWeapon.Active));
    }

    [Theory]
    [InlineData(false, GameScene.Game, false)]
    [InlineData(true, GameScene.Game, true)]
    [InlineData(true, GameScene.MainMenu, false)]
    public void The_fights_radio_plays_on_only_in_a_bunker_where_it_was_on(bool wasOn, GameScene next, bool playsOn)
    {
        using var game = GameDriver.NewRun();
        if (wasOn)
            game.Click("Радио");
        game.Enter(GameScene.ShooterMod);
        // The fight turns the radio on whatever the bunker had, so the earlier state has to be
        // remembered for the return.
        Assert.True(SoundController.Instance.IsRadioPlaying());

        game.Enter(next);
        Assert.Equal(playsOn, SoundController.Instance.IsRadioPlaying());
    }

    /// <summary>
    /// Sums up in one string what a fight must leave alone, so that a failed comparison shows the
    /// difference at a glance. Without a guest to leave out, everyone in the queue is named.
    /// </summary>
    static string DescribeBunker(GuestData? without = null) => string.Join(" | ",
        $"day {TimeController.Current.CurrentDay}, {CoinsManager.Current.Coins} coins",
        $"owes {DebtController.Current.GetCurrentDebtAmount()} by day {DebtController.Current.GetDebtReturnDay()}",
        $"housed {GuestController.Current.GetAcceptedGuests().Single().guestName}",
        $"waiting {string.Join(", ", GuestQueueManager.Current.GetAllGuests().Where(guest => guest != without).Select(guest => guest.guestName))}");
}
