using System.Numerics;
using Bunker.Engine.Animation;

namespace Bunker.Game.Door;

/// <summary>An amount of coins that rises, fades and is gone.</summary>
public sealed class FloatingRewardText(Label label) : View
{
    const float DefaultDuration = 0.9f;
    const float DefaultMoveDistance = 70;

    static readonly Vector2 HamsterRewardDurationRange = new(0.85f, 1.05f);
    static readonly Vector2 HamsterRewardMoveRange = new(60, 90);

    /// <summary>Sends one up from a random point of the area.</summary>
    public static void Launch(Widget area, string text, RandomSequence scatter)
    {
        var label = Text(56, Palette.Lamp, bold: true).Outlined();
        var reward = Panel(new FloatingRewardText(label), _ => Row(8, label, Icon("Coin", 56)));
        var place = new Vector2(scatter.Range(-0.5f, 0.5f) * area.Bounds.Width, scatter.Range(-0.5f, 0.5f) * area.Bounds.Height);
        area.Add(reward.Root.Anchored(Anchor.Centre, place.X, place.Y));
        reward.Play(text, Within(HamsterRewardDurationRange), Within(HamsterRewardMoveRange));

        float Within(Vector2 range) => scatter.Range(range.X, range.Y);
    }

    public void Play(string text, float durationOverride = 0, float moveDistanceOverride = 0)
    {
        label.Text = text;
        StopRoutines();
        Run(Fly(durationOverride > 0 ? durationOverride : DefaultDuration,
            moveDistanceOverride > 0 ? moveDistanceOverride : DefaultMoveDistance));
    }

    // A hidden screen ends the flight, and the label would otherwise hang there at the next visit.
    protected override void OnDisabled() => Root.Opacity = 0;

    IEnumerable<Wait> Fly(float duration, float distance)
    {
        yield return Wait.For(Tween.Over(duration, share => Root.Pose = new Pose(Y: -distance * share, Opacity: 1 - share), Ease.InOut));
        Root.Destroy();
    }
}
