using System.Numerics;

namespace Bunker.Engine.World.Physics;

/// <summary>Walks a root node, which stands at its feet, over level ground and slides it along fixed obstacles.</summary>
public sealed class CharacterMover(float radius, float height) : NodeComponent
{
    // What is lower than this, the ground included, is walked over.
    const float StepHeight = 0.25f;

    Vector3 previous;
    Vector3 feet;

    /// <summary>To be called once in every fixed update. The node glides there over the frames until the next.</summary>
    public void Move(Vector3 displacement)
    {
        previous = feet;
        var toCentre = Vector3.UnitY * (height + StepHeight) / 2;

        // In strides of half the radius, so that no speed carries it through a thin wall.
        var strides = (int)MathF.Ceiling(displacement.Length() / (radius / 2));
        for (var i = 0; i < strides; i++)
            feet = Space.Instance.PushClear(feet + displacement / strides + toCentre, radius, height - StepHeight) - toCentre;
    }

    protected override void OnEnabled() => previous = feet = Node.Position;

    protected override void OnUpdate() => Node.Position = Vector3.Lerp(previous, feet, GameClock.FixedShare);
}
