using Bunker.Engine.Ui;

namespace Bunker.Engine.Animation;

/// <summary>Poses its widget by triggered motions. Hiding the widget drops the motion under way, with its remaining cues.</summary>
public sealed class Animator(params Motion[] motions) : View
{
    /// <summary>The state between motions; a motion of this name loops meanwhile.</summary>
    public const string Idle = "Idle";

    readonly Motion? idle = Array.Find(motions, motion => motion.Name == Idle);
    string? trigger;
    Motion? playing;
    float time;

    public string State => playing?.Name ?? Idle;

    Pose IdlePose => idle is { Length: > 0 } ? idle.PoseAt(time % idle.Length) : Pose.Rest;

    /// <summary>Starts the motion of that name at the next update, cutting any other short.</summary>
    public void Trigger(string name) => trigger = name;

    /// <summary>Withdraws a trigger that has not been acted on yet.</summary>
    public void ClearTrigger(string name)
    {
        if (trigger == name)
            trigger = null;
    }

    // The widget may be drawn before its first update.
    protected override void OnEnabled() => Root.Pose = IdlePose;

    protected override void OnUpdate()
    {
        var from = time;
        if (trigger is not null)
        {
            playing = trigger == Idle ? null : Named(trigger);
            (trigger, time, from) = (null, 0, -1);
        }

        time += GameClock.Delta;
        if (playing is not { } motion)
        {
            Root.Pose = IdlePose;
            return;
        }

        Root.Pose = motion.PoseAt(time);
        for (var i = 0; i < motion.Cues.Count && playing == motion; i++)
        {
            if (motion.Cues[i].Time > from && motion.Cues[i].Time <= time)
                motion.Cues[i].Action();
        }

        if (time >= motion.Length && !motion.Holds)
            (playing, time) = (null, 0);
    }

    protected override void OnDisabled() => (trigger, playing, time, Root.Pose) = (null, null, 0, Pose.Rest);

    Motion? Named(string name) => Array.Find(motions, motion => motion.Name == name);
}
