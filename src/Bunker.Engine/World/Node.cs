using System.Numerics;

namespace Bunker.Engine.World;

/// <summary>An object with a place in space. X runs to the right, Y up, and forward is -Z.</summary>
public sealed class Node(string name = "", Vector3 position = default) : SceneObject(name)
{
    /// <summary>Relative to the parent.</summary>
    public Vector3 Position { get; set; } = position;

    /// <summary>Relative to the parent.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>What the object is to the rules.</summary>
    public string Tag { get; init; } = "";

    public Vector3 WorldPosition => Parent is Node parent ? parent.WorldPosition + parent.ToWorldDirection(Position) : Position;

    public Quaternion WorldRotation => Parent is Node parent ? parent.WorldRotation * Rotation : Rotation;

    public Vector3 Forward => ToWorldDirection(-Vector3.UnitZ);

    public Vector3 Right => ToWorldDirection(Vector3.UnitX);

    public Vector3 Up => ToWorldDirection(Vector3.UnitY);

    public Vector3 ToWorldDirection(Vector3 local) => Vector3.Transform(local, WorldRotation);

    /// <summary>Attaches components and gives the node back, so that it can be built in one expression.</summary>
    public Node Carrying(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Attach(component);
        return this;
    }
}
