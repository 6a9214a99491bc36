using System.Numerics;
using Bunker.Engine.World;
using Bunker.Engine.World.Drawing;
using Bunker.Engine.World.Physics;

namespace Bunker.Game.Defence.Scenery;

/// <summary>Sets pieces of scenery down by their feet, each with its collider and its shadow.</summary>
sealed class Builder(Node root)
{
    const float WallThickness = 0.8f;

    /// <summary>Comes last: what stands on the ground has then been drawn, and the ground behind it is skipped.</summary>
    public void Ground() => Solid(Stuff.Earth, new Vector3(0, -4, 0), new Vector3(500, 4, 500), yaw: 0);

    public void Box(Stuff stuff, Vector3 foot, Vector3 size, float yaw = 0)
    {
        var box = Solid(stuff, foot, size, yaw);
        if (foot.Y == 0 && Math.Max(size.X, size.Z) < 8)
            box.Attach(new GroundMark(Art("Defence/Shadow"), size.X * 1.5f + 1, size.Z * 1.5f + 1) { Yaw = yaw });
    }

    public void Wall(Stuff stuff, Vector3 from, Vector3 to, float height) =>
        Solid(stuff, (from + to) / 2, new Vector3(WallThickness, height, Vector3.Distance(from, to) + WallThickness / 4), Angles.YawOf(to - from));

    public void Tree(Vector3 foot, float height) => root.Add(new Node("Tree", foot with { Y = height * 0.47f })).Carrying(
        new Billboard { Sprite = Art("Defence/DeadTree"), Height = height, FacesCamera = true },
        new GroundMark(Art("Defence/Shadow"), height / 2, height / 2),
        new Obstacle(new Vector3(0.7f, height, 0.7f)));

    Node Solid(Stuff stuff, Vector3 foot, Vector3 size, float yaw) =>
        root.Add(new Node(stuff.Picture, foot + Vector3.UnitY * size.Y / 2) { Rotation = Angles.Rotation(yaw: yaw) }).Carrying(
            new Block(Art($"Defence/{stuff.Picture}"), size) { Tile = stuff.Tile, Tint = stuff.Tint },
            new Obstacle(size));
}
