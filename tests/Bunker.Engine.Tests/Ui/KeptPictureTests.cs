/*
 * Checks that drawing with kept pictures gives the same pixels as drawing afresh, and that it
 * saves work. Each test builds widgets on the Stage, changes something, draws through one
 * long-lived painter and compares the result with a new capture of the same Stage. Widgets of the
 * Counted type tell how often their content was drawn, so a test fails both on a stale picture and
 * on needless drawing. The painter and the surface must last through a whole test, because what
 * one frame keeps is what the next may reuse.
 */
using System.Numerics;
using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;
using Bunker.Engine.Hosting;
using Bunker.Engine.Input;
using Bunker.Engine.Ui;
using SkiaSharp;

namespace Bunker.Engine.Tests.Ui;

public sealed class KeptPictureTests : IDisposable
{
    /// <summary>
    /// Pixels of the test surface. Widgets are laid out in units of 1920 by 1080, ten to a pixel,
    /// so a square of 100 units covers about 10 by 10 pixels.
    /// </summary>
    const int Width = 192, Height = 108;

    /// <summary>
    /// The four surfaces differ in colour, so a button left in the look of an earlier state shows
    /// up in the pixel comparison.
    /// </summary>
    static readonly ButtonLook Look = new(new(SKColors.Green), new(SKColors.Red), new(SKColors.Purple), new(SKColors.Gray), SKColors.White, SKColors.Gray);

    readonly HeadlessHost host = new();
    /// <summary>
    /// With background work turned off, what a frame shows does not hang on when another thread
    /// finishes. xUnit builds a new instance for each test, so no kept picture passes from one test
    /// to the next.
    /// </summary>
    readonly Painter painter = new(new RasterCache(inBackground: false));
    readonly SKSurface screen = SKSurface.Create(new SKImageInfo(Width, Height));

    public void Dispose()
    {
        painter.Dispose();
        screen.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Every_frame_looks_freshly_drawn_while_what_stands_still_is_not_drawn_again()
    {
        var beneath = new Counted().On(new(SKColors.Olive)).At(0, 0, 300, 300);
        var tile = new Widget().On(new(SKColors.Green)).At(1000, 0, 400, 400);
        var label = new Label { Text = "Fifty", FontSize = 200, SmallestSize = 200 }.At(0, 300, 900, 300);
        var button = new Button { Look = Look }.At(0, 700, 600, 380);
        var card = new Widget().On(new(SKColors.Blue)).At(700, 500, 600, 400);
        var modal = new Widget(card).On(new(0x80000000)).Hidden();
        modal.Attach(new Veil());
        Stage.Add(new Canvas(0, beneath, tile, label, button));
        Stage.Add(new Canvas(1, modal));

        // The rows run in order on the same widgets and build on each other: the veil shown in one
        // row still covers the next two. The number is the exact count of draws of the olive
        // widget over the four frames after the change, so 0 means that a kept picture served all
        // four, and 2 that the last frames at the latest reused one.
        var changes = new (string Change, Action Make, int DrawsBeneath)[]
        {
            ("nothing yet", () => { }, 2),
            ("a fill", () => tile.Surface = new(SKColors.Yellow), 0),
            ("a label's colour", () => label.Colour = SKColors.Red, 1),
            ("a label's text", () => label.Text = "Days", 2),
            ("the pointer over a button", () => Point(300, 900), 0),
            ("the pointer away again", () => Point(1900, 10), 0),
            ("a veil shown", () => modal.Active = true, 2),
            ("a pose over the veil", () => card.Pose = new Pose(X: 200, Turn: 10), 0),
            ("a change beneath the veil", () => tile.Surface = new(SKColors.Cyan), 0),
            ("the veil hidden", () => modal.Active = false, 2),
        };
        foreach (var (change, make, drawsBeneath) in changes)
        {
            make();
            var draws = DrawFourFrames(change, beneath, () => { });
            Assert.True(draws == drawsBeneath, $"After {change}, what lies beneath was drawn {draws} times.");
        }
    }

    [Fact]
    public void A_panel_that_keeps_its_picture_beside_a_moving_one_looks_the_same_and_is_drawn_once()
    {
        var counted = new Counted().On(new(SKColors.Olive)).At(20, 20, 100, 100);
        var label = new Label { Text = "Fifty", FontSize = 120, SmallestSize = 120 }.At(20, 150, 600, 160);
        var button = new Button { Look = Look }.At(20, 330, 300, 150);
        // Reaches 40 units past the panel's top and right edges (640 + 100 against a width of
        // 700), so a picture cut to the panel's own bounds would lose a strip of it.
        var badge = new Widget().On(new(SKColors.Orange)).At(640, -40, 100, 100);
        var panel = new Widget(counted, label, button, badge) { KeepsPicture = true }.On(new(SKColors.DarkSlateGray)).At(100, 400, 700, 500);
        var moving = new Widget().On(new(SKColors.Magenta)).At(1200, 300, 300, 300);
        // The opposite case to the badge: the teal child is larger than its parent on all sides,
        // and the kept picture has to stay clipped to 300 by 300.
        var window = new Widget(new Widget().On(new(SKColors.Teal)).At(-100, -100, 500, 500)) { Clips = true, KeepsPicture = true }.At(1200, 700, 300, 300);
        Stage.Add(new Canvas(0, panel, moving, window));

        var changes = new (string Change, Action Make, int DrawsInside)[]
        {
            ("nothing yet", () => { }, 2),
            ("a label's colour", () => label.Colour = SKColors.Red, 1),
            ("the pointer over a button", () => Point(300, 800), 1),
            ("the panel moved", () => panel.Offset = window.Offset = new Vector2(300, 0), 2),
            ("the panel turned", () => panel.Pose = new Pose(Turn: 5), 1),
            ("the panel faded", () => panel.Pose = new Pose(Opacity: 0.5f), 1),
            ("the panel back", () => panel.Pose = Pose.Rest, 1),
        };
        foreach (var (change, make, drawsInside) in changes)
        {
            make();
            // Shifting the other widget before each frame keeps the screen as a whole from
            // standing still, so a low count can only come from the panel's own picture.
            var draws = DrawFourFrames(change, counted, () => moving.Pose = new Pose(X: moving.Pose.X + 10));
            Assert.True(draws == drawsInside, $"After {change}, the panel's insides were drawn {draws} times.");
        }
    }

    [Fact]
    public void A_screen_that_moves_in_places_is_mended_there_and_still_looks_freshly_drawn()
    {
        // Sits at the bottom left, clear of the paths of all that moves, so mending the changed
        // places should not reach it.
        var far = new Counted().On(new(SKColors.Olive)).At(100, 900, 300, 150);
        var mover = new Widget().On(new(SKColors.Magenta, Radius: 20)).At(100, 100, 200, 200);
        // Half-transparent and in the mover's way: the mover goes from x = 100 to x = 1000 and
        // passes beneath it. Mending there must blend both again, in the right order.
        var cover = new Widget().On(new(0xc0ffffff)).At(500, 50, 300, 500);
        var pulse = new Widget(new Widget().On(new(SKColors.Red)).At(20, 20, 60, 60)).On(new(SKColors.Blue, Lip: 6)).At(100, 600, 200, 200);
        var peeking = new Widget().On(new(SKColors.Yellow)).At(150, -50, 200, 200);
        var window = new Widget(peeking) { Clips = true }.On(new(SKColors.DarkGreen)).At(900, 600, 400, 300);
        var halo = new Halo().At(1500, 200, 100, 100);
        var swinging = new Widget().On(new(SKColors.Orange)).At(50, 50, 100, 100);
        var panel = new Widget(swinging) { KeepsPicture = true }.On(new(SKColors.DarkSlateGray)).At(1300, 500, 300, 250);
        Stage.Add(new Canvas(0, new Widget().On(new(SKColors.Gray)).At(0, 0, 1920, 1080), far, mover, cover, pulse, window, halo, panel));

        var draws = 0;
        for (var frame = 0; frame < 16; frame++)
        {
            mover.Pose = new Pose(X: frame * 60, Turn: frame * 7);
            // The remainder is taken first, so the opacity runs 0, 0.25, 0.5, 0.75, 1 and starts
            // over; frame 7 gives 2 / 4 = 0.5. It thus covers vanishing and coming back as well as
            // fading.
            pulse.Pose = new Pose(Opacity: frame % 5 / 4f);
            peeking.Pose = new Pose(Y: frame * 20);
            halo.Surface = new(frame % 2 == 0 ? SKColors.Cyan : SKColors.Purple);
            swinging.Pose = new Pose(Turn: frame * 10);
            var before = far.Draws;
            screen.Canvas.Clear(SKColors.Black);
            Screen.Draw(painter, screen.Canvas, new Viewport(Width, Height));
            draws += far.Draws - before;
            AssertLooksFresh($"frame {frame}");
        }

        // The limit is for all 16 frames together, so redrawing the whole screen each frame would
        // give 16 and fail.
        Assert.True(draws <= 2, $"What stood still far from all that moved was drawn {draws} times in 16 frames.");
    }

    // Each frame must look as if drawn afresh; the answer is how often the counted widget was drawn.
    int DrawFourFrames(string change, Counted counted, Action beforeEachFrame)
    {
        var draws = 0;
        for (var frame = 0; frame < 4; frame++)
        {
            beforeEachFrame();
            // Read anew in each frame and compared right after the draw, so that drawing done for
            // the fresh capture in AssertLooksFresh stays out of the count.
            var before = counted.Draws;
            // Wiping the surface means that anything the painter reuses must come from its own
            // store, not from pixels left over from the frame before.
            screen.Canvas.Clear(SKColors.Black);
            Screen.Draw(painter, screen.Canvas, new Viewport(Width, Height));
            draws += counted.Draws - before;
            AssertLooksFresh($"{change}, frame {frame}");
        }

        return draws;
    }

    /// <summary>
    /// Takes layout units, not pixels. The step lets the widgets respond to the new position before
    /// the next frame is drawn.
    /// </summary>
    void Point(float x, float y)
    {
        Controls.Pointer = new Vector2(x, y);
        host.Step();
    }

    void AssertLooksFresh(string frame)
    {
        using var drawn = screen.Snapshot();
        using var fresh = Screen.Capture(Width, Height);
        using SKBitmap kept = SKBitmap.FromImage(drawn), expected = SKBitmap.FromImage(fresh);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (a, b) = (kept.GetPixel(x, y), expected.GetPixel(x, y));
                // The largest difference among red, green and blue; alpha is not compared. A gap
                // of 2 passes, which leaves room for rounding when a kept picture is blended, and
                // a gap of 3 fails.
                var apart = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                Assert.True(apart <= 2, $"{frame}: at ({x}, {y}) the screen shows {a} instead of {b}.");
            }
        }
    }

    // A light that spills well past its bounds, as the pointer's glow does.
    sealed class Halo : Widget
    {
        const float Spill = 60;

        /// <summary>
        /// Has to enclose all that DrawContent paints. For bounds of 100 by 100 it is 220 wide,
        /// exactly the diameter of the circle of radius 50 + 60 drawn below.
        /// </summary>
        protected override SKRect Painted(SKRect bounds) => SKRect.Inflate(bounds, Spill, Spill);

        // Drawn about its middle, at the scale of its size, as a light is.
        protected override void DrawContent(Painter painter)
        {
            painter.Canvas.Translate(Bounds.MidX, Bounds.MidY);
            painter.Canvas.Scale(Bounds.Width / 2 + Spill);
            painter.Canvas.DrawCircle(0, 0, 1, painter.Fill(Surface.Fill));
        }
    }

    sealed class Counted : Widget
    {
        /// <summary>
        /// Only ever grows, so callers compare two readings instead of resetting it.
        /// </summary>
        public int Draws { get; private set; }

        protected override void DrawContent(Painter painter) => Draws++;
    }
}
