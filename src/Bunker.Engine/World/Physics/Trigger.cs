using System.Numerics;

namespace Bunker.Engine.World.Physics;

/// <summary>A box that stops nothing but rays, and tells moving colliders when they enter it.</summary>
public sealed class Trigger(Vector3 size) : Obstacle(size)
{
    List<Collider> inside = [];
    List<Collider> wereInside = [];

    protected override void OnFixedUpdate()
    {
        (inside, wereInside) = (wereInside, inside);
        Space.Instance.FindTouching(this, inside);
        foreach (var collider in inside)
        {
            if (collider is not Obstacle { Moves: false } && !wereInside.Contains(collider))
                collider.OnEnteredTrigger.Raise(this);
        }
    }
}
