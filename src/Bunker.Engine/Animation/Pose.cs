/*
 * Holds a widget's offset, turn, scale and opacity, which motions blend with Lerp and About turns
 * into a matrix.
 */
using System.Numerics;

namespace Bunker.Engine.Animation;

/// <summary>How a widget is drawn relative to its place in the layout.</summary>
/// <param name="Turn">Degrees, clockwise.</param>
public readonly record struct Pose(float X = 0, float Y = 0, float Turn = 0, float ScaleX = 1, float ScaleY = 1, float Opacity = 1)
{
    /// <summary>
    /// The named argument matters: a bare new() would zero the scales and opacity too.
    /// </summary>
    public static readonly Pose Rest = new(X: 0);

    public static Pose Scaled(float scale) => new(ScaleX: scale, ScaleY: scale);

    /// <summary>
    /// Nothing clamps t, so Ease.Overshoot can carry values past the target.
    /// </summary>
    public static Pose Lerp(Pose from, Pose to, float t) => new(
        float.Lerp(from.X, to.X, t),
        float.Lerp(from.Y, to.Y, t),
        float.Lerp(from.Turn, to.Turn, t),
        float.Lerp(from.ScaleX, to.ScaleX, t),
        float.Lerp(from.ScaleY, to.ScaleY, t),
        float.Lerp(from.Opacity, to.Opacity, t));

    /// <summary>
    /// Moving comes last, so X and Y are neither scaled nor turned.
    /// </summary>
    internal Matrix3x2 About(Vector2 pivot) => this == Rest
        ? Matrix3x2.Identity
        : Matrix3x2.CreateScale(ScaleX, ScaleY, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn), pivot) * Matrix3x2.CreateTranslation(X, Y);
}
