/*
 * Fades the loading overlay in and out and shows the progress. LoadingController calls the show
 * and hide methods, and its progress signal feeds UpdateProgress. Both fades share one routine
 * field, so only one runs at a time.
 */
using Bunker.Engine.Animation;

namespace Bunker.Game.Menu;

/// <summary>The overlay that fades in over a scene about to be replaced. It is always active, and clear until a load begins.</summary>
public sealed class LoadingScreenUI : View
{
    public required Bar progressBar;
    public required Label loadingText;
    public required Label progressText;
    public float fadeInDuration = 1;
    public float fadeOutDuration = 1;
    public Ease fadeCurve = Ease.InOut;

    Routine? fade;

    bool IsFading => fade is { IsRunning: true };

    public void ShowLoadingScreen()
    {
        if (IsFading)
            return;

        // Input is blocked at once, while the overlay is still nearly clear, so the old scene
        // takes no more clicks.
        Active = Root.BlocksInput = true;
        fade = Run(Tween.Over(fadeInDuration, share => Root.Opacity = share, fadeCurve));
    }

    public void HideLoadingScreen()
    {
        if (!IsFading)
            fade = Run(Tween.Over(fadeOutDuration, share => (Root.Opacity, Root.BlocksInput) = (1 - share, share < 1), fadeCurve));
    }

    public void UpdateProgress(float progress)
    {
        progressBar.Value = progress;
        // Rounded to whole percents: 0.456 reads 46%.
        progressText.Text = $"{progress * 100:F0}%";
    }

    /// <summary>
    /// For callers whose value may lie outside 0 to 1; the signal goes straight to UpdateProgress.
    /// </summary>
    public void SetProgress(float progress) => UpdateProgress(Math.Clamp(progress, 0, 1));

    public void SetLoadingText(string text) => loadingText.Text = text;

    protected override void OnWake()
    {
        Root.Opacity = 0;
        UpdateProgress(0);
        Listen(LoadingController.OnLoadingProgressChanged, UpdateProgress);
    }
}
