using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.Ui;

/// <summary>Draws its children through a shader, which samples them as <c>uniform shader image</c>. Both sides run from 0 to 1.</summary>
public sealed class ShaderView : Widget
{
    readonly Lazy<SKRuntimeShaderBuilder> shader;
    readonly Offscreen offscreen = new();

    public ShaderView(string source, params ReadOnlySpan<Widget> children) : base(children)
    {
        shader = new(() => SKRuntimeEffect.BuildShader(source));
        Attach(new Cleaner(this));
    }

    /// <summary>False draws the children as they are.</summary>
    public bool IsApplied { get; set => Repaint(ref field, value); } = true;

    public void Set(string uniform, params float[] values)
    {
        shader.Value.Uniforms[uniform] = values.Length == 1 ? values[0] : (SKRuntimeEffectUniform)values;
        Repaint();
    }

    private protected override bool DrawsApart => IsApplied;

    protected override void DrawContent(Painter painter)
    {
        // Sized so that the picture fills its texture: a clear edge beside it would be sampled at the picture's rim.
        var size = TextureSides.Unaligned(new SKSizeI((int)(Bounds.Width * painter.Scale), (int)(Bounds.Height * painter.Scale)));
        if (!IsApplied || size.Width < 1 || size.Height < 1)
        {
            base.DrawContent(painter);
            return;
        }

        using var picture = DrawOffscreen(painter, size);
        var toUnitSquare = SKMatrix.CreateScale(1f / size.Width, 1f / size.Height);
        using var input = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), toUnitSquare);
        shader.Value.Children["image"] = input;
        using var pass = shader.Value.Build(SKMatrix.CreateScaleTranslation(Bounds.Width, Bounds.Height, Bounds.Left, Bounds.Top));
        painter.Draw(pass, Bounds);
    }

    SKImage DrawOffscreen(Painter painter, SKSizeI size)
    {
        var (screen, opacity) = (painter.Canvas, painter.Opacity);
        (painter.Canvas, painter.Opacity) = (offscreen.Begin(painter, size), 1);
        painter.Canvas.Scale(size.Width / Bounds.Width, size.Height / Bounds.Height);
        painter.Canvas.Translate(-Bounds.Left, -Bounds.Top);
        base.DrawContent(painter);
        (painter.Canvas, painter.Opacity) = (screen, opacity);
        return offscreen.Snapshot();
    }

    // A surface on the graphics card must be freed on the drawing thread, never by a finaliser.
    sealed class Cleaner(ShaderView view) : Component
    {
        protected override void OnDisabled()
        {
            view.offscreen.Dispose();
            if (view.shader.IsValueCreated)
                view.shader.Value.Children.Reset();
        }
    }
}
