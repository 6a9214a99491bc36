namespace Bunker.Engine.Animation;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Shoots a little past the end and settles.</summary>
    Overshoot,
}

/// <summary>Gradual changes, as steps for a routine.</summary>
public static class Tween
{
    /// <summary>Maps a share of the time, held to 0..1, to a share of the change.</summary>
    public static float At(this Ease ease, float time)
    {
        var t = Math.Clamp(time, 0, 1);
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * t - 1),
            _ => t,
        };
    }

    /// <summary>Calls <paramref name="apply"/> every frame with the share done: 0 at once, exactly 1 at the end.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> apply, Ease ease = Ease.Linear, bool realTime = false)
    {
        for (var elapsed = 0d; !GameClock.HasReached(elapsed, seconds); elapsed += realTime ? GameClock.RealDelta : GameClock.Delta)
        {
            apply(ease.At((float)(elapsed / seconds)));
            yield return Wait.NextFrame;
        }

        apply(1);
    }
}
