using Bunker.Engine.Animation;

namespace Bunker.Game.Theme;

/// <summary>What things do while nothing happens to them.</summary>
public static class Idling
{
    /// <summary>For a portrait that is pivoted at its feet.</summary>
    public static readonly Motion Breathing = Pulse(3.2f, new Pose(Turn: 0.4f, ScaleY: 1.018f));

    /// <summary>Out to a pose and back, once in so many seconds.</summary>
    public static Motion Pulse(float seconds, Pose peak) => new(Animator.Idle, new(seconds / 2, peak), new(seconds, Pose.Rest));

    /// <summary>Holds a prop in a pose between its motions.</summary>
    public static Motion Waiting(Pose pose) => new(Animator.Idle, new(0, pose), new(1, pose));

    /// <summary>For a thing that has no other motion.</summary>
    public static T Pulsing<T>(this T widget, float seconds, Pose peak) where T : Widget => widget.Carrying(new Animator(Pulse(seconds, peak)));
}
