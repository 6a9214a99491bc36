using Bunker.Engine.Animation;

namespace Bunker.Game.Theme;

/// <summary>Makes its widget spring into place each time it is shown.</summary>
sealed class PopIn : View
{
    static readonly Pose Start = Pose.Scaled(0.92f) with { Opacity = 0.3f };

    protected override void OnEnabled() =>
        Run(Tween.Over(0.18f, share => Root.Pose = share == 1 ? Pose.Rest : Pose.Lerp(Start, Pose.Rest, share), Ease.Overshoot, realTime: true));
}
