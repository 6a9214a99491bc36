/*
 * Checks where the window first opens on various screens: centred with its frame inside the work
 * area, shrunk where it would not fit, and kept at sixteen to nine.
 */
namespace Bunker.Desktop.Tests;

public sealed class FirstPlaceTests
{
    /// <summary>
    /// Left and right 1, top 20, bottom 5. On a work area 720 high this leaves 695, hence a width
    /// of 1235 and a left edge of (1280 - 1235 - 2) / 2 + 1 = 22.
    /// </summary>
    static readonly FrameExtents TitleBar = new(1, 1, 20, 5);

    // A screen's work area, the frame round the window and the size the window was made at; then where it opens, inside its frame.
    public static TheoryData<string, ScreenRect, FrameExtents, int, ScreenRect> Screens => new()
    {
        { "a bare server as high as the window", new(0, 0, 1280, 720), default, 1280, new(0, 0, 1280, 720) },
        { "as high as the window, with a title bar", new(0, 0, 1280, 720), TitleBar, 1280, new(22, 20, 1235, 695) },
        { "a large screen", new(0, 0, 1920, 1080), TitleBar, 1280, new(320, 187, 1280, 720) },
        { "an old square one", new(0, 0, 1024, 768), TitleBar, 1280, new(1, 104, 1022, 574) },
        { "a laptop with a panel below", new(0, 0, 1366, 738), TitleBar, 1280, new(49, 20, 1267, 713) },
        { "a second monitor with a panel at the left", new(1968, 0, 1318, 768), TitleBar, 1280, new(1987, 31, 1280, 720) },
        { "a dense screen, where the window was made twice as large", new(0, 0, 2560, 1415), TitleBar, 2560, new(44, 20, 2471, 1390) },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_window_opens_whole_inside_the_work_area_at_the_shape_it_was_made(
        string screen, ScreenRect workArea, FrameExtents frame, int madeWide, ScreenRect opened)
    {
        // Multiplying first keeps the integer division exact: 1280 * 9 / 16 is 720.
        var place = FirstPlace.Within(workArea, frame, (madeWide, madeWide * 9 / 16));

        Assert.True(place == opened, $"{screen}: {place}");
    }
}
