/*
 * Plays short scenes on the given stage for serving, refusing, kicking out and marching off a
 * guest. Props are new widgets made for each call, moved by the motions below or by those in
 * GuestMotions. Both ways of leaving go through SeeOff, which remembers the departing image so
 * that IsGuestLeaving can be asked about it.
 */
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Military;
using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;
using Bunker.Game.Rooms.Animations;

namespace Bunker.Game.Rooms;

/// <summary>Acts out what has already happened to the resident. No rule waits for it.</summary>
public sealed class RoomFeedback(Flourishes stage)
{
    static readonly Motion Served = new("Served",
        new(0, new(X: -640, Y: 300, Turn: -40), Ease.Linear),
        new(0.2f, new(X: -280, Y: -130, Turn: -10, ScaleX: 1.2f, ScaleY: 1.2f), Ease.Out),
        new(0.38f, Pose.Scaled(0.6f), Ease.In),
        new(0.46f, Pose.Scaled(0.1f) with { Opacity = 0 }));

    /// <summary>
    /// The first two keys hold the same invisible pose, so nothing shows until 0.35. The heart then
    /// pops up just as the dish in Served shrinks away, which ends at 0.46.
    /// </summary>
    static readonly Motion Floating = new("Floating",
        new(0, Pose.Scaled(0.4f) with { Opacity = 0 }),
        new(0.35f, Pose.Scaled(0.4f) with { Opacity = 0 }),
        new(0.55f, Pose.Rest, Ease.Overshoot),
        new(1.9f, new(Y: -60), Ease.Linear),
        new(2.3f, new(Y: -110, Opacity: 0), Ease.In));

    Image? leaver;

    /// <summary>
    /// Before anyone has left, the null compares unequal to true and the answer is false.
    /// </summary>
    public bool IsGuestLeaving => leaver?.IsActiveInTree == true;

    public void Serve(FoodType food)
    {
        stage.Play(new Image(ResourceIconProvider.Current.Get(food)).Around(960, 520, 150), Served);
        stage.Play(Icon("Heart").Around(1190, 380, 96), Floating);
        AnimationController.Current.PlayGuestGesture(GuestMotions.Munch);
    }

    public void Refuse() => AnimationController.Current.PlayGuestGesture(GuestMotions.Refuse);

    public void KickOut(GuestData guest) => SeeOff(guest, GuestMotions.KickedOut);

    public void MarchOff(GuestData conscript, MilitaryReward pay)
    {
        var icons = ResourceIconProvider.Current;
        SeeOff(conscript, GuestMotions.MarchingOff);
        stage.Play(
            Tag(Row(28, Gain(icons.Get(pay.resourceType), pay.amount), Gain(icons.Get(pay.specialItemType), pay.amount))).Anchored(Anchor.Centre, y: -130),
            Floating);
    }

    /// <summary>
    /// The exit plays on a separate image built from the guest's sprite, and a later exit takes
    /// over the remembered place.
    /// </summary>
    void SeeOff(GuestData guest, Motion exit) => stage.Play(leaver = GuestRoomLayout.Standing(new Image(guest.GetGuestSprite())), exit);

    static Row Gain(Sprite? icon, int amount) =>
        Row(8, new Image(icon).Sized(96, 96), Text(44, Palette.GoodText, bold: true).With(label => label.Text = $"+{amount}"));
}
