/*
 * Owns the physics world and turns its raw shapes back into colliders. A collider gets its body
 * from Add when it is enabled and gives it up through Remove when it is disabled; the body's Tag
 * points back to the collider, and the queries rely on that. OnFixedUpdate steps the world between
 * the balls' BeforeStep and AfterStep. The overlap queries and PushClear share one scratch list,
 * so none may start while another is still walking it.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Bunker.Engine.World.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point);

/// <summary>The scene's colliders: steps their motion and answers questions about them.</summary>
public sealed class Space : OnDemand<Space>
{
    readonly Jitter2.World world = new() { AllowDeactivation = false, BroadPhaseFilter = new BallsOnly() };
    readonly List<Ball> balls = [];
    readonly List<IDynamicTreeProxy> nearby = [];

    /// <summary>The first collider, triggers included, along a unit direction.</summary>
    public RayHit? CastRay(Vector3 origin, Vector3 direction, float length = float.MaxValue) =>
        world.DynamicTree.RayCast(origin, direction, length, pre: null, post: null, out var proxy, out _, out var distance)
            ? new RayHit(ColliderOf(proxy!), origin + direction * distance)
            : null;

    /// <summary>The colliders on the given layers that reach into a sphere.</summary>
    public List<Collider> FindWithin(Vector3 centre, float radius, int layers = Collider.AllLayers)
    {
        List<Collider> found = [];
        FindOverlaps(SupportPrimitives.CreateSphere(radius), JQuaternion.Identity, centre, BoundsAround(centre, new Vector3(radius)), found);
        // Layers are bits: with layers 3 a collider on layer 2 stays, since 2 & 3 is 2, and one on
        // layer 4 goes.
        found.RemoveAll(collider => (collider.Layer & layers) == 0);
        return found;
    }

    internal void FindTouching(Collider collider, List<Collider> found)
    {
        // Needs an enabled collider, for Native is null otherwise.
        var body = collider.Native!;
        FindOverlaps(body.Shapes[0], body.Orientation, body.Position, body.Shapes[0].WorldBoundingBox, found);
    }

    /// <summary>Moves an upright cylinder sideways, out of every fixed obstacle that it reaches into.</summary>
    internal Vector3 PushClear(Vector3 centre, float radius, float height)
    {
        var cylinder = SupportPrimitives.CreateCylinder(radius, height / 2);
        foreach (var proxy in Near(BoundsAround(centre, new Vector3(radius, height / 2, radius))))
        {
            // Triggers derive from Obstacle and are fixed by default, so without their exclusion
            // they would act as walls.
            if (proxy is not RigidBodyShape { RigidBody: { Tag: Obstacle { Moves: false } and not Trigger } body } shape)
                continue;

            var (turn, upright) = (body.Orientation, JQuaternion.Identity);
            // The push changes centre at once, so the next obstacle is tested from the new place.
            // Only the level part of the normal counts: (0.6, 0.8, 0) at depth 0.5 moves 0.3 along
            // X, and a straight upward normal moves nothing.
            if (NarrowPhase.MprEpa(shape, cylinder, turn, upright, body.Position, centre, out _, out _, out var normal, out var depth))
                centre += new Vector3(normal.X, 0, normal.Z) * depth;
        }

        return centre;
    }

    internal RigidBody Add(Collider collider)
    {
        if (collider is Ball ball)
            balls.Add(ball);
        var body = world.CreateRigidBody();
        body.Tag = collider;
        return body;
    }

    internal void Remove(Collider collider)
    {
        if (collider is Ball ball)
            balls.Remove(ball);
        // The collider clears Native only after this call.
        world.Remove(collider.Native!);
    }

    protected override void OnFixedUpdate()
    {
        foreach (var ball in balls)
            ball.BeforeStep();
        world.Step(GameClock.FixedDelta, multiThread: false);
        // Backwards, so that a ball taken off the list in its own AfterStep shifts only those
        // already handled.
        for (var i = balls.Count - 1; i >= 0; i--)
            balls[i].AfterStep();
    }

    protected override void OnDestroyed() => world.Dispose();

    static Collider ColliderOf(IDynamicTreeProxy proxy) => (Collider)((RigidBodyShape)proxy).RigidBody!.Tag!;

    static JBoundingBox BoundsAround(Vector3 centre, Vector3 reach) => new(centre - reach, centre + reach);

    List<IDynamicTreeProxy> Near(JBoundingBox bounds)
    {
        nearby.Clear();
        world.DynamicTree.Query(nearby, bounds);
        return nearby;
    }

    void FindOverlaps<T>(T probe, JQuaternion rotation, JVector position, JBoundingBox bounds, List<Collider> found) where T : ISupportMappable
    {
        found.Clear();
        foreach (var proxy in Near(bounds))
        {
            // The tree compares bounding boxes only, so the shapes themselves are tested here.
            if (proxy is RigidBodyShape { RigidBody: { } body } shape && NarrowPhase.Overlap(probe, shape, rotation, body.Orientation, position, body.Position))
                found.Add(ColliderOf(shape));
        }
    }

    /// <summary>Only balls are pushed about, so no other pair needs a contact.</summary>
    sealed class BallsOnly : IBroadPhaseFilter
    {
        /// <summary>
        /// Two balls, or a ball and a wall, pass; a ball and a trigger, or two obstacles, do not.
        /// </summary>
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            (ColliderOf(proxyA), ColliderOf(proxyB)) is (Ball, not Trigger) or (not Trigger, Ball);
    }
}
