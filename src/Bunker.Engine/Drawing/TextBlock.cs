using System.Numerics;
using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>A text broken into lines for one width and font, as many as one height holds; where the text goes on, the last line ends in an ellipsis.</summary>
sealed class TextBlock
{
    const float LineSpacing = 1.3f;

    // A line measured for a box must still fit that box after rounding.
    const float Slack = 0.5f;

    const string Ellipsis = "…";

    // A word is measured in pieces that grow from this many characters, so that a word longer than any line costs what a line does.
    const int FirstPiece = 64;

    readonly (string Text, float FontSize, bool Bold, float Width) request;
    readonly SKFont font;
    readonly int mostLines;
    readonly List<(string Text, float Width)> lines = [];
    SKTextBlob?[]? blobs;

    public TextBlock(string text, float fontSize, bool bold, float width, float height)
    {
        request = (text, fontSize, bold, width);
        font = Fonts.Get(fontSize, bold);
        mostLines = Capacity(height);

        // Lines are laid out only while the box has room for them, so a text far longer than its box costs what a box full of it does.
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            if (!Wrap(text.AsSpan(paragraph), width + Slack))
            {
                IsCut = true;
                EndInEllipsis(width + Slack);
                break;
            }
        }

        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight);
    }

    public Vector2 Size { get; }

    /// <summary>Whether some of the text was left out for want of room.</summary>
    public bool IsCut { get; }

    /// <summary>Whether a word wider than a line had to be broken inside it.</summary>
    public bool BreaksWord { get; private set; }

    public int LineCount => lines.Count;

    float LineHeight => font.Size * LineSpacing;

    /// <summary>Whether breaking the text again would give these same lines: any width from the longest line up to the one asked for does, with room for as many lines.</summary>
    public bool Matches(string text, float fontSize, bool bold, float width, float height) =>
        (text, fontSize, bold, request.Width) == request && Size.X <= width + Slack && (width <= request.Width || (lines.Count == 1 && !IsCut))
        && (IsCut ? Capacity(height) == mostLines : Capacity(height) >= lines.Count);

    /// <summary>Whether the whole text fits the box, with every word whole: a label shrinks before it breaks a word or cuts the text.</summary>
    public bool Fits(SKSize box) => !IsCut && !BreaksWord && Size.X <= box.Width + Slack && Size.Y <= box.Height + Slack;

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

    // One line at the least, so that a box lower than a line still shows where its text begins.
    int Capacity(float height) => float.IsFinite(height) ? Math.Max(1, (int)((height + Slack) / LineHeight)) : int.MaxValue;

    /// <returns>False when a line was left over for want of room.</returns>
    bool Wrap(ReadOnlySpan<char> paragraph, float width)
    {
        var (start, end, used) = (0, 0, 0f);
        foreach (var word in paragraph.Split(' '))
        {
            var (from, to) = (word.Start.Value, word.End.Value);

            // A word wider than a line is broken where the line ends.
            while (Fitting(paragraph[from..to], width) is var fits && fits < to - from)
            {
                BreaksWord = true;
                if (end > start && !Add(paragraph[start..end], used))
                    return false;

                var piece = paragraph.Slice(from, Math.Max(1, fits));
                if (!Add(piece, font.MeasureText(piece)))
                    return false;

                from += piece.Length;
                (start, end) = (from, from);
            }

            var extended = font.MeasureText(paragraph[start..to]);
            if (extended > width && end > start)
            {
                if (!Add(paragraph[start..end], used))
                    return false;

                start = from;
                extended = font.MeasureText(paragraph[from..to]);
            }

            (end, used) = (to, extended);
        }

        return Add(paragraph[start..end], used);
    }

    bool Add(ReadOnlySpan<char> line, float width)
    {
        if (lines.Count == mostLines)
            return false;

        lines.Add((line.ToString(), width));
        return true;
    }

    void EndInEllipsis(float width)
    {
        var last = lines[^1].Text;
        var shown = string.Concat(last.AsSpan(0, Fitting(last, width - font.MeasureText(Ellipsis))).TrimEnd(' '), Ellipsis);
        lines[^1] = (shown, font.MeasureText(shown));
    }

    /// <summary>How many characters from the start of a text fit a width.</summary>
    int Fitting(ReadOnlySpan<char> text, float width)
    {
        for (var piece = FirstPiece; ; piece *= 2)
        {
            var part = text[..Math.Min(piece, text.Length)];
            var fits = font.BreakText(part, width);
            if (fits < part.Length || part.Length == text.Length)
                return fits;
        }
    }
}
