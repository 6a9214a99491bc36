/*
 * Checks layout, input and drawing of the interface on a stage without a window. Tests add
 * canvases, whose number sets which lies on top, then either call Screen.LaidOut and read bounds,
 * or set the pointer and keys in Controls and step the host, which hands the input to the widgets.
 * Drawing is checked by capturing the screen and reading pixels. A capture of 1920 by 1080 has one
 * pixel to a unit, and smaller ones scale down, so positions in pixels must be scaled as well.
 */
using System.Numerics;
using Bunker.Engine.Drawing;
using Bunker.Engine.Hosting;
using Bunker.Engine.Input;
using Bunker.Engine.Storage;
using Bunker.Engine.Ui;
using SkiaSharp;

namespace Bunker.Engine.Tests.Ui;

public sealed class InterfaceTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> clicks = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_row_shares_its_room_and_closes_the_gap_of_a_hidden_child()
    {
        Widget first = new Widget().Sized(100), second = new Widget().Growing(), third = new Widget().Growing(3);
        Stage.Add(new Canvas(0, new Row(10, first, second, third).At(50, 20, 560, 80).Padded(20)));
        Screen.LaidOut();
        // Padding leaves 70 to 590, which is 520. Less two gaps of 10 and the fixed 100, 400
        // remain, shared one to three: 100 and 300.
        Assert.Equal([new(70, 40, 170, 80), new(180, 40, 280, 80), new(290, 40, 590, 80)], new SKRect[] { first.Bounds, second.Bounds, third.Bounds });

        first.Active = false;
        Screen.LaidOut();
        Assert.Equal(70, second.Bounds.Left);
    }

    [Fact]
    public void A_label_wraps_then_shrinks_then_owns_up_to_overflowing()
    {
        var label = new Label { Text = "Пятьдесят дней y cincuenta días más" }.At(0, 0, 300);
        Stage.Add(new Canvas(0, label));
        Screen.LaidOut();
        var wrapped = label.Bounds.Height;
        // Given no height, the label takes what its text needs; more than two font sizes means
        // that it has wrapped.
        Assert.True(wrapped > 2 * label.FontSize);

        // Fifteen units too few can be made up by a smaller font, but a height of 20 is too little
        // for the whole text, and the label must say so.
        foreach (var (height, overflows) in new[] { (wrapped - 15, false), (20, true) })
        {
            label.Height = height;
            Screen.LaidOut();
            Assert.Equal(overflows, label.Overflows);
        }
    }

    [Fact]
    public void A_text_far_longer_than_its_box_is_cut_inside_it_at_the_cost_of_a_box_full()
    {
        var label = new Label().At(100, 100, 600, 300);
        Stage.Add(new Canvas(0, label));
        var texts = new (string Kind, string Text)[]
        {
            ("words", string.Join(' ', Enumerable.Repeat("Пятьдесят дней y cincuenta días más", 10_000))[..330_000]),
            ("one word", new string('ж', 330_000)),
            ("short lines", string.Concat(Enumerable.Repeat("день\n", 66_000))),
        };

        foreach (var (kind, text) in texts)
        {
            // The first two thousand characters already fill the box.
            var (boxFull, boxFullWork, boxFullDrawing) = Show(text[..2_000]);
            var (huge, hugeWork, hugeDrawing) = Show(text);
            Assert.True(label.Overflows, $"{kind}: a cut text owns up to overflowing.");
            // Bytes allocated stand in for time, which would vary from run to run. The full text
            // is 165 times as long, so any work that grows with its length would break the limit
            // of one and a half.
            Assert.True(hugeWork < 1.5 * boxFullWork && hugeDrawing <= boxFullDrawing, $"{kind}: {hugeWork} bytes and {hugeDrawing} drawing calls for the whole text, {boxFullWork} and {boxFullDrawing} for a box full.");

            Assert.True(huge.Pixels.SequenceEqual(boxFull.Pixels), $"{kind}: the whole text looks otherwise than a box full of it.");
            // Two units to spare on each side, for glyphs that reach slightly over the box.
            var inside = SKRectI.Ceiling(SKRect.Inflate(label.Bounds, 2, 2));
            for (var y = 0; y < huge.Height; y++)
            {
                for (var x = 0; x < huge.Width; x++)
                    Assert.True(inside.Contains(x, y) || huge.GetPixel(x, y) == SKColors.Black, $"{kind}: text drawn at ({x}, {y}), outside the label.");
            }

            boxFull.Dispose();
            huge.Dispose();
        }

        // What laying the text out and drawing it takes, in bytes allocated and in drawing calls, and how it looks.
        (SKBitmap Look, long Work, int Drawing) Show(string text)
        {
            label.Text = text;
            var before = GC.GetAllocatedBytesForCurrentThread();
            Screen.LaidOut();
            using var recorder = new SKPictureRecorder();
            // The count covers this thread alone, so rasters must not be made in the background,
            // where their cost would go unseen.
            using (var painter = new Painter(new RasterCache(inBackground: false)) { KeepsLooks = false })
                Screen.Draw(painter, recorder.BeginRecording(SKRect.Create(1920, 1080)), new Viewport(1920, 1080));
            // Taken before the capture below, whose own allocations would otherwise count as work.
            var work = GC.GetAllocatedBytesForCurrentThread() - before;
            using var drawing = recorder.EndRecording();
            using var look = Screen.Capture(1920, 1080);
            return (SKBitmap.FromImage(look), work, drawing.ApproximateOperationCount);
        }
    }

    [Fact]
    public void Only_the_topmost_target_takes_a_click_or_a_shortcut()
    {
        var upper = NewButton("upper").At(0, 0, 100, 100);
        // The modal canvas is added first, yet lies on top: the number decides, not the order of
        // adding.
        var modal = Stage.Add(new Canvas(2) { BlocksInput = true });
        Stage.Add(new Canvas(1, upper));
        Stage.Add(new Canvas(0, NewButton("lower").At(0, 0, 300, 100)));
        Tap(Key.MouseLeft, 50, 50);
        Tap(Key.Escape, 50, 50);
        Assert.Empty(clicks);

        modal.Active = false;
        Tap(Key.MouseLeft, 50, 50);
        // Beyond the upper button's right edge at 100, only the lower one is there to be hit.
        Tap(Key.MouseLeft, 250, 50);
        // A shortcut does not depend on the pointer. Both buttons have Escape, and the upper one
        // takes it.
        Tap(Key.Escape, 900, 900);
        upper.Interactable = false;
        // A button that cannot be used still covers the one beneath, so this click reaches
        // neither.
        Tap(Key.MouseLeft, 50, 50);
        Assert.Equal(["upper", "lower", "upper"], clicks);
    }

    [Fact]
    public void A_full_grid_scrolls_and_what_is_cut_off_cannot_be_clicked()
    {
        var grid = new Grid(100, 100, 0, [.. Enumerable.Range(0, 6).Select(i => NewButton($"{i}"))]);
        Stage.Add(new Canvas(0, new ScrollView(grid).At(0, 0, 226, 100)));
        // A width of 226 fits two columns, so six buttons make three rows. This point lies over
        // the second row, which the view cuts off at 100.
        Tap(Key.MouseLeft, 150, 150);
        Tap(Key.MouseLeft, 150, 50);
        // The content is 300 tall in a view of 100, so scrolling ends at 200, where the third row,
        // 4 and 5, stands in view.
        Controls.Wheel = -50;
        host.Step();
        Tap(Key.MouseLeft, 150, 50);
        Assert.Equal(["1", "5"], clicks);
    }

    [Theory]
    [InlineData(220, 700)]
    [InlineData(50, 0)]
    public void A_drag_scrolls_if_it_began_on_the_bar_wherever_it_strays(float startX, float expected)
    {
        var scroll = new ScrollView(new Widget().Sized(height: 1000)).At(0, 0, 226, 300);
        Stage.Add(new Canvas(0, scroll));
        Controls.Set(Key.MouseLeft, true);
        // The button stays down throughout. The second point is on the bar and the last is off it,
        // so only where the drag began can tell the cases apart; 1000 - 300 = 700 is the farthest
        // position.
        foreach (var point in new Vector2[] { new(startX, 10), new(220, 150), new(50, 300) })
        {
            Controls.Pointer = point;
            host.Step();
        }

        Screen.LaidOut();
        Assert.Equal(expected, scroll.Position);
    }

    [Fact]
    public void A_canvas_that_fails_to_draw_does_not_spoil_those_above_it()
    {
        host.StopsOnFault = false;
        // The failure comes with a clip and a low opacity in force. Left in place, they would cut
        // off or dim the red canvas above.
        Stage.Add(new Canvas(0, new Undrawable { Opacity = 0.1f, Clips = true }.At(0, 0, 10, 10)));
        Stage.Add(new Canvas(1).On(new(SKColors.Red)));
        using var picture = Screen.Capture(96, 54);
        using var pixels = SKBitmap.FromImage(picture);
        // At a twentieth of full size this pixel is the point (1000, 600), far outside the 10 by
        // 10 clip.
        Assert.Equal(SKColors.Red, pixels.GetPixel(50, 30));
        Assert.Single(host.Errors);
    }

    [Fact]
    public void A_held_slider_follows_the_pointer_beyond_its_end()
    {
        var slider = new Slider { Min = 1, Max = 5 }.At(100, 0, 400, 50);
        slider.Changed += value => clicks.Add($"{value}");
        Stage.Add(new Canvas(0, slider));
        Controls.Set(Key.MouseLeft, true);
        // The first point is a quarter of the way along: 1 + 4 · 0.25 = 2. The second is past the
        // end and below the slider, and gives the maximum.
        foreach (var point in new Vector2[] { new(200, 25), new(900, 400) })
        {
            Controls.Pointer = point;
            host.Step();
        }

        Assert.Equal(["2", "5"], clicks);
    }

    [Fact]
    public void A_shader_bends_only_its_own_part_of_the_picture()
    {
        // Coordinates run from 0 to 1 across the view, so 1 - p.x swaps left and right.
        const string mirror = "uniform shader image; half4 main(float2 p) { return image.eval(float2(1 - p.x, p.y)); }";
        var square = Assets.Sprite("Sprites/Square");
        Stage.Add(new Canvas(0, new Image(square).At(0, 0, 400, 400), new ShaderView(mirror, new Image(square)).At(1000, 0, 400, 400)));
        using var picture = Screen.Capture(960, 540);
        using var pixels = SKBitmap.FromImage(picture);
        // At half size the plain image meets its colours at 100, and the mirrored one, from 500 to
        // 700, at 600 in the opposite order.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Red], new[] { 98, 102, 550, 650 }.Select(x => pixels.GetPixel(x, 100)));
    }

    Button NewButton(string name) => new Button { Shortcut = Key.Escape }.With(it => it.Clicked += () => clicks.Add(name));

    void Tap(Key key, float x, float y)
    {
        Controls.Pointer = new Vector2(x, y);
        // Pressed and released before the one step, so a click must register even if it falls
        // wholly between two frames.
        Controls.Set(key, true);
        Controls.Set(key, false);
        host.Step();
    }

    sealed class Undrawable : Widget
    {
        protected override void DrawContent(Painter painter) => throw new InvalidOperationException("boom");
    }
}
