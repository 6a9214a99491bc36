/*
 * Builds the two held weapons, each a panel with its pictures and an animator. Motions bear the
 * names that HeldWeapon triggers, and their poses are offsets from where the picture is placed.
 */
using System.Numerics;
using Bunker.Engine.Animation;

namespace Bunker.Game.Defence.Weapons;

/// <summary>The held weapons. Their pictures end in cut edges, which every motion keeps beyond the screen.</summary>
static class HandsLayout
{
    static readonly Pose Lowered = new(X: 60, Y: 560, Turn: -14);

    static readonly Motion Breathe = Idling.Pulse(2.8f, new Pose(Y: 7, Turn: -0.4f));

    static readonly Motion Draw = new(HeldWeapon.DrawMotion, new Keyframe(0, Lowered), new Keyframe(0.25f, Pose.Rest, Ease.Out));

    /// <summary>
    /// Lasts 0.14, longer than the 1/15 s between rifle shots at the default rate, so in steady
    /// fire the next shot triggers it before it ends.
    /// </summary>
    static readonly Motion Recoil = new(HeldWeapon.FireMotion,
        new Keyframe(0.02f, new Pose(X: 26, Y: 16, Turn: 1.4f, ScaleX: 1.02f, ScaleY: 1.02f), Ease.Out),
        new Keyframe(0.14f, Pose.Rest));

    /// <summary>
    /// Ends at 2, in step with the default WeaponAmmo.reloadTime; change them together.
    /// </summary>
    static readonly Motion Reload = new(HeldWeapon.ReloadMotion,
        new Keyframe(0.3f, new Pose(X: 30, Y: 150, Turn: 16)),
        new Keyframe(0.5f, new Pose(X: 30, Y: 185, Turn: 13), Ease.Out),
        new Keyframe(1.1f, new Pose(X: 40, Y: 200, Turn: 17)),
        new Keyframe(1.2f, new Pose(X: 30, Y: 140, Turn: 20), Ease.Out),
        new Keyframe(1.55f, new Pose(X: 10, Y: 60, Turn: -3)),
        new Keyframe(1.68f, new Pose(X: 70, Y: 90, Turn: -1), Ease.Out),
        new Keyframe(2, Pose.Rest, Ease.Overshoot));

    /// <summary>
    /// The hand drops out of view by 0.2 and is back with a new pie at 1.5, the default delay
    /// between grenades in GunController.
    /// </summary>
    static readonly Motion Throw = new(HeldWeapon.FireMotion,
        new Keyframe(0.07f, new Pose(X: -40, Y: -50, Turn: -6, ScaleX: 0.9f, ScaleY: 0.9f), Ease.Out),
        new Keyframe(0.2f, Lowered, Ease.In),
        new Keyframe(1.15f, Lowered),
        new Keyframe(1.5f, Pose.Rest, Ease.Out));

    /// <summary>Placed so that the barrel points at the middle of the screen.</summary>
    public static HeldWeapon Rifle(string picture) => Panel(new HeldWeapon
    {
        animator = new Animator(Breathe, Draw, Recoil, Reload),
        muzzleFlash = Picture("Props/MuzzleFlash").At(-58, 10, 260, 260).With(it => (it.Pivot, it.Opacity) = (new Vector2(0.97f, 0.5f), 0)),
    }, ui => Held(ui, new Widget(ui.muzzleFlash!, Picture($"Defence/{picture}")).At(1070, 587, 900, 684)));

    public static HeldWeapon Pie() => Panel(new HeldWeapon
    {
        animator = new Animator(Breathe, Draw, Throw),
    }, ui => Held(ui, Picture("Defence/HeldPie").At(1270, 530, 720, 720)));

    /// <summary>
    /// The pivot near the lower right corner makes the weapon turn about the hands' end.
    /// </summary>
    static Widget Held(HeldWeapon weapon, Widget picture) => picture.With(it => it.Pivot = new Vector2(0.9f, 0.92f)).Carrying(weapon.animator).Hidden();
}
