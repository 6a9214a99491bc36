/*
 * Keeps a bar at the chaos controller's percentage: it draws once at set-up and again at each
 * change of level, reading the controller and not the signal's argument.
 */
using Bunker.Core.Chaos;

namespace Bunker.Game.Hub;

/// <summary>The chaos meter's bar.</summary>
public sealed class ChaosUI : View
{
    public required Bar chaosSlider;
    public required Label chaosLabelText;

    public void ShowLabel(bool show) => chaosLabelText.Active = show;

    public void SetLabelText(string text) => chaosLabelText.Text = text;

    protected override void OnSetUp()
    {
        Listen(ChaosController.OnChaosLevelChanged, _ => Draw());
        Draw();
    }

    void Draw() => chaosSlider.Value = ChaosController.Current.ChaosPercentage;
}
