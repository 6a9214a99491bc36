/*
 * Holds the particle bursts and the light that weapons set off, and builds the pies they throw.
 * Hits and misses play at the point given, while a blast moves the whole effects root. A pie from
 * CreatePie carries ShowBlast as its explosion callback, so it needs no reference back to this
 * class.
 */
using System.Numerics;
using Bunker.Engine.World;
using Bunker.Engine.World.Drawing;
using Bunker.Engine.World.Physics;
using Bunker.Game.Defence.Enemies;

namespace Bunker.Game.Defence.Weapons;

/// <summary>What the weapons put into the world: sparks, dust, pies and their blasts.</summary>
public sealed class CombatEffects
{
    /// <summary>
    /// Serves as a bit: CreatePie joins it to the enemies' layer with |, so another value should be
    /// a power of two.
    /// </summary>
    const int PieLayer = 4;

    readonly Particles hit = new(
        new Burst(Art("Props/Impact"), Count: 1, Seconds: 0.14f, StartSize: 0.45f, EndSize: 0.95f) { Shines = true },
        new Burst(Art("Defence/Spark"), Count: 4, Seconds: 0.4f, StartSize: 0.4f, EndSize: 0.15f) { Speed = 6, Lift = -9, Shines = true });

    readonly Particles miss = new(
        new Burst(Art("Defence/Spark"), Count: 1, Seconds: 0.08f, StartSize: 0.4f, EndSize: 0.2f) { Shines = true },
        new Burst(Art("Defence/Smoke"), Count: 1, Seconds: 0.5f, StartSize: 0.25f, EndSize: 0.9f) { Speed = 1.2f, Lift = 1, Tint = 0xd0d8c0a8 });

    readonly Particles blast = new(
        new Burst(Art("Defence/Blast"), Count: 1, Seconds: 0.4f, StartSize: 2.5f, EndSize: 7) { Shines = true },
        new Burst(Art("Defence/Blast"), Count: 4, Seconds: 0.45f, StartSize: 1, EndSize: 2.6f) { Speed = 9, Shines = true },
        new Burst(Art("Defence/Smoke"), Count: 5, Seconds: 1.3f, StartSize: 0.6f, EndSize: 3.2f) { Speed = 5, Lift = 3, Tint = 0xc0908888 },
        new Burst(Art("Defence/Pie"), Count: 10, Seconds: 0.9f, StartSize: 0.35f, EndSize: 0.25f) { Speed = 16, Lift = -16 });

    readonly Lamp blastLight = new(new Vector3(2.2f, 1.3f, 0.4f), range: 12) { Strength = 0 };

    public CombatEffects() => Root = new Node("Effects").Carrying(hit, miss, blast, blastLight);

    public Node Root { get; }

    public void ShowHit(Vector3 point) => hit.Play(point);

    // Lifted, or the ground would cut off half of the puff.
    public void ShowMiss(Vector3 point) => miss.Play(point + new Vector3(0, 0.1f, 0));

    /// <summary>
    /// The pie's node is returned outside the stage, and GunController.GrenadeShoot adds it there
    /// and pushes its ball.
    /// </summary>
    public Bullet CreatePie(Vector3 position)
    {
        var pie = new Node("Pie", position).Carrying(new GroundMark(Art("Defence/Shadow"), 0.7f, 0.7f));
        return pie.Attach(new Bullet
        {
            rb = pie.Attach(new Ball(radius: 0.22f) { Bounciness = 0.4f, Layer = PieLayer }),
            picture = pie.Attach(new Billboard { Sprite = Art("Defence/Pie"), Height = 0.6f, FacesCamera = true, Shines = true }),
            explosion = ShowBlast,
            whatIsEnemies = EnemyController.Layer | PieLayer,
            explosionDamage = 100,
            explosionRange = 4,
            explosionForce = 400,
            maxCollisions = 2,
            maxLifetime = 3,
        });
    }

    /// <summary>
    /// The burst and the lamp hang from Root, so moving Root first brings both to the blast. The
    /// height is kept at 1.2 or more: a pie bursting at 0.2 shows its blast at 1.2, one at 3 stays
    /// at 3.
    /// </summary>
    void ShowBlast(Vector3 point)
    {
        Root.Position = point with { Y = Math.Max(point.Y, 1.2f) };
        blast.Play();
        blastLight.Flash(seconds: 0.5f);
    }
}
