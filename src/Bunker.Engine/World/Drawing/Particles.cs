/*
 * Simulates short-lived particles and draws them as quads that face the camera. Play only adds to
 * one list, so plays can overlap; OnUpdate ages, moves and removes its particles, and Show draws
 * those left. Each particle refers to its Burst for everything shared.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Bunker.Engine.World.Drawing;

/// <summary>An effect that can be played any number of times, anywhere, without creating objects.</summary>
public sealed class Particles(params Burst[] bursts) : Visual
{
    /// <summary>
    /// Without lift, e^-2 or about 14 per cent of the velocity is left after a second, at any frame
    /// rate.
    /// </summary>
    const float Drag = 2;

    readonly List<Particle> alive = [];
    readonly RandomSequence scatter = new(bursts.Length);

    /// <summary>Plays the effect where its node stands.</summary>
    public void Play() => Play(Node.WorldPosition);

    public void Play(Vector3 point)
    {
        foreach (var burst in bursts)
        {
            for (var i = 0; i < burst.Count; i++)
            {
                // Negative pitch points up, so directions run from 80 degrees above the horizon to
                // 20 below.
                var velocity = Angles.Direction(scatter.Range(-80f, 20f), scatter.Range(0f, 360f)) * burst.Speed * scatter.Range(0.4f, 1f);
                alive.Add(new Particle(burst, point, velocity, scatter.Range(0, MathF.Tau), Age: 0));
            }
        }
    }

    protected override void OnUpdate()
    {
        var delta = GameClock.Delta;
        // The span changes the structs in place; the list must not grow or shrink during the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += delta / particle.Burst.Seconds;
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * delta) + Vector3.UnitY * particle.Burst.Lift * delta;
            particle.Position += particle.Velocity * delta;
        }

        // Ages of 1 or more would turn the alpha in Show negative.
        alive.RemoveAll(static particle => particle.Age >= 1);
    }

    protected internal override void Show(WorldView view)
    {
        foreach (var (burst, position, _, turn, age) in alive)
        {
            var (sin, cos) = MathF.SinCos(turn);
            // Size changes fastest at first: at age 0.5, 0.5 * 1.5 = 0.75 of the change is done.
            var half = float.Lerp(burst.StartSize, burst.EndSize, age * (2 - age)) / 2;
            var (right, up) = (view.EyeRight * cos + view.EyeUp * sin, view.EyeUp * cos - view.EyeRight * sin);
            var tint = burst.Tint.WithAlpha((byte)(burst.Tint.Alpha * (1 - age * age)));
            var quad = Quad.Around(burst.Sprite, position, right * half, up * half, tint);
            view.Add(Pass.Translucent, quad with { Normal = burst.Shines ? Vector3.Zero : Vector3.UnitY });
        }
    }

    /// <param name="Age">The share of its life that has passed.</param>
    record struct Particle(Burst Burst, Vector3 Position, Vector3 Velocity, float Turn, float Age);
}
