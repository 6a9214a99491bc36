using Bunker.Engine.Animation;

namespace Bunker.Game.Rooms.Animations;

/// <summary>What goes with a blow: the flash, the stars, the jolt of the whole room.</summary>
static class EffectMotions
{
    // A picture is only rasterised once it is drawn, which takes longer than a flash lasts. So it waits all but invisible.
    static readonly Pose Unseen = new(Opacity: 0.002f);

    public static readonly Motion[] Flash =
    [
        Idling.Waiting(Unseen),
        new(Triggers.Effect,
            new(0, Pose.Scaled(0.7f)), new(0.07f, Pose.Scaled(1.15f), Ease.Out), new(0.2f, Pose.Scaled(1.3f) with { Opacity = 0 }, Ease.In)),
    ];

    public static readonly Motion[] Stars =
    [
        Idling.Waiting(Unseen),
        new(Triggers.Effect,
            new(0, Unseen with { Y = 80 }),
            new(0.25f, new(Turn: -9), Ease.Out),
            new(0.6f, new(X: 20, Turn: 9)),
            new(0.95f, new(X: -20, Turn: -9)),
            new(1.3f, new(X: 10, Turn: 6)),
            new(1.55f, Unseen with { Y = -30 })),
    ];

    // Enlarged a little, so that the picture's edges stay off the screen.
    public static readonly Motion Jolt = new(Triggers.Effect,
        new(0, Shaken(-16, 12)), new(0.06f, Shaken(14, -10)), new(0.12f, Shaken(-8, 6)), new(0.18f, Shaken(4, -3)), new(0.28f, Pose.Rest));

    static Pose Shaken(float x, float y) => Pose.Scaled(1.025f) with { X = x, Y = y };
}
