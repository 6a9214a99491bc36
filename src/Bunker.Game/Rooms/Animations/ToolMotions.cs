/*
 * Builds the motions of the fork, brush, wrench, spoon and router as timed poses with cues. Fork
 * and Brush go through Stroke, which ties their cues to a ToiletAnimationEvents; Spoon and Router
 * make a RouterAnimationEvents each, and Wrench carries no cues at all. The spoon's cue at Hit is
 * what sets the router's own motion going.
 */
using Bunker.Engine.Animation;

namespace Bunker.Game.Rooms.Animations;

/// <summary>The strokes of the repair tools. Each starts drawn back, and lands before the quickest next tap can cut it short.</summary>
static class ToolMotions
{
    const float Hit = 0.07f;
    /// <summary>
    /// The last key and the completion cue share this time and move together. The middle keys are
    /// plain numbers, the latest at 0.23, and do not follow it.
    /// </summary>
    const float End = 0.34f;

    public static Motion Fork() => Stroke(Triggers.ForkClean, ToiletToolType.Fork,
        new(0, new(Y: 120, Turn: 8)), new(Hit, new(Y: -24), Ease.In), new(0.16f, new(Y: 20, Turn: -11), Ease.Out), new(End, Pose.Rest));

    public static Motion Brush() => Stroke(Triggers.BrushClean, ToiletToolType.Brush,
        new(0, new(Y: 50, Turn: -14)), new(Hit, new(Turn: 11), Ease.In), new(0.15f, new(Turn: -9)), new(0.23f, new(Turn: 6)), new(End, Pose.Rest));

    public static Motion Wrench() => new(Triggers.WrenchRepair,
        new(0, new(Turn: -28)), new(Hit, new(Turn: 30), Ease.In), new(0.15f, new(Turn: 36), Ease.Out), new(End, Pose.Rest));

    /// <summary>The spoon hovers raised; the rest pose is where it meets the router.</summary>
    public static Motion[] Spoon()
    {
        var events = new RouterAnimationEvents(RouterObjectType.Spoon);
        // Used both for waiting and for the last key, so the spoon goes back to its hover without
        // a jump.
        var raised = new Pose(Turn: 22);
        return
        [
            Idling.Waiting(raised),
            new(Triggers.SpoonRepair, new(0, new(Turn: 42)), new(Hit, new(Turn: -3), Ease.In), new(0.2f, new(Turn: 30), Ease.Out), new(End, raised))
            {
                Cues = [new(0, events.OnSpoonAnimationStartEvent), new(Hit, events.OnSpoonHitRouterEvent), new(End, events.OnSpoonAnimationCompleteEvent)],
            },
        ];
    }

    public static Motion Router()
    {
        var events = new RouterAnimationEvents(RouterObjectType.Router);
        // Starts squashed to 0.84 of its height, because the motion is set off by the spoon's
        // blow, and then springs back to rest.
        return new Motion(Triggers.RouterRepair,
            new(0, new(ScaleX: 1.1f, ScaleY: 0.84f)),
            new(0.1f, new(Y: -30, Turn: -4, ScaleX: 0.97f, ScaleY: 1.05f), Ease.Out),
            new(0.21f, new(Turn: 2.5f), Ease.In),
            new(End, Pose.Rest))
        {
            Cues = [new(0, events.OnRouterAnimationStartEvent), new(End, events.OnRouterAnimationCompleteEvent)],
        };
    }

    static Motion Stroke(string name, ToiletToolType tool, params Keyframe[] keys)
    {
        // The tool kept here decides the sound at the hit and is what the completion event
        // carries.
        var events = new ToiletAnimationEvents(tool);
        return new Motion(name, keys)
        {
            Cues = [new(0, events.OnToolAnimationStartEvent), new(Hit, events.OnToolCleanToiletEvent), new(End, events.OnToolAnimationCompleteEvent)],
        };
    }
}
