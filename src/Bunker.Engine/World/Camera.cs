using System.Numerics;

namespace Bunker.Engine.World;

/// <summary>The light and air of a scene. Colours are red, green and blue, with 1 for full strength.</summary>
/// <param name="ToSun">A unit vector.</param>
/// <param name="FogDistance">Where the fog hides half of what lies behind it.</param>
public readonly record struct Atmosphere(Vector3 Ambient, Vector3 Sunlight, Vector3 ToSun, Vector3 Fog, float FogDistance);

/// <summary>The eye through which the scene's world is drawn, under the interface. A scene without one draws no world.</summary>
public sealed class Camera : Singleton<Camera>
{
    public Node Node => (Node)Owner;

    /// <summary>Degrees, from the bottom of the view to the top.</summary>
    public float FieldOfView { get; init; } = 60;

    public Atmosphere Atmosphere { get; init; }
}
