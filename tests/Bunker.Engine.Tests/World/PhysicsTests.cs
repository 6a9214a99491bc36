/*
 * Runs rays, sphere searches, a bouncing ball and a walking character against colliders placed
 * along the negative z axis. Place puts each component on the Stage, the host's steps move the
 * simulation on, and the tests then query the Space or read node positions. Expected values follow
 * from the sizes and places given here.
 */
using System.Numerics;
using Bunker.Engine.Hosting;
using Bunker.Engine.World;
using Bunker.Engine.World.Physics;

namespace Bunker.Engine.Tests.World;

public sealed class PhysicsTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Rays_and_spheres_find_colliders_where_their_nodes_are_now()
    {
        var wall = Place(new Obstacle(new Vector3(10, 10, 2)), z: -20);
        var walker = Place(new Obstacle(Vector3.One) { Moves = true, Layer = 2 }, z: -10);
        Assert.Equal(walker, Ahead()?.Collider);
        Assert.Equal(-9.5f, Ahead()!.Value.Point.Z, 0.01f);
        Assert.Null(Space.Instance.CastRay(Vector3.Zero, -Vector3.UnitZ, length: 9));

        // Now 2.5 to 3.5 to the side, so the ray misses it. From (0, 0, -17) the walker is 2.5
        // away and the wall's face 2: radius 3 needs the layer filter to drop the wall, while
        // radius 2.2 reaches only the wall.
        walker.Node.Position = new Vector3(3, 0, -17);
        host.Step();
        Assert.Equal(wall, Ahead()?.Collider);
        Assert.Equal([walker], Space.Instance.FindWithin(new Vector3(0, 0, -17), radius: 3, layers: 2));
        Assert.Equal([wall], Space.Instance.FindWithin(new Vector3(0, 0, -17), radius: 2.2f));

        wall.Owner.Destroy();
        Assert.Null(Ahead());

        static RayHit? Ahead() => Space.Instance.CastRay(Vector3.Zero, -Vector3.UnitZ);
    }

    [Fact]
    public void A_ball_passes_through_a_trigger_once_and_bounces_off_a_wall()
    {
        var trigger = Place(new Trigger(new Vector3(4, 4, 2)), z: -3);
        var wall = Place(new Obstacle(new Vector3(4, 4, 1)), z: -10);
        var ball = Place(new Ball(0.25f) { Falls = false, Bounciness = 0.4f }, z: 0);
        List<Collider> met = [];
        ball.OnEnteredTrigger.Subscribe(met.Add);
        ball.OnContact.Subscribe(met.Add);

        ball.AddImpulse(new Vector3(0, 0, -10));
        host.Advance(2);

        Assert.Equal([trigger, wall], met);
        // At speed 10 the ball touches at z = -9.25 after 0.925 s, then returns at 4 for 1.075 s
        // to about -4.95, just short of the trigger again.
        Assert.InRange(ball.Node.Position.Z, -6, -4.5f);
    }

    [Fact]
    public void A_walker_slides_along_a_thin_wall_at_any_speed()
    {
        Place(new Obstacle(new Vector3(100, 4, 0.1f)), z: -3);
        var walker = Place(new CharacterMover(radius: 0.4f, height: 1.8f), z: 0);

        walker.Move(new Vector3(6, 0, -20));
        // A zero move before the step must not cancel the first one.
        walker.Move(Vector3.Zero);
        host.Step();

        Assert.True(Vector3.Distance(new Vector3(6, 0, -2.55f), walker.Node.Position) < 0.05f, $"It stands at {walker.Node.Position}.");
    }

    static T Place<T>(T component, float z) where T : Component
    {
        Stage.Add(new Node(position: new Vector3(0, 0, z)).Carrying(component));
        return component;
    }
}
