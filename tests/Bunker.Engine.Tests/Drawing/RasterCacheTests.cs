/*
 * Checks when a picture's raster is made, reused and freed, by drawing the stage into small
 * surfaces and reading single pixels. With a cache that works in the background, one drawing may
 * come out before its rasters are ready, so those tests draw again and again until IsComplete
 * holds and only then begin to judge. With inBackground off a single drawing is enough. Canvas
 * units equal pixels in a view 1080 high, so a picture 1080 units tall covers 3600 pixels in a
 * view of 3600.
 */
using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;
using Bunker.Engine.Hosting;
using Bunker.Engine.Storage;
using Bunker.Engine.Ui;
using SkiaSharp;

namespace Bunker.Engine.Tests.Drawing;

public sealed class RasterCacheTests
{
    [Fact]
    public void A_picture_too_large_for_the_cache_stays_on_screen_while_the_window_is_dragged()
    {
        using var host = new HeadlessHost();
        // Sixteen pixels square will do, as only pixel (8, 8) is read, which lies in the red left
        // half of the picture.
        using var corner = SKSurface.Create(new SKImageInfo(16, 16));
        using var painter = new Painter(new RasterCache(inBackground: true));
        Stage.Add(new Canvas(0, new Image(Assets.Sprite("Sprites/Square")).At(0, 0, 1080, 1080)));
        // The pattern "is var _" holds for any value; it is there so that each try draws first and
        // then asks whether the rasters are complete.
        Assert.True(SpinWait.SpinUntil(() => DrawAt(3600) is var _ && painter.Rasters.IsComplete, TimeSpan.FromSeconds(30)));
        host.Advance(1);

        // Each step is a new size and gets one drawing with no wait. Nine pixels less in height is
        // exactly 16 less in width, so the view keeps its shape.
        Assert.All(Enumerable.Range(0, 12), step => Assert.Equal(SKColors.Red, DrawAt(3600 - 9 * step)));

        SKColor DrawAt(int height)
        {
            // Without clearing, red left by the drawing before would hide a picture that is
            // missing.
            corner.Canvas.Clear();
            Screen.Draw(painter, corner.Canvas, new Viewport(height * 16 / 9, height));
            using var pixels = corner.PeekPixels();
            return pixels.GetPixelColor(8, 8);
        }
    }

    [Fact]
    public void A_picture_whose_sides_are_powers_of_two_is_drawn_edge_to_edge_as_it_is_and_stretched()
    {
        // Red on the left half, blue on the right; the second one is drawn at twice its size, about its middle.
        using var host = new HeadlessHost();
        using var target = SKSurface.Create(new SKImageInfo(240, 120));
        using var painter = new Painter(new RasterCache(inBackground: false));
        Stage.Add(new Canvas(0,
            new Image(Assets.Sprite("Sprites/Square")).At(0, 0, 64, 64),
            new Image(Assets.Sprite("Sprites/Square")) { Pose = Pose.Scaled(2) }.At(128, 32, 64, 64)));

        target.Canvas.Clear();
        Screen.Draw(painter, target.Canvas, new Viewport(1920, 1080));
        using var pixels = target.PeekPixels();

        Assert.Equal((SKColors.Red, SKColors.Red, SKColors.Blue, SKColors.Blue), (pixels.GetPixelColor(0, 63), pixels.GetPixelColor(31, 32), pixels.GetPixelColor(32, 32), pixels.GetPixelColor(63, 0)));
        Assert.Equal((SKColors.Empty, SKColors.Empty), (pixels.GetPixelColor(64, 32), pixels.GetPixelColor(32, 64)));

        // Its edges are as solid as its middle, up to where it ends.
        Assert.Equal((SKColors.Red, SKColors.Blue, SKColors.Blue), (pixels.GetPixelColor(96, 64), pixels.GetPixelColor(223, 64), pixels.GetPixelColor(200, 0)));
        Assert.Equal(SKColors.Blue, pixels.GetPixelColor(200, 119));
        Assert.Equal(SKColors.Empty, pixels.GetPixelColor(224, 64));
    }

    [Fact]
    public void Room_taken_elsewhere_frees_the_pictures_that_the_last_frames_did_not_show_and_keeps_those_they_did()
    {
        using var host = new HeadlessHost();
        using var corner = SKSurface.Create(new SKImageInfo(16, 16));
        using var painter = new Painter(new RasterCache(inBackground: true));
        var (large, small) = (new Image(Assets.Sprite("Sprites/Square")).At(0, 0, 1080, 1080), new Image(Assets.Sprite("Sprites/Square")).At(0, 0, 540, 540));
        Stage.Add(new Canvas(0, large, small));

        ShowOnly(large);
        ShowOnly(small);
        // Complete after a single drawing means that the raster was still there.
        Assert.True(DrawsWholeAtOnce(large), "a picture shown before is kept");

        // As a world's textures would, they take all the room there is.
        ShowOnly(small);
        painter.Rasters.HeldElsewhere = 1L << 40;
        Assert.True(DrawsWholeAtOnce(small), "a picture still on screen is kept");
        Assert.False(DrawsWholeAtOnce(large), "a picture off the screen is freed");

        void ShowOnly(Image image)
        {
            Select(image);
            Assert.True(SpinWait.SpinUntil(() =>
            {
                Draw();
                return painter.Rasters.IsComplete;
            }, TimeSpan.FromSeconds(30)));
            // Two more frames without the other picture make it one that the last frames did not
            // show.
            Draw();
            Draw();
        }

        bool DrawsWholeAtOnce(Image image)
        {
            Select(image);
            Draw();
            return painter.Rasters.IsComplete;
        }

        void Select(Image image) => (large.Active, small.Active) = (image == large, image == small);

        void Draw() => Screen.Draw(painter, corner.Canvas, new Viewport(3600 * 16 / 9, 3600));
    }
}
