/*
 * Ties the defence's panels to the clock, the pointer and the end of the session. Clicks and
 * session signals open or close a panel, and FollowPanels then works out from the open panels
 * whether the game is paused. Victory and defeat each show their outcome for a while in a routine
 * and then leave: victory through the transition manager, defeat through the session. Before
 * leaving, GiveUpControl takes input away, and it must come after the last FollowPanels, which
 * would capture the pointer again.
 */
using Bunker.Core;
using Bunker.Engine.Animation;
using Bunker.Engine.Input;
using Bunker.Game.Defence.Player;
using Bunker.Game.Defence.Session;
using Bunker.Game.Menu;

namespace Bunker.Game.Defence.Hud;

/// <summary>The defence's overlay. The game runs, and holds the pointer, exactly while none of its panels is up.</summary>
public sealed class PlayerHUD : View
{
    const float HintSeconds = 10;
    const float OutcomeFadeSeconds = 0.5f;

    public required ShooterSessionController session;
    public required InputController input;
    public required WaveBoard waves;
    public required Button _settingsButton;
    public required Button _backButton;
    public required MainMenuSettingsUI _settingsUI;
    public required Widget _returnPanel;
    public required Button _continueButton;
    public required Button _returnToMenuButton;
    public required Widget _survivalPanel;
    public required Widget _victoryPanel;
    public required Button _victoryContinueButton;
    public required Widget defeatBanner;
    public required Widget controlsHint;
    public float _survivalPanelFadeDuration = 2;
    public float _victoryPanelDisplayDuration = 4;

    /// <summary>
    /// Kept so that EndVictory can stop the routine when the player clicks before it runs out.
    /// </summary>
    Routine? victory;
    int wavesWon;
    bool wasRadioOn;

    static ShooterTransitionManager Transition => ShooterTransitionManager.Instance;

    public void SetTimer(float time) => waves.SetTimer(time);

    public void StopTimer() => waves.SetTimer(0);

    /// <summary>Replaces the line that tells how many waves are left.</summary>
    public void UpdateText(string text) => waves._promptText.Text = text;

    protected override void OnWake()
    {
        Listen(session.OnVictory, ShowVictory);
        Listen(session.OnDefeat, ShowDefeat);
        // The settings can close without passing through this class, so the pause is worked out
        // again when they say so.
        Listen(_settingsUI.OnSettingsClosed, FollowPanels);
        _settingsButton.OnClick(OpenSettings);
        _backButton.OnClick(() => ShowReturnPanel(!_returnPanel.Active));
        _continueButton.OnClick(() => ShowReturnPanel(false));
        _returnToMenuButton.OnClick(ExitToMenu);
        _victoryContinueButton.OnClick(EndVictory);
    }

    protected override void OnSetUp()
    {
        FollowPanels();
        Run(Greet());
        // Must be read before the radio is started, or it would always be true and OnDestroyed
        // would leave the radio playing.
        wasRadioOn = SoundController.Instance.IsRadioPlaying();
        SoundController.Instance.PlayRadioFromTracks();
    }

    protected override void OnDisabled() => Controls.WantsCapture = false;

    // The radio outlives the scene, and the player did not switch it on.
    protected override void OnDestroyed()
    {
        if (!wasRadioOn)
            SoundController.Existing?.StopRadio();
    }

    static void ExitToMenu()
    {
        Transition.DropSession();
        // The return panel has stopped the clock, and the scale is not tied to this scene, so the
        // menu would otherwise start frozen.
        GameClock.TimeScale = 1;
        Stage.Load((int)GameScene.MainMenu);
    }

    /// <summary>
    /// Fades the survival banner over 2 s by default, leaves the hint for 10 s more and fades it in
    /// 1 s. Each widget is switched off once it is invisible.
    /// </summary>
    IEnumerable<Wait> Greet()
    {
        yield return Wait.For(Tween.Over(_survivalPanelFadeDuration, faded => _survivalPanel.Opacity = 1 - faded));
        _survivalPanel.Active = false;
        yield return Wait.Seconds(HintSeconds);
        yield return Wait.For(Tween.Over(1, faded => controlsHint.Opacity = 1 - faded));
        controlsHint.Active = false;
    }

    /// <summary>
    /// Derives both values afresh from all three panels, so closing one while another is open keeps
    /// the game paused. Call it after any change to a panel's Active.
    /// </summary>
    void FollowPanels()
    {
        var isPaused = _settingsUI.Active || _returnPanel.Active || _victoryPanel.Active;
        GameClock.TimeScale = isPaused ? 0 : 1;
        Controls.WantsCapture = !isPaused;
    }

    void OpenSettings()
    {
        _settingsUI.ShowSettings();
        FollowPanels();
    }

    void ShowReturnPanel(bool isShown)
    {
        _returnPanel.Active = isShown;
        FollowPanels();
    }

    void ShowVictory(int totalWaves)
    {
        Log.Info($"PlayerHUD: Все волны завершены (currentWave=0, totalWaves={totalWaves}), показываем панель победы");
        Log.Info("PlayerHUD: Показываем панель победы");
        (wavesWon, _victoryPanel.Active) = (totalWaves, true);
        // The victory panel is already active here, so the FollowPanels inside this call keeps the
        // game paused.
        ClosePauseMenus();
        victory = Run(Celebrate());
    }

    IEnumerable<Wait> Celebrate()
    {
        yield return Wait.For(HoldInSight(_victoryPanel));
        EndVictory();
    }

    // A defeat stays in sight as long as a victory: the loading screen that follows would cover it.
    IEnumerable<Wait> Mourn()
    {
        yield return Wait.For(HoldInSight(defeatBanner));
        session.LeaveDefeated();
    }

    /// <summary>
    /// Runs on real time because the victory panel has set the time scale to 0, and a game-time
    /// wait would not end. By default it takes 0.5 + 4 = 4.5 s.
    /// </summary>
    IEnumerable<Wait> HoldInSight(Widget outcome)
    {
        yield return Wait.For(Tween.Over(OutcomeFadeSeconds, shown => outcome.Opacity = shown, realTime: true));
        yield return Wait.RealSeconds(_victoryPanelDisplayDuration);
    }

    /// <summary>
    /// Reached by the button or by the end of Celebrate. Stopping the routine keeps an early click
    /// from completing the session a second time.
    /// </summary>
    void EndVictory()
    {
        victory?.Stop();
        _victoryPanel.Active = false;
        // With the panel closed this sets the clock going again, which the loader needs. Without
        // an active session the method returns below, and the player simply plays on.
        FollowPanels();
        Log.Info("PlayerHUD: Возвращаемся в игру после успешной защиты");
        if (!Transition.HasActiveSession)
        {
            Log.Warning("PlayerHUD: ShooterTransitionManager не найден или сессия не активна!");
            return;
        }

        Log.Info($"PlayerHUD: Завершаем сессию с {wavesWon} волнами");
        GiveUpControl();
        Transition.CompleteShooterSession(ShooterSessionResult.Completed(wavesWon));
    }

    void ShowDefeat()
    {
        (defeatBanner.Active, _survivalPanel.Active) = (true, false);
        ClosePauseMenus();
        // Comes after ClosePauseMenus, whose FollowPanels has just asked for the pointer. The game
        // itself runs on behind the banner.
        GiveUpControl();
        Run(Mourn());
    }

    void ClosePauseMenus()
    {
        _settingsUI.Active = false;
        ShowReturnPanel(false);
    }

    // The loader runs on game time, so nothing may pause the game once the scene is being left.
    void GiveUpControl() => Root.Interactable = input.Enabled = Controls.WantsCapture = false;
}
