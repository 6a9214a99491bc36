/*
 * Describes the guest's movements as keyframes, each a time and a pose. The two arrays are the
 * sets that ActionProps gives to its Guest and Condemned animators, where a motion is started by
 * its name. Static fields are initialised from top to bottom, so the single motions have to stand
 * above the arrays that list them, or the arrays would hold nulls.
 */
using Bunker.Engine.Animation;

namespace Bunker.Game.Rooms.Animations;

/// <summary>How a portrait, pivoted at its feet, takes what is done to it.</summary>
static class GuestMotions
{
    public static readonly Motion Hop = new(nameof(Hop),
        new(0.06f, Squashed(0.05f)), new(0.18f, Squashed(-0.03f) with { Y = -26 }, Ease.Out),
        new(0.3f, Squashed(0.03f), Ease.In), new(0.4f, Pose.Rest));

    public static readonly Motion Munch = new(nameof(Munch),
        new(0.34f, Squashed(-0.04f)), new(0.44f, Squashed(0.08f)), new(0.56f, Pose.Rest), new(0.68f, Squashed(0.06f)), new(0.85f, Pose.Rest));

    public static readonly Motion Refuse = new(nameof(Refuse),
        new(0.08f, new(Turn: -4)), new(0.22f, new(Turn: 4)), new(0.36f, new(Turn: -3)), new(0.5f, new(Turn: 2)), new(0.6f, Pose.Rest));

    public static readonly Motion KickedOut = new(nameof(KickedOut),
        new(0.07f, Squashed(0.14f) with { X = -30, Turn = 8 }, Ease.Out),
        new(0.6f, new(X: -1250, Y: -420, Turn: -80, ScaleX: 0.8f, ScaleY: 0.8f), Ease.Out));

    /// <summary>
    /// Twelve steps of 112 to the side; odd steps are raised by 36, and the tilt changes sign every
    /// second step. Step 1 gives X 112, Y -36, Turn 4; step 2 gives 224, 0, -4; step 12 ends at
    /// time 1.44 with 1344, 0, 4.
    /// </summary>
    public static readonly Motion MarchingOff = new(nameof(MarchingOff),
    [
        .. Enumerable.Range(1, 12).Select(step =>
            new Keyframe(step * 0.12f, new Pose(X: step * 112, Y: step % 2 * -36, Turn: step % 4 < 2 ? 4 : -4), Ease.Linear)),
    ]);

    static readonly Motion TakeDamage = new(Triggers.TakeDamage,
        new(0, Squashed(0.12f)),
        new(0.07f, Squashed(0.26f) with { X = -24, Turn = -7 }, Ease.Out),
        new(0.26f, Squashed(-0.07f) with { Turn = 5 }, Ease.Out),
        new(0.6f, Squashed(0.03f) with { Turn = -5 }),
        new(0.95f, new(Turn: 4)),
        new(1.3f, new(Turn: -2)),
        new(1.55f, Pose.Rest));

    public static readonly Motion[] InTheRoom =
    [
        Idling.Breathing,
        new(Triggers.CalmDown, new(0.4f, Squashed(-0.05f)), new(1, Squashed(0.04f)), new(1.4f, Pose.Rest)),
        TakeDamage, Hop, Munch, Refuse,
    ];

    /// <summary>The guest trembles, is thrown down by the shot, and rises as a ghost.</summary>
    public static readonly Motion[] AtTheWall =
    [
        new(Animator.Idle, new(0.05f, new(X: 2, Turn: 0.4f)), new(0.15f, new(X: -2, Turn: -0.4f)), new(0.2f, Pose.Rest)),
        TakeDamage,
        new(Triggers.TakeShot,
            new(0.12f, new(X: -110, Y: -90, Turn: -22, ScaleX: 0.9f), Ease.Out),
            new(0.42f, Fallen(), Ease.In),
            new(0.53f, Fallen() with { Y = -155, Turn = -83 }, Ease.Out),
            new(0.66f, Fallen(), Ease.In),
            new(1.1f, Fallen()),
            new(1.4f, Fallen() with { Opacity = 0 }),
            new(1.41f, new(X: -420, Y: 40, ScaleX: 0.6f, ScaleY: 0.6f, Opacity: 0)),
            new(2, new(X: -370, Y: -170, Turn: 5, ScaleX: 0.6f, ScaleY: 0.66f, Opacity: 0.55f), Ease.Linear),
            new(2.9f, new(X: -440, Y: -520, Turn: -5, ScaleX: 0.5f, ScaleY: 0.72f, Opacity: 0), Ease.Linear))
        { Holds = true },
    ];

    /// <summary>
    /// A positive share flattens and widens, a negative one stretches and narrows. For 0.26 the
    /// scales are 1.156 across and 0.74 up; for -0.05 they are 0.97 and 1.05.
    /// </summary>
    static Pose Squashed(float share) => new(ScaleX: 1 + share * 0.6f, ScaleY: 1 - share);

    /// <summary>
    /// TakeShot returns to this pose after a bounce of 40, from Y -115 to -155, and lies still from
    /// 0.66 to 1.1. It then fades to opacity 0 by 1.4, which hides the jump to the small upright
    /// ghost at 1.41.
    /// </summary>
    static Pose Fallen() => new(X: -130, Y: -115, Turn: -90, ScaleX: 0.62f, ScaleY: 0.9f);
}
