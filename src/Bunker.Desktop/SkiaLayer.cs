using Bunker.Engine.Drawing;
using Raylib_cs;
using SkiaSharp;

namespace Bunker.Desktop;

/// <summary>A Skia canvas over the window's picture: on the window's GL context, or else on the processor and uploaded.</summary>
public sealed class SkiaLayer : IDisposable
{
    const uint Rgba8 = 0x8058;
    const long TextureBudget = 16 << 20;

    readonly GlSampler sampler = new();
    SKSurface? surface;
    Viewport size;
    Texture2D upload;

    public SkiaLayer()
    {
        Context = GRGlInterface.Create() is { } gl ? GRContext.CreateGl(gl) : null;
        Context?.SetResourceCacheLimit(TextureBudget);
    }

    public GRContext? Context { get; }

    /// <summary>Finishes what Raylib has drawn so far and hands the context to Skia.</summary>
    public SKCanvas Begin(Viewport viewport)
    {
        Rlgl.DrawRenderBatchActive();
        Context?.ResetContext();
        if (surface is null || size != viewport)
            surface = Recreate(viewport);
        if (Context is null)
            surface.Canvas.Clear();
        return surface.Canvas;
    }

    public void End()
    {
        if (Context is null)
        {
            Upload();
            return;
        }

        Context.Flush();
        RestoreRaylibState();
    }

    public void Dispose()
    {
        surface?.Dispose();
        Context?.Dispose();
    }

    SKSurface Recreate(Viewport viewport)
    {
        surface?.Dispose();
        size = viewport;
        var (width, height) = viewport;
        if (Context is not null)
        {
            using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits: 0, new GRGlFramebufferInfo(0, Rgba8));
            return SKSurface.Create(Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        Raylib.UnloadTexture(upload);
        var blank = Raylib.GenImageColor(width, height, Color.Blank);
        upload = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        return SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    unsafe void Upload()
    {
        using var pixels = surface!.PeekPixels();
        Raylib.UpdateTexture(upload, (void*)pixels.GetPixels());

        // Counted in pixels: the library's own scale for flat drawing was fixed when the window opened, at a size it may not have had.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, size.PixelWidth, size.PixelHeight, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var whole = new Rectangle(0, 0, size.PixelWidth, size.PixelHeight);
        Raylib.DrawTexturePro(upload, new Rectangle(0, 0, upload.Width, upload.Height), whole, default, 0, Color.White);
        Raylib.EndBlendMode();
    }

    void RestoreRaylibState()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, size.PixelWidth, size.PixelHeight);
        Rlgl.DisableScissorTest();
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.ActiveTextureSlot(0);
        sampler.Unbind();

        // Raylib sets the blend function only when its own mode changes.
        Rlgl.SetBlendMode(BlendMode.Additive);
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }
}
