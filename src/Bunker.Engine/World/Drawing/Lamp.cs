using System.Numerics;

namespace Bunker.Engine.World.Drawing;

/// <summary>A point of light on its node, steady or flashing.</summary>
public sealed class Lamp(Vector3 colour, float range) : Visual
{
    float fadePerSecond;

    /// <summary>From 0, dark, to 1.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>Lights up fully and dies away.</summary>
    public void Flash(float seconds) => (Strength, fadePerSecond) = (1, 1 / seconds);

    protected override void OnLateUpdate() => Strength = Math.Max(0, Strength - fadePerSecond * GameClock.Delta);

    protected internal override void Show(WorldView view)
    {
        if (Strength > 0)
            view.Add(new Light(Node.WorldPosition, colour * Strength, range));
    }
}
