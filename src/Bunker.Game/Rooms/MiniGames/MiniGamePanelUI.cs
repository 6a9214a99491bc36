using Bunker.Core.Repairs;
using Bunker.Game.Rooms.Animations;

namespace Bunker.Game.Rooms.MiniGames;

/// <summary>Plays a resident's repair request as a tap game that cannot be lost, and reports it done once.</summary>
public sealed class MiniGamePanelUI : View
{
    // A hair under a tenth of a second, so that rounding does not drop a tap that comes exactly on time.
    const float ClickCooldown = 0.099f;

    // A player who hammers away needs a moment to stop. The extra taps would skip the reward and fall on the room's buttons.
    const float PauseAfterWinning = 0.8f;

    static readonly Phrase SomeTask = new("repair.someTask", "Выполните задание");
    static readonly Phrase SomeAction = new("repair.someAction", "Действие");

    public required IReadOnlyDictionary<MiniGameType, RepairBoard> boards;
    public required Button tapSurface;
    public required Label requestText;
    public required Label descriptionText;
    public required Label progressText;
    public required Bar progressSlider;
    public required Button successPanel;
    public required Label coinsRewardText;
    public required Label chaosRewardText;

    GuestRequest currentRequest;
    RepairBoard? board;
    float nextClickTime;

    public event Action<GuestRequest>? OnMiniGameCompleted;

    /// <summary>Shown, and not won yet.</summary>
    public bool IsPlaying => Active && !successPanel.Active;

    public void ShowMiniGame(GuestRequest request)
    {
        (currentRequest, nextClickTime) = (request, 0);
        board = boards.GetValueOrDefault(request.miniGameType);
        foreach (var each in boards.Values)
            each.Active = each == board;
        board?.Begin();
        successPanel.Active = false;
        requestText.Quoting(request.requestText ?? SomeAction.Text);
        descriptionText.Quoting(request.requestDescription ?? SomeTask.Text);
        ShowProgress();
        Active = true;
    }

    /// <summary>Closes the panel, giving up a game that is still being played.</summary>
    public void ResetSuccessPanel()
    {
        successPanel.Active = false;
        if (Active)
            HideMiniGame();
    }

    public void HideMiniGame()
    {
        var animations = AnimationController.Current;
        animations.StopToiletToolAnimations();
        animations.StopPipeWrenchAnimation();
        animations.StopRouterAnimations();
        Active = false;
    }

    public void OnSuccessPanelClicked()
    {
        Log.Info("MiniGamePanelUI: Закрываем панель успеха");
        ResetSuccessPanel();
    }

    protected override void OnWake()
    {
        tapSurface.Clicked += OnScreenClicked;
        successPanel.Clicked += OnScreenClicked;
        foreach (var each in boards.Values)
            each.Progressed += OnProgressed;
    }

    void OnScreenClicked()
    {
        if (GameClock.Time < nextClickTime)
            return;

        nextClickTime = GameClock.Time + ClickCooldown;
        if (successPanel.Active)
            OnSuccessPanelClicked();
        else if (currentRequest.HasActiveRequest())
            board?.Tap();
    }

    void OnProgressed()
    {
        ShowProgress();
        if (board is { IsWon: true })
            CompleteMiniGame();
    }

    void ShowProgress()
    {
        progressSlider.Value = board is null ? 0 : (float)board.Progress / board.Goal;
        progressText.Text = board is null ? "" : $"{board.Progress} / {board.Goal}";
    }

    void CompleteMiniGame()
    {
        Log.Info("MiniGamePanelUI: Завершение мини-игры, показываем панель успеха");
        Sfx.Play(SoundType.ActionSuccess);
        coinsRewardText.Text = $"+{currentRequest.coinsReward}";
        chaosRewardText.Text = $"−{currentRequest.chaosReduction}";
        successPanel.Active = true;
        nextClickTime = GameClock.Time + PauseAfterWinning;
        Log.Info("MiniGamePanelUI: Панель успеха активирована");
        OnMiniGameCompleted?.Invoke(currentRequest);
    }
}
