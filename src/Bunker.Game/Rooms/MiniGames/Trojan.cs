/*
 * Holds one target's picture, hit count and crack. Stand must come first for each round, as it
 * sets the picture, clears the damage and brings a broken horse back into view.
 */
using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;
using Bunker.Game.Rooms.Animations;

namespace Bunker.Game.Rooms.MiniGames;

/// <summary>A wooden horse that cracks at the first hit and is gone at the second.</summary>
sealed class Trojan : View
{
    public const int HitsToBreak = 2;

    public required Button button;
    public required Image picture;
    public required Widget crack;
    public required Animator animator;

    public int Hits { get; private set; }

    public static Motion[] Motions(float rockingSeconds) =>
    [
        Idling.Pulse(rockingSeconds, new Pose(Y: -6, Turn: 5)),
        new(Triggers.TakeDamage, new(0, new(Turn: 14, ScaleX: 1.12f, ScaleY: 0.85f)), new(0.1f, new(Y: -16, Turn: -9), Ease.Out), new(0.28f, Pose.Rest)),
    ];

    public void Stand(Sprite breed) => (picture.Sprite, Hits, crack.Active, Active) = (breed, 0, false, true);

    public void TakeHit()
    {
        animator.Trigger(Triggers.TakeDamage);
        crack.Active = true;
        // The count rises before the comparison: the first hit gives 1 < 2 and the horse stays,
        // the second gives 2 < 2 and it hides.
        Active = ++Hits < HitsToBreak;
    }
}
