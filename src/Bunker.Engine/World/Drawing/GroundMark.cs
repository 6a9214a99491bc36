using System.Numerics;
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.World.Drawing;

/// <summary>A picture that lies on the ground straight under its node, such as a shadow.</summary>
public sealed class GroundMark(Sprite sprite, float width, float length) : Visual
{
    // Just clear of the ground, so that the two do not flicker through each other in the distance.
    const float Lift = 0.03f;

    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>The direction of its length.</summary>
    public float Yaw { get; init; }

    protected internal override void Show(WorldView view)
    {
        var (right, ahead) = (Angles.Direction(yaw: Yaw + 90) * width / 2, Angles.Direction(yaw: Yaw) * length / 2);
        view.Add(Pass.Decal, Quad.Around(sprite, Node.WorldPosition with { Y = Lift }, right, ahead, Tint) with { Normal = Vector3.UnitY });
    }
}
