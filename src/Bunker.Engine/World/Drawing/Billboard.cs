using System.Numerics;
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.World.Drawing;

/// <summary>A flat picture centred on its node and seen from the node's front.</summary>
public sealed class Billboard : Visual
{
    // A picture that passes through the camera dissolves instead of blotting out the view.
    const float GoneWithin = 0.6f;
    const float WholeBeyond = 1.4f;

    /// <summary>None shows nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The width follows from the picture's proportions.</summary>
    public required float Height { get; init; }

    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Stands upright and turns to the camera, however its node is turned.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Degrees that a picture which faces the camera leans to the left.</summary>
    public float Lean { get; set; }

    /// <summary>Keeps its own colours whatever the light.</summary>
    public bool Shines { get; init; }

    protected internal override void Show(WorldView view)
    {
        var centre = Node.WorldPosition;
        var clearness = Math.Min(1, (Vector3.Distance(centre, view.Eye) - GoneWithin) / (WholeBeyond - GoneWithin));
        if (Sprite is not { Size: { Y: > 0 } size } || clearness <= 0)
            return;

        var rotation = FacesCamera ? Angles.Rotation(yaw: Angles.YawOf(view.Eye - centre), roll: -Lean) : Node.WorldRotation;
        var right = Vector3.Transform(new Vector3(-Height * size.X / size.Y / 2, 0, 0), rotation);
        var up = Vector3.Transform(new Vector3(0, Height / 2, 0), rotation);
        var quad = Quad.Around(Sprite, centre, right, up, Tint.WithAlpha((byte)(Tint.Alpha * clearness)));

        // Lit like the ground it stands on, or it would darken and brighten as it turns.
        view.Add(Pass.Translucent, quad with { Normal = Shines ? Vector3.Zero : Vector3.UnitY });
    }
}
