/*
 * Shows a poster, alone or with a countdown, and freezes game time while it is active. Both ways
 * of closing, the button and the end of the countdown, meet in Close, which hides the view and
 * tells the waiting callback how it ended. A plain Show sets no callback.
 */
using Bunker.Engine.Animation;

namespace Bunker.Game.Ads;

/// <summary>A poster over the whole screen. The game stands still beneath it, so nothing is missed meanwhile.</summary>
public sealed class PosterUI : View
{
    static readonly Phrase RewardIn = new("poster.rewardIn", "Награда через {0} с");

    public required Image picture;
    public required Label sloganText;
    public required Label smallPrintText;
    public required Button closeButton;
    public required Widget countdown;
    public required Label countdownText;
    public required Bar countdownBar;

    Action<bool>? onEnded;
    float timeScaleBeneath;

    public void Show(Poster poster)
    {
        picture.Sprite = Art(poster.Picture);
        sloganText.Saying(poster.Slogan);
        smallPrintText.Saying(poster.SmallPrint);
        countdown.Active = false;
        Active = true;
    }

    /// <summary>The poster closes by itself after the countdown. <paramref name="ended"/> learns whether the player waited for that.</summary>
    public void ShowWithCountdown(Poster poster, int seconds, Action<bool> ended)
    {
        Show(poster);
        onEnded = ended;
        countdown.Active = true;
        Run(CountDown(seconds));
    }

    protected override void OnWake() => closeButton.OnClick(() => Close(wasWatched: false));

    /// <summary>
    /// The right side is read before anything is assigned, so the old scale is saved before time
    /// stops.
    /// </summary>
    protected override void OnEnabled() => (timeScaleBeneath, GameClock.TimeScale) = (GameClock.TimeScale, 0);

    protected override void OnDisabled() => GameClock.TimeScale = timeScaleBeneath;

    IEnumerable<Wait> CountDown(int seconds)
    {
        for (var passed = 0; passed < seconds; passed++)
        {
            countdownText.Text = RewardIn.Format(seconds - passed);
            // Runs on real time, since game time stands still here. With 5 seconds the text counts
            // from 5 down to 1 while the bar goes from 0 to 1 in fifths.
            yield return Wait.For(Tween.Over(1, share => countdownBar.Value = (passed + share) / seconds, realTime: true));
        }

        Close(wasWatched: true);
    }

    void Close(bool wasWatched)
    {
        // Cleared before the call, so that the callback may itself open the next poster.
        var ended = onEnded;
        (onEnded, Active) = (null, false);
        ended?.Invoke(wasWatched);
    }
}
