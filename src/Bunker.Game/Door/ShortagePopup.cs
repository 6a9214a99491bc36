/*
 * Fills the label with the missing item's name, holds it at full opacity for the display duration,
 * then fades it and turns inactive.
 */
using Bunker.Engine.Animation;

namespace Bunker.Game.Door;

/// <summary>Names what the player lacks for an answer, then fades.</summary>
public sealed class ShortagePopup : View
{
    const float FadeSeconds = 0.5f;

    public required Label shortageText;
    public float shortageDisplayDuration = 2;

    public void Show(string itemName)
    {
        var texts = TextManager.Current;
        shortageText.Saying(() => TextFormat.Fill(texts.GetMeetingUIText("shortageMessageFormat"), texts.Translate(itemName)));
        // Ends an earlier showing first, or its fade would dim the new message and hide it too
        // soon.
        StopRoutines();
        Root.Opacity = 1;
        Active = true;
        Run(Linger());
    }

    IEnumerable<Wait> Linger()
    {
        yield return Wait.Seconds(shortageDisplayDuration);
        yield return Wait.For(Tween.Over(FadeSeconds, share => Root.Opacity = 1 - share));
        Active = false;
    }
}
