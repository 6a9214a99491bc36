/*
 * Checks that a pointer position is turned into the interface unit drawn there, on a canvas of
 * 1920 by 1080 units fitted into the window with bars where the shape differs.
 */
using System.Numerics;
using Bunker.Engine.Drawing;

namespace Bunker.Desktop.Tests;

public sealed class WindowSizeTests
{
    // A window state, a point in it as the system reports the pointer, and the interface unit drawn under that point.
    public static TheoryData<string, float, float, int, int, float, float, float, float> States => new()
    {
        { "a bare server's window", 1280, 720, 1280, 720, 640, 720, 960, 1080 },
        { "as a manager fits it, with bars at the sides", 1278, 695, 1278, 695, 21, 695, 0, 1080 },
        { "as a manager fits it, at the right bar", 1278, 695, 1278, 695, 1257, 0, 1920, 0 },
        { "resized to half the units", 960, 540, 960, 540, 480, 538, 960, 1076 },
        { "square, with bars above and below", 800, 800, 800, 800, 400, 175, 960, 0 },
        { "square, at the lower bar", 800, 800, 800, 800, 0, 625, 0, 1080 },
        { "dense, counted in pixels", 2558, 1415, 2558, 1415, 1279, 1412, 960, 1078 },
        { "dense, counted in points", 1280, 720, 2560, 1440, 640, 718, 960, 1077 },
        { "full screen on a dense display counted in points", 1920, 1080, 3840, 2160, 1920, 1080, 1920, 1080 },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void The_pointer_falls_on_what_is_drawn_under_it(
        string state, float pointsWide, float pointsHigh, int pixelsWide, int pixelsHigh, float x, float y, float unitX, float unitY)
    {
        var window = new WindowSize(new Vector2(pointsWide, pointsHigh), new Viewport(pixelsWide, pixelsHigh));

        var unit = window.ToUnits(new Vector2(x, y));

        // The tolerance takes up rounding: 1412 of 1415 pixels gives about 1077.7, listed as 1078.
        Assert.True(Vector2.Distance(unit, new Vector2(unitX, unitY)) < 1.5f, $"{state}: {unit}");
    }
}
