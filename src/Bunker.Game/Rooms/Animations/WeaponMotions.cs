/*
 * Builds the bat's swing and the gun's shot, each as a waiting motion and a one-off motion that
 * begins and ends in the same pose off the screen. The events object passed in answers the start,
 * the blow or shot, and the end. The caller's own action, impact or blast, is cued at the same
 * moment as the blow or the shot.
 */
using Bunker.Engine.Animation;

namespace Bunker.Game.Rooms.Animations;

/// <summary>The swing of the bat and the shot of the gun. Both wait off the screen.</summary>
static class WeaponMotions
{
    public static Motion[] Bat(BatAnimationEvents events, Action impact)
    {
        // The swing outlasts the bat's exit, to leave time for the guest's answer.
        const float Hit = 0.52f, End = 2.1f;
        // Waiting, the first key and the exit all use this pose, so the bat does not jump when one
        // motion gives way to the other.
        var away = new Pose(X: 620, Y: 520, Turn: 20);
        var struck = new Pose(X: -10, Turn: -64);
        return
        [
            Idling.Waiting(away),
            new(Triggers.HitGuest,
                new(0, away),
                new(0.2f, new(X: -20, Y: 60, Turn: 12), Ease.Out),
                new(0.42f, new(X: 0, Y: 50, Turn: 36, ScaleY: 1.04f), Ease.Out),
                new(Hit, struck, Ease.In),
                new(Hit + 0.07f, struck with { Y = 26, Turn = -68 }, Ease.Out),
                new(Hit + 0.3f, new(X: 50, Y: 50, Turn: -28), Ease.Out),
                new(Hit + 0.7f, away, Ease.In),
                new(End, away))
            {
                // The bat is away again at 0.52 + 0.7 = 1.22, but completion is cued at 2.1, which
                // leaves 0.88 for the guest's answer. The start cue comes at 0.36, during the
                // wind-up.
                Cues =
                [
                    new(0.36f, events.OnBatAnimationStartEvent),
                    new(Hit, impact),
                    new(Hit, events.OnBatHitGuestEvent),
                    new(End, events.OnBatAnimationCompleteEvent),
                ],
            },
        ];
    }

    public static Motion[] Gun(GunAnimationEvents events, Action blast)
    {
        // The recoil keys are counted from Shot and move with it. End is absolute and must stay
        // later than Shot + 1, which is 2 here.
        const float Shot = 1, End = 2.5f;
        var away = new Pose(X: 700, Y: 380, Turn: -24);
        return
        [
            Idling.Waiting(away),
            new(Triggers.Shoot,
                new(0, away),
                new(0.35f, new(Turn: 2), Ease.Overshoot),
                new(0.6f, new(X: -8, Y: 6, Turn: -1)),
                new(Shot, new(X: -30)),
                new(Shot + 0.04f, new(X: -10, Turn: 1), Ease.Linear),
                new(Shot + 0.13f, new(X: 150, Y: -30, Turn: 17), Ease.Out),
                new(Shot + 0.6f, new(X: 30, Turn: -2)),
                new(Shot + 1, new(X: 30, Turn: -3)),
                new(End, away, Ease.In))
            {
                Cues =
                [
                    new(0, events.OnGunAnimationStartEvent),
                    new(Shot, blast),
                    new(Shot, events.OnGunShotEvent),
                    new(End, events.OnGunAnimationCompleteEvent),
                ],
            },
        ];
    }
}
