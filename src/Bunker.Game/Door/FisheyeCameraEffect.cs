using System.Numerics;

namespace Bunker.Game.Door;

/// <summary>The peephole's glass. It sits on a <see cref="ShaderView"/>, and bends only what that holds.</summary>
public sealed class FisheyeCameraEffect : View
{
    // The rim stays where it is at any strength, so the bent picture always fills the glass.
    internal const string Shader = """
        uniform shader image;
        uniform float strength;
        uniform float2 center;

        half4 main(float2 at) {
            float2 fromCentre = at - center;
            float reach = 4 * dot(fromCentre, fromCentre);
            half4 colour = image.eval(center + fromCentre * mix(1, 0.52 + 0.48 * reach, strength));

            float radius = 2 * length(at - 0.5);
            float glint = (1 - smoothstep(0, 0.035, abs(radius - 0.88))) * smoothstep(1.22, 1.41, dot(normalize(0.5 - at + 0.0001), float2(1)));
            colour.rgb = colour.rgb * half(1 - 0.8 * smoothstep(0.72, 1, radius)) + half(0.16 * glint);
            return colour * half(1 - smoothstep(0.992, 1, radius));
        }
        """;

    bool enableEffect;

    public float Strength { get; private set; } = 0.5f;

    /// <summary>In shares of the picture's size.</summary>
    public Vector2 Center { get; private set; } = new(0.5f);

    public void SetStrength(float strength)
    {
        Strength = Math.Clamp(strength, 0, 1);
        Apply();
    }

    public void SetCenter(Vector2 center)
    {
        Center = Vector2.Clamp(center, Vector2.Zero, Vector2.One);
        Apply();
    }

    /// <summary>Off, or at no strength, the glass shows the picture as it is: neither bent, nor darkened at the rim, nor cut round.</summary>
    public void SetEffectEnabled(bool enabled)
    {
        enableEffect = enabled;
        Apply();
    }

    void Apply()
    {
        var glass = (ShaderView)Root;
        glass.IsApplied = enableEffect && Strength > 0;
        glass.Set("strength", Strength);
        glass.Set("center", Center.X, Center.Y);
    }
}
