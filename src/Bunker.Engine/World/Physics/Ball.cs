using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Bunker.Engine.World.Physics;

/// <summary>A sphere of unit mass that flies, falls and bounces, carrying its node, which must be a root.</summary>
public sealed class Ball(float radius) : Collider
{
    readonly Queue<Collider> touched = [];
    Vector3 previous;

    /// <summary>Raised after the step in which a contact began, with what was touched.</summary>
    public Signal<Collider> OnContact { get; } = new();

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounciness { get; init; }

    public bool Falls { get; init; } = true;

    public void AddImpulse(Vector3 impulse) => Native?.ApplyImpulse(impulse);

    /// <summary>Pushes it away from a blast for one step: with all the force at the centre, and none at the radius.</summary>
    public void AddBlast(float force, Vector3 centre, float blastRadius)
    {
        var away = Node.Position - centre;
        if (away.Length() is > 0 and var distance && distance < blastRadius)
            AddImpulse(away / distance * force * (1 - distance / blastRadius) * GameClock.FixedDelta);
    }

    internal void BeforeStep() => previous = Native!.Position;

    internal void AfterStep()
    {
        while (touched.TryDequeue(out var other))
            OnContact.Raise(other);
    }

    protected override void OnUpdate() => Node.Position = Vector3.Lerp(previous, Native!.Position, GameClock.FixedShare);

    private protected override RigidBodyShape CreateShape() => new SphereShape(radius);

    private protected override void Configure(RigidBody native)
    {
        previous = Node.Position;
        native.SetMassInertia(1);
        (native.Restitution, native.Friction, native.AffectedByGravity, native.Damping) = (Bounciness, 0.6f, Falls, (0, 0.05f));

        // The solver must not be changed while it steps, so listeners hear of a contact afterwards.
        native.BeginCollide += contact => touched.Enqueue((Collider)(contact.Body1 == native ? contact.Body2 : contact.Body1).Tag!);
    }
}
