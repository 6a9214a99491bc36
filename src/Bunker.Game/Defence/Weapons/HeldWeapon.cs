using Bunker.Engine.Animation;

namespace Bunker.Game.Defence.Weapons;

/// <summary>The picture of a weapon in the defender's hands. It rises into view whenever it is shown.</summary>
public sealed class HeldWeapon : View
{
    public const string DrawMotion = "Draw";
    public const string FireMotion = "Fire";
    public const string ReloadMotion = "Reload";

    // Of real time, or a pause could freeze the flash at the muzzle.
    const float FlashSeconds = 0.04f;

    public required Animator animator;
    public Widget? muzzleFlash;

    readonly RandomSequence flicker = new(0);
    float flashEnds;

    public void Fire()
    {
        animator.Trigger(FireMotion);
        flashEnds = GameClock.RealTime + FlashSeconds;
        muzzleFlash?.Pose = Pose.Scaled(flicker.Range(0.75f, 1.15f)) with { Turn = flicker.Range(24f, 42f) };
    }

    public void Reload() => animator.Trigger(ReloadMotion);

    protected override void OnEnabled() => animator.Trigger(DrawMotion);

    protected override void OnLateUpdate() => muzzleFlash?.Opacity = GameClock.RealTime < flashEnds ? 1 : 0;
}
