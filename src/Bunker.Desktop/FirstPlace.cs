namespace Bunker.Desktop;

/// <summary>A rectangle of the screen, in its pixels.</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public ScreenRect Intersect(ScreenRect other)
    {
        var (left, top) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        var (right, bottom) = (Math.Min(X + Width, other.X + other.Width), Math.Min(Y + Height, other.Y + other.Height));
        return new(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}

/// <summary>How far the window manager's frame, with its title bar, reaches past the window on each side.</summary>
public readonly record struct FrameExtents(int Left, int Right, int Top, int Bottom);

/// <summary>Where the window first opens.</summary>
public static class FirstPlace
{
    /// <summary>
    /// The window's own rectangle, inside its frame: of the shape of <paramref name="largest"/> and no larger, such that it fits
    /// with its frame into the work area, centred there.
    /// </summary>
    public static ScreenRect Within(ScreenRect workArea, FrameExtents frame, (int Width, int Height) largest)
    {
        var (roomWidth, roomHeight) = (workArea.Width - frame.Left - frame.Right, workArea.Height - frame.Top - frame.Bottom);
        var (width, height) = roomWidth * largest.Height <= roomHeight * largest.Width
            ? (roomWidth, roomWidth * largest.Height / largest.Width)
            : (roomHeight * largest.Width / largest.Height, roomHeight);
        (width, height) = width > largest.Width ? largest : (Math.Max(1, width), Math.Max(1, height));
        return new(workArea.X + frame.Left + ((roomWidth - width) / 2), workArea.Y + frame.Top + ((roomHeight - height) / 2), width, height);
    }
}
