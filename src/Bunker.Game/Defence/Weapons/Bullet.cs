/*
 * Runs a pie from throw to removal. Contacts are counted as they happen, and each update spends
 * lifetime and checks the limits; both paths end in Explode, which acts once and then removes the
 * owner after a short delay.
 */
using System.Numerics;
using Bunker.Engine.World;
using Bunker.Engine.World.Drawing;
using Bunker.Engine.World.Physics;
using Bunker.Game.Defence.Enemies;

namespace Bunker.Game.Defence.Weapons;

/// <summary>A thrown pie. It blows up, once, on an enemy, after too many bounces, or when its time is out.</summary>
public sealed class Bullet : NodeComponent
{
    const float SpinPerSecond = 540;

    public required Ball rb;
    public required Billboard picture;
    public required Action<Vector3> explosion;
    public required int whatIsEnemies;
    public required int explosionDamage;
    public required float explosionRange;
    public required float explosionForce;
    /// <summary>
    /// The limit itself is still allowed: with 2, the third contact leads to the blast, at the next
    /// update.
    /// </summary>
    public required int maxCollisions;
    /// <summary>
    /// Counted down in place, so it holds the time left.
    /// </summary>
    public required float maxLifetime;
    public bool explodeOnTouch = true;

    int collisions;
    bool hasExploded;

    protected override void OnWake() => Listen(rb.OnContact, HandleContact);

    protected override void OnUpdate()
    {
        picture.Lean += SpinPerSecond * GameClock.Delta;
        maxLifetime -= GameClock.Delta;
        if (collisions > maxCollisions || maxLifetime <= 0)
            Explode();
    }

    void HandleContact(Collider other)
    {
        collisions++;
        if (explodeOnTouch && other.Node.Tag == EnemyController.Tag)
            Explode();
    }

    void Explode()
    {
        if (hasExploded)
            return;

        // Updates go on until the owner is destroyed and would call Explode again without this
        // flag.
        hasExploded = true;
        picture.Enabled = false;
        explosion(Node.Position);
        Sfx.Play(SoundType.PirozhokExplosion);
        foreach (var caught in Space.Instance.FindWithin(Node.Position, explosionRange, whatIsEnemies))
        {
            // Damage is the same at any distance within range; the push goes only to colliders
            // that are a Ball.
            caught.Owner.Get<EnemyController>()?.InflictDamage(explosionDamage);
            (caught as Ball)?.AddBlast(explosionForce, Node.Position, explosionRange);
        }

        After(Wait.Seconds(0.05f), Owner.Destroy);
    }
}
