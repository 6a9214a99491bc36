using System.Numerics;
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.World.Drawing;

/// <summary>A picture wrapped around the camera between two elevations, too far away ever to come nearer.</summary>
public sealed class Panorama(Sprite sprite, float fromElevation, float toElevation) : Visual
{
    const float Radius = 300;
    const int Columns = 24;
    const float DegreesPerRow = 15;

    // The picture's very top and bottom are left out: filtering would blend each with the opposite edge.
    const float Rim = 0.01f;

    /// <summary>How many copies go round the horizon. A single one has its middle straight ahead.</summary>
    public int Repeats { get; init; } = 1;

    /// <summary>How much of what lies behind shows through its foot, from 0 to 1. There is none at its top.</summary>
    public float Haze { get; init; }

    protected internal override void Show(WorldView view)
    {
        var rows = (int)MathF.Ceiling((toElevation - fromElevation) / DegreesPerRow);
        for (var cell = 0; cell < rows * Columns; cell++)
        {
            var (row, column) = Math.DivRem(cell, Columns);
            var (left, right) = ((float)column / Columns, (column + 1f) / Columns);
            var (top, bottom) = ((float)row / rows, (row + 1f) / rows);
            view.Add(Pass.Backdrop, new Quad(sprite, At(left, top), At(left, bottom), At(right, bottom), At(right, top))
            {
                Crop = new SKRect(left * Repeats, Math.Max(top, Rim), right * Repeats, Math.Min(bottom, 1 - Rim)),
                TopTint = TintAt(top),
                BottomTint = TintAt(bottom),
            });
        }

        SKColor TintAt(float down) => SKColors.White.WithAlpha((byte)(255 * (1 - Haze * down * down)));

        Vector3 At(float across, float down) =>
            view.Eye + Radius * Angles.Direction(-float.Lerp(toElevation, fromElevation, down), across * 360 - 180);
    }
}
