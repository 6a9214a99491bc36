using System.Numerics;
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.Ui;

/// <summary>Text that wraps at spaces, or in a word wider than a line, then shrinks down to <see cref="SmallestSize"/>, then ends in an ellipsis after the last line that fits.</summary>
public sealed class Label : Widget
{
    Func<string?>? source;
    string? text;
    TextBlock? block;

    /// <summary>Setting it ends what <see cref="Show"/> began.</summary>
    public string Text
    {
        get => text ??= source?.Invoke() ?? "";
        set
        {
            source = null;
            Relayout(ref text, value);
        }
    }

    public float FontSize { get; set => Relayout(ref field, value); } = 32;

    public float SmallestSize { get; set => Relayout(ref field, value); } = 24;

    public bool Bold { get; set => Relayout(ref field, value); }

    public SKColor Colour { get; set => Repaint(ref field, value); } = SKColors.White;

    /// <summary>A rim that keeps the text readable over a picture; transparent for none.</summary>
    public SKColor Outline { get; set => Repaint(ref field, value); }

    /// <summary>Where the lines sit inside the label.</summary>
    public Anchor TextAnchor { get; set => Repaint(ref field, value); } = Anchor.Left;

    /// <summary>Whether the last layout left too little room even at the smallest size, so that the text was cut or stands out of the label.</summary>
    public bool Overflows => Text.Length > 0 && block?.Fits(Inner.Size) == false;

    /// <summary>How many lines the last layout broke the text into.</summary>
    public int Lines => block?.LineCount ?? 0;

    /// <summary>Makes every label of the scene that was given a source ask it again, as after a change of language.</summary>
    public static void RereadAll()
    {
        foreach (var label in Stage.FindAll<Label>(includeInactive: true))
        {
            if (label.source is { } source)
                label.Show(source);
        }
    }

    /// <summary>Shows what the source gives. It is asked when the text is next needed, and again after <see cref="RereadAll"/>.</summary>
    public void Show(Func<string?> newSource)
    {
        (source, text) = (newSource, null);
        Relayout();
    }

    protected override Vector2 MeasureContent(Vector2 room) => Fit(new SKSize(room.X, room.Y)).Size;

    protected override void ArrangeContent(SKRect inner) => block = Fit(inner.Size);

    protected override void DrawContent(Painter painter)
    {
        if (Outline.Alpha > 0)
            block?.Draw(painter.Canvas, Inner, TextAnchor.Shares, painter.Stroke(Outline, Math.Max(6, FontSize / 6)));
        block?.Draw(painter.Canvas, Inner, TextAnchor.Shares, painter.Fill(Colour));
    }

    TextBlock Fit(SKSize room)
    {
        for (var size = FontSize; ; size -= 2)
        {
            var candidate = block?.Matches(Text, size, Bold, room.Width, room.Height) == true ? block : new TextBlock(Text, size, Bold, room.Width, room.Height);
            if (candidate.Fits(room) || size - 2 < SmallestSize)
                return candidate;
        }
    }
}
