using System.Numerics;

namespace Bunker.Engine.Ui;

/// <summary>How a widget sits along one axis of the room it is given. One with a fixed size cannot stretch, and is centred.</summary>
public enum Align
{
    Stretch,
    Start,
    Middle,
    End,
}

/// <summary>An alignment on both axes.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static readonly Anchor Fill = new(Align.Stretch, Align.Stretch);
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor Top = new(Align.Middle, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor Left = new(Align.Start, Align.Middle);
    public static readonly Anchor Centre = new(Align.Middle, Align.Middle);
    public static readonly Anchor Right = new(Align.End, Align.Middle);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor Bottom = new(Align.Middle, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
    public static readonly Anchor TopEdge = new(Align.Stretch, Align.Start);
    public static readonly Anchor BottomEdge = new(Align.Stretch, Align.End);

    /// <summary>For each axis, the share of the spare room that lies before the widget.</summary>
    public Vector2 Shares => new(Share(X), Share(Y));

    internal static float Share(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
}

/// <summary>Room kept free inside a widget's edges.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);
