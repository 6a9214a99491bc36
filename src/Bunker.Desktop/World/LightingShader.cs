/*
 * Lights the world's quads on the graphics card. WorldPainter makes one when it first draws a
 * world, has Describe send the frame's light before any quads, then draws every pass but the
 * backdrop through Shader. The vertex stage works out sunlight from the normal; the fragment stage
 * adds lamps and mixes in fog. Positions are relative to the eye, so offset also gives the
 * distance for fog.
 */
using System.Numerics;
using Bunker.Engine.World;
using Bunker.Engine.World.Drawing;
using Raylib_cs;

namespace Bunker.Desktop.World;

/// <summary>Sunlight by the vertex; lamps and fog by the pixel, so that the ground can be a single quad.</summary>
sealed class LightingShader : IDisposable
{
    /// <summary>
    /// A zero normal makes lit 0, so daylight becomes white with alpha 0, and the fragment stage
    /// multiplies both lamps and fog by that alpha.
    /// </summary>
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec3 air[5]; // eye, ambient, sunlight, direction to the sun, fog colour
        out vec3 offset;
        out vec2 uv;
        out vec4 tint;
        flat out vec4 daylight; // alpha is 0 for what shines by itself

        void main()
        {
            float lit = step(0.5, dot(vertexNormal, vertexNormal));
            offset = vertexPosition - air[0];
            uv = vertexTexCoord;
            tint = vertexColor;
            daylight = vec4(mix(vec3(1.0), air[1] + air[2] * max(0.0, dot(vertexNormal, air[3])), lit), lit);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// A lamp of range 4 has w = 1/16, so at distance 2 reach is 0.75 and 0.5625 of its colour is
    /// added; from 4 on, nothing. Fog covers half at the fog distance. Its colour is scaled by the
    /// surface's alpha because WorldPainter blends premultiplied colours.
    /// </summary>
    static readonly string FragmentSource = $$"""
        #version 330
        in vec3 offset;
        in vec2 uv;
        in vec4 tint;
        flat in vec4 daylight;
        uniform sampler2D texture0;
        uniform vec3 air[5];
        uniform float fogDistanceSquared;
        uniform vec4 lampPlaces[{{IWorldPainter.MaxLights}}]; // from the eye; w is 1 over the range squared
        uniform vec3 lampColours[{{IWorldPainter.MaxLights}}];
        out vec4 colour;

        void main()
        {
            vec3 light = daylight.rgb;
            for (int i = 0; i < {{IWorldPainter.MaxLights}}; i++)
            {
                vec3 toLamp = lampPlaces[i].xyz - offset;
                float reach = max(0.0, 1.0 - dot(toLamp, toLamp) * lampPlaces[i].w);
                light += lampColours[i] * (reach * reach * daylight.a);
            }

            vec4 surface = texture(texture0, uv) * tint;
            float distanceSquared = dot(offset, offset);
            float fog = daylight.a * distanceSquared / (distanceSquared + fogDistanceSquared);
            colour = vec4(mix(surface.rgb * light, air[4] * surface.a, fog), surface.a);
        }
        """;

    readonly int air;
    readonly int fogDistanceSquared;
    readonly int lampPlaces;
    readonly int lampColours;

    public LightingShader()
    {
        // Shader's initialiser runs before this body, so the program is already loaded. Lookups go
        // by field name, so a field and its uniform must be renamed together.
        air = Raylib.GetShaderLocation(Shader, nameof(air));
        fogDistanceSquared = Raylib.GetShaderLocation(Shader, nameof(fogDistanceSquared));
        lampPlaces = Raylib.GetShaderLocation(Shader, nameof(lampPlaces));
        lampColours = Raylib.GetShaderLocation(Shader, nameof(lampColours));
    }

    public Shader Shader { get; } = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);

    /// <summary>Tells the shader of this frame's light.</summary>
    public void Describe(Vector3 eye, Atmosphere atmosphere, ReadOnlySpan<Light> lights)
    {
        // More than MaxLights lights would index past these spans and throw.
        Span<Vector4> places = stackalloc Vector4[IWorldPainter.MaxLights];
        Span<Vector3> colours = stackalloc Vector3[IWorldPainter.MaxLights];
        for (var i = 0; i < lights.Length; i++)
            (places[i], colours[i]) = (new Vector4(lights[i].Position - eye, 1 / (lights[i].Range * lights[i].Range)), lights[i].Colour);

        // The shader reads these by index, so their order must match its own.
        Set(air, [eye, atmosphere.Ambient, atmosphere.Sunlight, atmosphere.ToSun, atmosphere.Fog], ShaderUniformDataType.Vec3);
        Set(fogDistanceSquared, [atmosphere.FogDistance * atmosphere.FogDistance], ShaderUniformDataType.Float);
        Set<Vector4>(lampPlaces, places, ShaderUniformDataType.Vec4);
        Set<Vector3>(lampColours, colours, ShaderUniformDataType.Vec3);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    /// <summary>
    /// The type must describe T, since Raylib gets only a bare pointer and a count of elements.
    /// </summary>
    unsafe void Set<T>(int location, ReadOnlySpan<T> values, ShaderUniformDataType type) where T : unmanaged
    {
        fixed (T* first = values)
            Raylib.SetShaderValueV(Shader, location, first, type, values.Length);
    }
}
