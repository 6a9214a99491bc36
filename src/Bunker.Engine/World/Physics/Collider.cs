using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Bunker.Engine.World.Physics;

/// <summary>A shape centred on its node that rays hit and bodies bounce off while it is enabled.</summary>
public abstract class Collider : NodeComponent
{
    /// <summary>The mask that takes in every layer.</summary>
    public const int AllLayers = ~0;

    /// <summary>One bit, by which queries pick what they look for.</summary>
    public int Layer { get; init; } = 1;

    /// <summary>Raised on this collider with the trigger that it has moved into.</summary>
    public Signal<Trigger> OnEnteredTrigger { get; } = new();

    /// <summary>None while the collider is disabled.</summary>
    internal RigidBody? Native { get; private set; }

    private protected abstract RigidBodyShape CreateShape();

    private protected abstract void Configure(RigidBody native);

    protected sealed override void OnEnabled()
    {
        Native = Space.Instance.Add(this);
        Native.AddShape(CreateShape());
        MoveToNode();
        Configure(Native);
    }

    protected sealed override void OnDisabled()
    {
        Space.Existing?.Remove(this);
        Native = null;
    }

    private protected void MoveToNode()
    {
        Native?.Position = Node.WorldPosition;
        Native?.Orientation = Node.WorldRotation;
    }
}

/// <summary>A box that nothing can push.</summary>
public class Obstacle(Vector3 size) : Collider
{
    /// <summary>Whether it follows its node; otherwise it stays where it was enabled.</summary>
    public bool Moves { get; init; }

    protected override void OnLateUpdate()
    {
        if (Moves)
            MoveToNode();
    }

    private protected override RigidBodyShape CreateShape() => new BoxShape(size);

    private protected override void Configure(RigidBody native)
    {
        native.MotionType = Moves ? MotionType.Kinematic : MotionType.Static;
        native.Friction = 0;
    }
}
