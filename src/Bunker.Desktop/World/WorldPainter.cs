using System.Numerics;
using Bunker.Engine.Drawing;
using Bunker.Engine.World;
using Bunker.Engine.World.Drawing;
using Raylib_cs;
using SkiaSharp;

namespace Bunker.Desktop.World;

/// <summary>Draws the world's quads with Raylib, into the same part of the window as the interface.</summary>
sealed class WorldPainter : IWorldPainter, IDisposable
{
    const float Near = 0.15f;
    const float Far = 400;

    readonly WorldTextures textures = new();
    LightingShader? lighting;
    Viewport viewport;

    /// <summary>What the world's textures hold on the graphics card; nothing while the scene has no world.</summary>
    public long TextureBytes => textures.Bytes;

    /// <summary>Draws the scene's world, if it has one. Textures are kept only for as long as it does.</summary>
    public void Draw(Viewport target)
    {
        viewport = target;
        if (!WorldView.Draw(this))
            textures.Clear();
    }

    public void Begin(Camera camera, ReadOnlySpan<Light> lights)
    {
        var (origin, size) = (viewport.Origin, Vector2.Round(new Vector2(Viewport.Width, Viewport.Height) * viewport.Scale));
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport((int)origin.X, (int)(viewport.PixelHeight - origin.Y - size.Y), (int)size.X, (int)size.Y);

        var eye = camera.Node;
        Raylib.BeginMode3D(new Camera3D(eye.WorldPosition, eye.WorldPosition + eye.Forward, eye.Up, camera.FieldOfView, CameraProjection.Perspective));

        // Raylib would take the proportions from the whole window.
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(float.DegreesToRadians(camera.FieldOfView), Viewport.Width / Viewport.Height, Near, Far));
        (lighting ??= new LightingShader()).Describe(eye.WorldPosition, camera.Atmosphere, lights);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void Draw(Pass pass, ReadOnlySpan<Quad> quads)
    {
        if (pass == Pass.Solid)
        {
            Rlgl.DisableColorBlend();
        }
        else
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
            Rlgl.DisableBackfaceCulling();
        }

        if (pass != Pass.Backdrop)
            Raylib.BeginShaderMode(lighting!.Shader);
        foreach (ref readonly var quad in quads)
            Emit(quad, textures.IdOf(quad.Sprite, isDistant: pass == Pass.Backdrop));
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
    }

    public void End()
    {
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndMode3D();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, viewport.PixelWidth, viewport.PixelHeight);
    }

    public void Dispose()
    {
        textures.Clear();
        lighting?.Dispose();
    }

    static void Emit(in Quad quad, uint texture)
    {
        var crop = quad.Crop;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Normal3f(quad.Normal.X, quad.Normal.Y, quad.Normal.Z);
        Corner(quad.TopLeft, crop.Left, crop.Top, quad.TopTint);
        Corner(quad.BottomLeft, crop.Left, crop.Bottom, quad.BottomTint);
        Corner(quad.BottomRight, crop.Right, crop.Bottom, quad.BottomTint);
        Corner(quad.TopRight, crop.Right, crop.Top, quad.TopTint);
        Rlgl.End();
    }

    // The textures are premultiplied, so their tints must be too.
    static void Corner(Vector3 position, float u, float v, SKColor tint)
    {
        var alpha = tint.Alpha;
        Rlgl.Color4ub((byte)(tint.Red * alpha / 255), (byte)(tint.Green * alpha / 255), (byte)(tint.Blue * alpha / 255), alpha);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }
}
