/*
 * Clears one stain per step while a hand carries either a fork or a brush. Tapping hides the
 * stain, lets a twin of it fly off, and moves the hand to where the stain was. The tool is worked
 * out from Progress at each read, so nothing has to be switched over or reset.
 */
using System.Numerics;
using Bunker.Engine.Animation;
using Bunker.Game.Rooms.Animations;

namespace Bunker.Game.Rooms.MiniGames;

/// <summary>A stain goes with every tap: by fork at first, by brush from half way.</summary>
sealed class ToiletBoard() : RepairBoard("Toilet", "ToiletClean")
{
    static readonly Vector2 Ready = new(900, 380);

    static readonly Motion FlickedOff = new(nameof(FlickedOff),
        new(0.07f, Pose.Rest), new(0.25f, new(X: -150, Y: -130, Turn: -90), Ease.Out), new(0.5f, new(X: -290, Y: 90, Turn: -220, Opacity: 0), Ease.In));

    public required IReadOnlyList<Image> stains;
    public required Widget flies;
    public required Widget hand;
    public required Animator fork;
    public required Animator brush;

    public override int Goal => stains.Count;

    /// <summary>
    /// Integer division rounds down: with 5 stains the fork serves while Progress is 0 or 1, and
    /// the brush from 2.
    /// </summary>
    ToiletToolType Tool => Progress < Goal / 2 ? ToiletToolType.Fork : ToiletToolType.Brush;

    public override void Tap() => Step(step =>
    {
        var stain = stains[step].Hidden();
        Sfx.Play(SoundType.ToiletBrush);
        Flourishes.Play(stain.Twin(), FlickedOff);
        Flourishes.Burst("MiniGames/Sparkle", stain.Middle, count: 3, size: 64, reach: 80);
        flies.Active = !IsWon;
        Hold(stain.Middle);
        AnimationController.Current.PlayToiletToolAnimation(Tool);
    });

    protected override void Prepare()
    {
        foreach (var dirt in stains.Append(flies))
            dirt.Active = true;
        Hold(Ready);
    }

    /// <summary>
    /// Places the hand and leaves exactly one of the two tools active.
    /// </summary>
    void Hold(Vector2 point) => (hand.Offset, fork.Active, brush.Active) = (point, Tool == ToiletToolType.Fork, Tool == ToiletToolType.Brush);
}
