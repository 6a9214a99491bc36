using Bunker.Engine.Animation;

namespace Bunker.Game.Theme;

/// <summary>A warning that shows for a moment and goes by itself, or at a click.</summary>
public sealed class Toast : View
{
    readonly Label message = Strong();
    readonly float showSeconds, fadeInSeconds, fadeOutSeconds;

    /// <param name="isClosable">False lets clicks through to what lies beneath.</param>
    public Toast(float showSeconds, float fadeInSeconds = 0, float fadeOutSeconds = 0, bool isClosable = true)
    {
        (this.showSeconds, this.fadeInSeconds, this.fadeOutSeconds) = (showSeconds, fadeInSeconds, fadeOutSeconds);
        var cross = Icon("Close", 36).With(it => it.Active = isClosable);
        Plate = new Button(Row(16, Icon("Alert", 56), message, cross)) { IgnoresInput = !isClosable }
            .On(Surfaces.Card with { Edge = Palette.AlarmText }).Padded(28, 18).Carrying(new PopIn()).Hidden();
        Plate.Clicked += Hide;
        Plate.Attach(this);
    }

    public Button Plate { get; }

    /// <summary>Starts afresh when it is already showing.</summary>
    public void Show(Func<string> words)
    {
        message.Saying(words);
        Active = true;
        StopRoutines();
        Run(Linger());
    }

    public void Hide() => Active = false;

    // Hidden with its screen, it would come back frozen at the next visit.
    protected override void OnDisabled() => Hide();

    IEnumerable<Wait> Linger()
    {
        yield return Wait.For(Tween.Over(fadeInSeconds, share => Root.Opacity = share));
        yield return Wait.Seconds(showSeconds);
        yield return Wait.For(Tween.Over(fadeOutSeconds, share => Root.Opacity = 1 - share));
        Hide();
    }
}
