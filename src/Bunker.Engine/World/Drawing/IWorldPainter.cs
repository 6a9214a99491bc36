using System.Numerics;

namespace Bunker.Engine.World.Drawing;

/// <summary>A point of light that fades to nothing at its range.</summary>
public readonly record struct Light(Vector3 Position, Vector3 Colour, float Range);

/// <summary>What a host needs to offer to show the world.</summary>
public interface IWorldPainter
{
    /// <summary>The most lights that a frame brings.</summary>
    const int MaxLights = 3;

    void Begin(Camera camera, ReadOnlySpan<Light> lights);

    /// <summary>Called once for each pass, in their order, with the quads in the order they are to be drawn.</summary>
    void Draw(Pass pass, ReadOnlySpan<Quad> quads);

    void End();
}
