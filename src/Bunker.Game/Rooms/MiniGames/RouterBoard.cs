/*
 * Shows progress on a router repair, counted in blows where each lamp needs several. A tap hands
 * its effects to Step: sound, spoon animation, a burst of particles, then ShowState. ShowState
 * derives the whole picture from Progress, so Prepare can call it too and no lamp keeps a state of
 * its own.
 */
using System.Numerics;
using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;
using Bunker.Game.Rooms.Animations;
using SkiaSharp;

namespace Bunker.Game.Rooms.MiniGames;

/// <summary>Each blow of the spoon takes a lamp one colour nearer to green, and the signal grows.</summary>
sealed class RouterBoard() : RepairBoard("RouterScene", "RouterScene")
{
    public static readonly Vector2 SoreSpot = new(640, 430);

    static readonly SKColor[] LampColours = [0xff3a3f42, Palette.AlarmText, Palette.Lamp, Palette.Phosphor];

    public required Image router;
    public required IReadOnlyList<Widget> lamps;
    public required Widget signal;

    public override int Goal => lamps.Count * BlowsPerLamp;

    static int BlowsPerLamp => LampColours.Length - 1;

    public override void Tap() => Step(step =>
    {
        Sfx.Play(SoundType.RouterRepair);
        AnimationController.Current.PlayRouterSpoonAnimation();
        Flourishes.Burst(step % 3 == 2 ? "MiniGames/Bolt" : "MiniGames/Spark", SoreSpot, count: 3, size: 90, reach: 190);
        ShowState();
    });

    protected override void Prepare() => ShowState();

    void ShowState()
    {
        var share = (float)Progress / Goal;
        router.Sprite = Art(IsWon ? "MiniGames/RouterFixed" : "MiniGames/Router");
        signal.Pose = Pose.Scaled(0.4f + 0.6f * share) with { Opacity = share };
        // Lamps fill one after another. With 3 blows per lamp and Progress 4, lamp 0 clamps 4 to
        // colour 3, lamp 1 gets colour 1, and lamp 2 clamps -2 to colour 0.
        foreach (var (i, lamp) in lamps.Index())
            lamp.Surface = new Surface(LampColours[Math.Clamp(Progress - i * BlowsPerLamp, 0, BlowsPerLamp)], Radius: 18, Palette.Ink, EdgeWidth: 3);
    }
}
