/*
 * Sets out the ruins from three tables, turning each bearing and distance into a point on the
 * ground and handing it to the Builder. Clutter and trees are one call each, while a house is
 * stacked from several boxes. Build has to run before Builder.Ground, which comes last.
 */
using System.Numerics;
using Bunker.Engine.World;

namespace Bunker.Game.Defence.Scenery;

/// <summary>What is left of the town. Things are placed by bearing and distance from the door, which keeps them off the lanes.</summary>
static class Ruins
{
    const float Storey = 3;

    /// <summary>
    /// The lanes run at bearings -38, -19, 0, 19 and 38, so 9.5 and 28.5 lie midway between two of
    /// them. Yaw turns the piece itself and does not move it.
    /// </summary>
    static readonly (Stuff Stuff, float Bearing, float Distance, Vector3 Size, float Yaw)[] Clutter =
    [
        (Stuff.Crate, -58, 12.5f, new(1.2f), 20),
        (Stuff.Crate, -53, 14, new(0.9f), -15),
        (Stuff.Crate, 56, 15, new(1.2f), 35),
        (Stuff.Crate, 28.5f, 21, new(0.9f), 10),
        (Stuff.Sandbags, -9.5f, 19, new(2, 0.5f, 0.8f), -8),
        (Stuff.Concrete, 9.5f, 25, new(1.8f, 0.6f, 0.9f), 25),
        (Stuff.Brick, -28.5f, 23, new(1.8f, 0.6f, 0.6f), -40),
        (Stuff.Rust, -52, 26, new(2.6f, 2.6f, 6.5f), -20),
        (Stuff.Rust with { Tint = 0xffffb890 }, 53, 29, new(2.6f, 2.6f, 6.5f), 75),
        (Stuff.Brick, 50, 21, new(3.6f, 1.1f, 0.6f), 20),
        (Stuff.Brick, 53, 21.3f, new(1.8f, 2.3f, 0.7f), 20),
        (Stuff.Crate, 84, 8, new(1.2f), 8),
        (Stuff.Rust, -86, 9, new(2.6f, 1.3f, 1.3f), 4),
    ];

    /// <summary>
    /// The distances start at 40, beyond the breaches at 38 where enemies appear.
    /// </summary>
    static readonly (float Bearing, float Distance, float Width, int Storeys, float Yaw)[] Houses =
    [
        (-88, 46, 24, 5, -80), (-62, 56, 18, 4, -50), (-47, 72, 12, 7, -30), (-13, 70, 18, 3, -25), (8, 62, 12, 5, 20),
        (29, 58, 18, 3, 10), (46, 66, 12, 8, 65), (68, 52, 24, 4, 60), (105, 42, 18, 5, 110), (150, 40, 24, 4, 160), (-140, 44, 18, 6, -150),
    ];

    static readonly (float Bearing, float Distance, float Height)[] Trees =
        [(-47, 18, 7), (46, 33, 8), (-28.5f, 36, 6.5f), (9.5f, 44, 9), (66, 20, 6.5f), (-75, 22, 7.5f), (125, 13, 9), (-120, 15, 8)];

    public static void Build(Builder build)
    {
        foreach (var (stuff, bearing, distance, size, yaw) in Clutter)
            build.Box(stuff, At(bearing, distance), size, yaw);
        foreach (var (bearing, distance, height) in Trees)
            build.Tree(At(bearing, distance), height);
        foreach (var (bearing, distance, width, storeys, yaw) in Houses)
            House(build, At(bearing, distance), width, storeys, yaw);
    }

    /// <summary>
    /// The height must be exactly 0, because Builder.Box gives a shadow only to pieces whose foot
    /// is at 0.
    /// </summary>
    static Vector3 At(float bearing, float distance) => (Angles.Direction(yaw: bearing) * distance) with { Y = 0 };

    // The upper floors have fallen away in steps.
    static void House(Builder build, Vector3 foot, float width, int storeys, float yaw)
    {
        // This is the direction of the facade's width. An even number of storeys crumbles towards
        // one end, an odd number towards the other.
        var along = Angles.Direction(yaw: yaw + 90) * (storeys % 2 == 0 ? 1 : -1);
        build.Box(Stuff.Facade, foot, new Vector3(width, storeys * Storey, 9), yaw);
        // Adds up to two shorter floors, each flush with the same end. At width 24 and 5 storeys
        // they are 18 wide at height 15, shifted by 3, then 15 wide at height 18, shifted by 4.5.
        // A width of 6 or less gets none.
        for (var (storey, left) = (storeys, width - 2 * Storey); storey < storeys + 2 && left > 0; storey++, left -= Storey)
            build.Box(Stuff.Facade, foot + along * (width - left) / 2 + Vector3.UnitY * storey * Storey, new Vector3(left, Storey, 9), yaw);
    }
}
