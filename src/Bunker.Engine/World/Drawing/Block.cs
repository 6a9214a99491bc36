using System.Numerics;
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.World.Drawing;

/// <summary>A textured box centred on a node that never moves.</summary>
public sealed class Block(Sprite texture, Vector3 size) : Visual
{
    // Walls darken towards their feet, which seats them on the ground without real shadows.
    const float FootShade = 0.72f;

    static readonly (Vector3 Right, Vector3 Up)[] Sides =
    [
        (Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitX, -Vector3.UnitZ),
        (Vector3.UnitX, Vector3.UnitZ),
    ];

    Quad[]? faces;

    /// <summary>The length that one copy of the texture covers; none stretches a single copy over each face.</summary>
    public float? Tile { get; init; }

    public SKColor Tint { get; init; } = SKColors.White;

    protected internal override void Show(WorldView view)
    {
        foreach (ref readonly var face in (faces ??= Array.ConvertAll(Sides, Face)).AsSpan())
        {
            if (Vector3.Dot(face.Normal, view.Eye - face.TopLeft) > 0)
                view.Add(Pass.Solid, face);
        }
    }

    Quad Face((Vector3 Right, Vector3 Up) side)
    {
        var normal = Vector3.Cross(side.Right, side.Up);
        var (right, up) = (HalfAlong(side.Right), HalfAlong(side.Up));
        var shade = normal.Y > 0 ? 1 : FootShade;
        return Quad.Around(texture, Node.WorldPosition + HalfAlong(normal), right, up, Tint) with
        {
            Normal = Node.ToWorldDirection(normal),
            Crop = Tile is { } tile ? new SKRect(0, -2 * up.Length() / tile, 2 * right.Length() / tile, 0) : SKRect.Create(1, 1),
            BottomTint = new SKColor((byte)(Tint.Red * shade), (byte)(Tint.Green * shade), (byte)(Tint.Blue * shade)),
        };
    }

    Vector3 HalfAlong(Vector3 axis) => Node.ToWorldDirection(axis * size / 2);
}
