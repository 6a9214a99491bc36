using System.Numerics;
using Bunker.Engine.Animation;

namespace Bunker.Game.Theme;

/// <summary>A layer for things that play one motion and are gone. Hiding it sweeps them away.</summary>
public sealed class Flourishes : View
{
    // Successive bursts are turned by the golden angle, so that no two look alike.
    const float GoldenAngle = 2.4f;

    int bursts;

    public static Flourishes Layer() => Panel(new Flourishes(), _ => new Widget { IgnoresInput = true });

    public void Play(Widget thing, Motion motion) => Run(Perform(thing, motion));

    /// <summary>Throws copies of a picture out of a point.</summary>
    /// <param name="drop">How far they sink while they fade; below zero they rise.</param>
    public void Burst(string picture, Vector2 centre, int count, float size, float reach, float drop = 40, float seconds = 0.45f)
    {
        var first = bursts++ * GoldenAngle;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(first + i * MathF.Tau / count);
            var far = new Pose(cos * reach, sin * reach, Turn: cos * 90);
            Play(Picture(picture).Around(centre.X, centre.Y, size), new Motion("Burst",
                new(0, Pose.Scaled(0.4f)), new(0.25f, far, Ease.Out), new(seconds, far with { Y = far.Y + drop, Opacity = 0 }, Ease.In)));
        }
    }

    public void Sweep()
    {
        StopRoutines();
        Root.DestroyChildren();
    }

    protected override void OnDisabled() => Sweep();

    IEnumerable<Wait> Perform(Widget thing, Motion motion)
    {
        Root.Add(thing);
        yield return Wait.For(Tween.Over(motion.Length, share => thing.Pose = motion.PoseAt(share * motion.Length)));
        thing.Destroy();
    }
}
