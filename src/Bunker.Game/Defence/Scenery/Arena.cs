using System.Numerics;
using Bunker.Engine.World;
using Bunker.Engine.World.Drawing;
using Bunker.Engine.World.Physics;
using Bunker.Game.Defence.Enemies;

namespace Bunker.Game.Defence.Scenery;

/// <summary>A walled yard at dusk. The bunker's door is at the origin, and five lanes fan out from it to breaches in the wall.</summary>
sealed class Arena
{
    // Where the picture of the sky has it.
    const float SunYaw = -29;
    const float SpawnDistance = 38;
    const float WallDistance = 40;
    const float DegreesPerSlab = 9.5f;
    const int SlabsEachSide = 6;

    public static readonly Vector3 DefenderPost = new(0.5f, 0, -3.5f);

    public static readonly Atmosphere Dusk = new(
        Ambient: new Vector3(0.82f, 0.77f, 0.88f),
        Sunlight: new Vector3(0.8f, 0.55f, 0.2f),
        ToSun: Angles.Direction(pitch: -22, yaw: SunYaw),
        Fog: new Vector3(0.5f, 0.35f, 0.39f),
        FogDistance: 72);

    /// <summary>Which slabs of the far wall, counted from the middle one, are broken down.</summary>
    static readonly int[] Breaches = [-4, -2, 0, 2, 4];

    readonly Builder build;

    public Arena()
    {
        build = new Builder(Root);
        Root.Carrying(
            new Panorama(Art("Defence/Sky"), fromElevation: -2, toElevation: 90),
            new Panorama(Art("Defence/Skyline"), fromElevation: -1, toElevation: 17) { Repeats = 5, Haze = 0.45f });
        BuildBunker();
        BuildWalls();
        Ruins.Build(build);
        build.Ground();

        // Flush with the door: rays stop at a trigger, so it must never come between the defender and an enemy.
        Doorstep = Root.Add(new Node("Bunker", new Vector3(0, 1.5f, 0)) { Tag = BunkerHealth.Tag }).Carrying(new Trigger(new Vector3(4, 3, 0.6f)));
        Target = Root.Add(new Node("Target", new Vector3(0, EnemyController.Height / 2, 0)));
        SpawnPoints = [.. Breaches.Select(slab => Root.Add(new Node("Breach", Angles.Direction(yaw: slab * DegreesPerSlab) * SpawnDistance)))];
    }

    public Node Root { get; } = new("Arena");

    /// <summary>The trigger at which an enemy has arrived.</summary>
    public Node Doorstep { get; }

    public Node Target { get; }

    public IReadOnlyList<Node> SpawnPoints { get; }

    static Vector3 OnWall(float slab) => Angles.Direction(yaw: slab * DegreesPerSlab) * WallDistance;

    void BuildBunker()
    {
        build.Box(Stuff.Door, new Vector3(0, 0, 0), new Vector3(3.2f, 3.2f, 0.3f));
        build.Box(Stuff.Concrete, new Vector3(0, 0, 4), new Vector3(12, 4.2f, 8));
        build.Box(Stuff.Concrete, new Vector3(0, 4.2f, 3.5f), new Vector3(13, 0.7f, 9.4f));
        build.Box(Stuff.Rust, new Vector3(3.6f, 4.9f, 1.5f), new Vector3(0.9f, 2.2f, 0.9f));
        build.Box(Stuff.Rust, new Vector3(3.6f, 7.1f, 1.5f), new Vector3(1.5f, 0.3f, 1.5f));
        build.Box(Stuff.Rust, new Vector3(-4, 4.9f, 2), new Vector3(0.12f, 5, 0.12f));
        build.Box(Stuff.Rust, new Vector3(-4, 8.8f, 2), new Vector3(1.8f, 0.08f, 0.08f));
        build.Box(Stuff.Rust, new Vector3(0, 3.8f, -0.25f), new Vector3(0.7f, 0.14f, 0.5f));
        foreach (var side in (int[])[-1, 1])
        {
            build.Box(Stuff.Concrete, new Vector3(side * 5.4f, 0, -0.5f), new Vector3(1.2f, 4.2f, 1));
            build.Box(Stuff.Sandbags, new Vector3(side * 9, 0, -6.5f), new Vector3(4, 1, 0.9f), yaw: side * 30);
        }

        Root.Add(new Node("Door lamp", new Vector3(0, 3.65f, -0.7f))).Carrying(
            new Billboard { Sprite = Art("Defence/Glow"), Height = 2.2f, FacesCamera = true, Shines = true },
            new Lamp(new Vector3(0.65f, 0.48f, 0.12f), range: 8));
    }

    void BuildWalls()
    {
        for (var slab = -SlabsEachSide; slab <= SlabsEachSide; slab++)
        {
            // Rubble is left in a breach, low enough to see over and high enough to keep the defender in.
            var isBreach = Breaches.Contains(slab);
            build.Wall(isBreach ? Stuff.Brick : Stuff.Concrete, OnWall(slab - 0.5f), OnWall(slab + 0.5f), isBreach ? 0.5f : 3.4f + slab * slab % 3 * 0.5f);
        }

        foreach (var side in (int[])[-1, 1])
        {
            var corner = new Vector3(side * 24, 0, 2);
            build.Wall(Stuff.Brick, OnWall(side * (SlabsEachSide + 0.5f)), corner, height: 3);
            build.Wall(Stuff.Brick, corner, new Vector3(side * 5.5f, 0, 2), height: 3);
        }
    }
}
