/*
 * Compares the pixels of the door's lens with those of the bare picture, obtained by switching off
 * the shader on its glass, to tell whether the lens bends anything.
 */
using Bunker.Engine.Ui;
using Bunker.Game.Door;
using SkiaSharp;

namespace Bunker.Game.Tests.Door;

public sealed class LensTests
{
    [Fact]
    public void The_lens_passes_the_picture_through_when_off_or_at_no_strength_and_bends_it_at_its_usual_strength()
    {
        using var game = GameDriver.NewRun();
        game.Meet("BabkaSraka");
        var lens = game.Find<MeetingUI>().lens;
        var glass = (ShaderView)lens.Root;
        var usual = Seen(glass);
        glass.IsApplied = false;
        var plain = Seen(glass);
        glass.IsApplied = true;

        // A negative strength counts as none, and a disabled lens passes the picture through even
        // at 0.5. The bending case has to come last, because its settings stay for the comparison
        // with the usual look after the loop.
        foreach (var (enabled, strength, passesThrough) in new[] { (true, 0f, true), (true, -0.4f, true), (false, 0.5f, true), (true, 0.5f, false) })
        {
            lens.SetEffectEnabled(enabled);
            lens.SetStrength(strength);
            Assert.True(passesThrough == Seen(glass).SequenceEqual(plain), $"Lens {(enabled ? "on" : "off")} at strength {strength}.");
        }

        Assert.Equal(usual, Seen(glass));
    }

    // The glass's part of the whole screen, drawn on the processor at the size of the layout.
    static byte[] Seen(Widget glass)
    {
        using var screen = Screen.Capture(1920, 1080);
        using var part = screen.Subset(SKRectI.Round(glass.Bounds));
        using var pixels = SKBitmap.FromImage(part);
        return pixels.Bytes;
    }
}
