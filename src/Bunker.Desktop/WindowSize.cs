using System.Numerics;
using Bunker.Engine.Drawing;

namespace Bunker.Desktop;

/// <summary>
/// The window as it is now: in the points the pointer is reported in, and in the pixels of the picture drawn into it.
/// A dense display has more than one pixel to a point on some systems.
/// </summary>
public readonly record struct WindowSize(Vector2 Points, Viewport Pixels)
{
    /// <summary>Where a pointer at this window point falls on the interface drawn into the window's pixels.</summary>
    public Vector2 ToUnits(Vector2 point) => Pixels.ToUnits(point * new Vector2(Pixels.PixelWidth, Pixels.PixelHeight) / Points);
}
