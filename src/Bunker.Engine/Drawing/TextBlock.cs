using System.Numerics;
using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>A text broken into lines for one width and font.</summary>
sealed class TextBlock
{
    const float LineSpacing = 1.3f;

    // A line measured for a box must still fit that box after rounding.
    const float Slack = 0.5f;

    readonly (string Text, float FontSize, bool Bold, float Width) request;
    readonly SKFont font;
    readonly List<(string Text, float Width)> lines = [];
    SKTextBlob?[]? blobs;

    public TextBlock(string text, float fontSize, bool bold, float width)
    {
        request = (text, fontSize, bold, width);
        font = Fonts.Get(fontSize, bold);
        foreach (var paragraph in text.Split('\n'))
            Wrap(paragraph, width + Slack);
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight);
    }

    public Vector2 Size { get; }

    float LineHeight => font.Size * LineSpacing;

    /// <summary>Whether breaking the text again would give these same lines: any width from the longest line up to the one asked for does.</summary>
    public bool Matches(string text, float fontSize, bool bold, float width) =>
        (text, fontSize, bold, request.Width) == request && Size.X <= width + Slack && (width <= request.Width || lines.Count == 1);

    public bool Fits(SKSize box) => Size.X <= box.Width + Slack && Size.Y <= box.Height + Slack;

    /// <param name="alignment">For each axis 0 is the start, 0.5 the middle and 1 the end.</param>
    public void Draw(SKCanvas canvas, SKRect box, Vector2 alignment, SKPaint paint)
    {
        blobs ??= [.. lines.Select(line => SKTextBlob.Create(line.Text, font))];
        var baseline = box.Top + (box.Height - Size.Y) * alignment.Y + font.Size * 1.02f;
        for (var i = 0; i < lines.Count; i++)
        {
            if (blobs[i] is { } blob)
                canvas.DrawText(blob, box.Left + (box.Width - lines[i].Width) * alignment.X, baseline + i * LineHeight, paint);
        }
    }

    void Wrap(string paragraph, float width)
    {
        var (start, end, used) = (0, 0, 0f);
        foreach (var word in paragraph.AsSpan().Split(' '))
        {
            var extended = font.MeasureText(paragraph.AsSpan(start..word.End));
            if (extended > width && end > start)
            {
                lines.Add((paragraph[start..end], used));
                start = word.Start.Value;
                extended = font.MeasureText(paragraph.AsSpan(word));
            }

            (end, used) = (word.End.Value, extended);
        }

        lines.Add((paragraph[start..end], used));
    }
}
