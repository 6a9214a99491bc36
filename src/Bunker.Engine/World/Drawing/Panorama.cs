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

    /// <summary>How many copies go round the horizon. A single one has its middle straight ahead.</summary>
    public int Repeats { get; init; } = 1;

    /// <summary>How much of what lies behind shows through its foot, from 0 to 1. There is none at its top.</summary>
    public float Haze { get; init; }

    protected internal override void Show(WorldView view)
    {
        var rows = (int)MathF.Ceiling((toElevation - fromElevation) / DegreesPerRow);

        // The picture's top and bottom rows are left out: filtering would blend each with the opposite edge.
        var picture = new SKRect(0, 0.01f, Repeats, 0.99f);
        for (var cell = 0; cell < rows * Columns; cell++)
        {
            var (row, column) = Math.DivRem(cell, Columns);
            var part = SKRect.Create((float)column / Columns, (float)row / rows, 1f / Columns, 1f / rows);
            view.Add(Pass.Backdrop, new Quad(sprite, At(part.Left, part.Top), At(part.Left, part.Bottom), At(part.Right, part.Bottom), At(part.Right, part.Top))
            {
                Crop = SKRect.Create(part.Left * picture.Width, picture.Top + part.Top * picture.Height, part.Width * picture.Width, part.Height * picture.Height),
                TopTint = TintAt(part.Top),
                BottomTint = TintAt(part.Bottom),
            });
        }

        SKColor TintAt(float down) => SKColors.White.WithAlpha((byte)(255 * (1 - Haze * down * down)));

        Vector3 At(float across, float down) => view.Eye + Radius * Angles.Direction(-float.Lerp(toElevation, fromElevation, down), across * 360 - 180);
    }
}
