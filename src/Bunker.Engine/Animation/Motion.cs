namespace Bunker.Engine.Animation;

/// <summary>A pose to be reached at a time, and the easing on the way there.</summary>
public readonly record struct Keyframe(float Time, Pose Pose, Ease Ease = Ease.InOut);

/// <summary>Something that happens at a time within a motion.</summary>
public readonly record struct Cue(float Time, Action Action);

/// <summary>An animation clip, named for its trigger. It starts from the rest pose unless it has a key at time 0.</summary>
public sealed class Motion(string name, params Keyframe[] keys)
{
    public string Name => name;

    public IReadOnlyList<Cue> Cues { get; init; } = [];

    /// <summary>Stays in the last pose instead of going back to idle.</summary>
    public bool Holds { get; init; }

    public float Length => keys.Length == 0 ? 0 : keys[^1].Time;

    public Pose PoseAt(float time)
    {
        var previous = new Keyframe(0, Pose.Rest);
        foreach (var key in keys)
        {
            if (time < key.Time)
                return Pose.Lerp(previous.Pose, key.Pose, key.Ease.At((time - previous.Time) / (key.Time - previous.Time)));
            previous = key;
        }

        return previous.Pose;
    }
}
