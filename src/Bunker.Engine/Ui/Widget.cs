using System.Numerics;
using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.Ui;

/// <summary>A rectangle of the interface. By itself it lays its children over one another, each by its own anchor.</summary>
public class Widget : SceneObject
{
    // A row measures each child twice: in all its room, then in the child's share. With one answer kept, nested rows would double the work at every level.
    (Vector2 Room, Vector2 Size)? measured, measuredBefore;
    SKRect? arrangedIn;

    public Widget(params ReadOnlySpan<Widget> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>None takes the width from the content or, when stretching, from the parent.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    public float? Height { get; set => Relayout(ref field, value); }

    public Anchor Anchor { get; set => Relayout(ref field, value); }

    /// <summary>Moves the widget from where its anchor puts it.</summary>
    public Vector2 Offset { get; set => Relayout(ref field, value); }

    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>In a row or column, the widget's share of the room that the others leave.</summary>
    public float Weight { get; set => Relayout(ref field, value); }

    /// <summary>Drawn behind the content.</summary>
    public Surface Surface { get; set => Repaint(ref field, value); }

    /// <summary>Moves, turns, scales and fades the widget as drawn, leaving the layout alone.</summary>
    public Pose Pose { get; set => Repaint(ref field, value); } = Pose.Rest;

    /// <summary>The point that the pose turns and scales about, in shares of the size.</summary>
    public Vector2 Pivot { get; set => Repaint(ref field, value); } = new(0.5f);

    /// <summary>Fades the widget and everything in it.</summary>
    public float Opacity { get; set => Repaint(ref field, value); } = 1;

    /// <summary>Whether the widget takes the pointer, keeping it from what lies beneath.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Lets the pointer through the widget and everything in it.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>False disables the controls from here down; they still block.</summary>
    public bool Interactable { get; set => Repaint(ref field, value); } = true;

    public bool IsInteractable => Interactable && (Parent as Widget)?.IsInteractable != false;

    /// <summary>Cuts the children off at the widget's edges.</summary>
    public bool Clips { get; set => Repaint(ref field, value); }

    /// <summary>Keeps a picture of the widget and all in it while they stand still, as one thing to draw instead of many.</summary>
    public bool KeepsPicture
    {
        get => kept is not null;
        set
        {
            if (value == KeepsPicture)
                return;

            kept?.Free();
            kept = value ? new KeptLook(this) : null;
        }
    }

    /// <summary>Counts the changes to the layout or the look of the widget and of anything in it.</summary>
    internal long Version { get; private set; }

    /// <summary>Counts the changes to the layout of the widget and of anything in it: what moves things that did not change.</summary>
    internal long LayoutVersion { get; private set; }

    /// <summary>Where the last layout put the widget on its canvas.</summary>
    public SKRect Bounds { get; private set; }

    protected SKRect Inner => new(Bounds.Left + Padding.Left, Bounds.Top + Padding.Top, Bounds.Right - Padding.Right, Bounds.Bottom - Padding.Bottom);

    // What sticks out of the bounds without being a widget: a card's lip, a stroke's outer half, a pressed button's shift.
    internal const float Overhang = 24;

    KeptLook? kept;

    // Changes to the widget's own look or pose, leaving out those of its children.
    long ownVersion;

    // How the widget was last drawn into the screen's kept picture.
    Drawn drawn = new(-1, -1, SKRect.Empty);

    // Laid out over and over, so the list is kept; a widget is never measured again while it measures.
    List<Widget>? shownChildren;

    private protected List<Widget> ShownChildren
    {
        get
        {
            var shown = shownChildren ??= [];
            shown.Clear();
            for (var i = 0; i < Children.Count; i++)
            {
                if (Children[i] is Widget { Active: true } child)
                    shown.Add(child);
            }

            return shown;
        }
    }

    /// <summary>Where a point of <see cref="Bounds"/> is drawn, with every pose above it applied.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var posed = Vector2.Transform(point, PoseMatrix());
        return Parent is Widget parent ? parent.ToScreen(posed) : posed;
    }

    /// <summary>The size the widget wants when it may have up to <paramref name="room"/>.</summary>
    internal Vector2 Measure(Vector2 room)
    {
        if (measured is { } known && known.Room == room)
            return known.Size;
        if (measuredBefore is { } older && older.Room == room)
            return older.Size;

        var padding = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        var limit = new Vector2(Width ?? room.X, Height ?? room.Y);
        var content = Width is null || Height is null ? Vector2.Min(MeasureContent(limit - padding) + padding, limit) : limit;
        (measuredBefore, measured) = (measured, (room, new Vector2(Width ?? content.X, Height ?? content.Y)));
        return measured.Value.Size;
    }

    internal void Arrange(SKRect slot)
    {
        if (arrangedIn == slot)
            return;

        arrangedIn = slot;
        var room = new Vector2(slot.Width, slot.Height);
        var size = Measure(room);
        if (Anchor.X == Align.Stretch && Width is null)
            size.X = room.X;
        if (Anchor.Y == Align.Stretch && Height is null)
            size.Y = room.Y;

        var corner = new Vector2(slot.Left, slot.Top) + (room - size) * Anchor.Shares + Offset;
        Bounds = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        ArrangeContent(Inner);
    }

    internal void Draw(Painter painter)
    {
        var inherited = painter.Opacity;
        var opacity = inherited * Math.Clamp(Opacity * Pose.Opacity, 0, 1);
        var traced = painter.Traces;
        if (opacity <= 0)
        {
            if (traced)
                drawn = new Drawn(Version, ownVersion, SKRect.Empty);
            return;
        }

        if (traced && drawn.Version == Version && painter.Skips(drawn.Reach))
        {
            WhileKept(painter);
            painter.Reached(drawn.Reach);
            return;
        }

        painter.Opacity = opacity;
        var saved = painter.Canvas.Save();
        if (Posing() is { IsIdentity: false } pose)
            painter.Canvas.Concat(pose);

        // What is drawn into a picture of its own lands elsewhere than on the screen, so it is traced as a whole.
        var apart = kept is not null || DrawsApart;
        var outer = traced ? painter.BeginTrace(standsStill: drawn.OwnVersion == ownVersion, apart) : default;
        if (kept?.Draw(painter) != true)
            DrawItself(painter);
        if (traced)
            drawn = new Drawn(Version, ownVersion, painter.EndTrace(outer, SKRect.Inflate(apart ? Extent() : Painted(Bounds), Overhang, Overhang)));
        painter.Canvas.RestoreToCount(saved);
        painter.Opacity = inherited;
    }

    internal void DrawItself(Painter painter)
    {
        painter.Draw(Surface, Bounds);
        if (Clips)
            painter.ClipTo(Bounds);
        DrawContent(painter);
    }

    /// <summary>Where the widget and all in it may draw, in its own units: its bounds, and what sticks out of them unclipped.</summary>
    internal SKRect Extent()
    {
        var extent = Painted(Bounds);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true } child)
                continue;

            var own = child.Posing().MapRect(child.Extent());
            extent.Union(Clips ? SKRect.Intersect(own, Bounds) : own);
        }

        return extent;
    }

    /// <summary>Where the widget's own drawing lands, in its units: its bounds, unless it draws past them by more than a lip or a stroke.</summary>
    protected virtual SKRect Painted(SKRect bounds) => bounds;

    /// <summary>Whether the children are drawn into a picture of their own before they reach the screen.</summary>
    private protected virtual bool DrawsApart => false;

    /// <summary>Where the widget and all in it would land on the screen now, in pixels.</summary>
    internal SKRect ReachOnScreen(Viewport viewport)
    {
        var (reach, widget) = (SKRect.Inflate(Extent(), Overhang, Overhang), this);
        while (true)
        {
            reach = widget.Posing().MapRect(reach);
            if (widget.Parent is not Widget parent)
                break;
            if (parent.Clips && (reach = SKRect.Intersect(reach, parent.Bounds)).IsEmpty)
                return SKRect.Empty;
            widget = parent;
        }

        var (origin, scale) = (viewport.Origin, viewport.Scale);
        return new SKRect(origin.X + reach.Left * scale, origin.Y + reach.Top * scale, origin.X + reach.Right * scale, origin.Y + reach.Bottom * scale);
    }

    /// <summary>Adds where the screen's kept picture no longer shows the widget and all in it as they are: where they were, and where they are now.</summary>
    internal void AddDamage(List<SKRect> damage, Viewport viewport)
    {
        if (drawn.Version == Version)
            return;

        // Only what changed in itself is drawn again, unless the widget moved or drew its children apart.
        var isWhole = drawn.OwnVersion != ownVersion || kept is not null || DrawsApart;
        var found = false;
        for (var i = 0; i < Children.Count && !isWhole; i++)
        {
            if (Children[i] is Widget { Active: true } child && child.drawn.Version != child.Version)
            {
                found = true;
                child.AddDamage(damage, viewport);
            }
        }

        if (found)
            return;

        damage.Add(drawn.Reach);
        damage.Add(ReachOnScreen(viewport));
    }

    /// <summary>The topmost widget from here down that takes the pointer at a point.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (IgnoresInput || !Matrix3x2.Invert(PoseMatrix(), out var unpose))
            return null;

        point = Vector2.Transform(point, unpose);
        var inside = Bounds.Contains(point.X, point.Y);
        for (var i = Children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if (Children[i] is Widget { Active: true } child && child.HitTest(point) is { } hit)
                return hit;
        }

        return inside && BlocksInput ? this : null;
    }

    /// <summary>The pointer went down on the widget.</summary>
    protected internal virtual void OnPointerPressed(Vector2 point) { }

    /// <summary>The pointer went down on the widget, or is still held since.</summary>
    protected internal virtual void OnPointerHeld(Vector2 point) { }

    /// <summary>The pointer went down and came up on the widget.</summary>
    protected internal virtual void OnPointerClicked() { }

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in ShownChildren)
            size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    protected virtual void ArrangeContent(SKRect inner)
    {
        foreach (var child in ShownChildren)
            child.Arrange(inner);
    }

    /// <summary>In a frame that shows a kept picture of the widget instead of drawing it, does what its drawing does besides.</summary>
    internal virtual void WhileKept(Painter painter)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
                child.WhileKept(painter);
        }
    }

    /// <summary>Draws the children; override it to draw under or over them.</summary>
    protected virtual void DrawContent(Painter painter)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
                child.Draw(painter);
        }
    }

    protected override void OnChildrenChanged() => Relayout();

    protected void Relayout()
    {
        (measured, measuredBefore, arrangedIn) = (null, null, null);
        (Version, LayoutVersion) = (Version + 1, LayoutVersion + 1);
        if (Active)
            (Parent as Widget)?.Relayout();
    }

    protected void Relayout<T>(ref T property, T value)
    {
        if (Change(ref property, value))
            Relayout();
    }

    /// <summary>Says that the widget looks different, though its layout stands, so that no kept picture of it shows the old look.</summary>
    protected internal void Repaint()
    {
        ownVersion++;
        for (Widget? widget = this; widget is not null; widget = widget.Active ? widget.Parent as Widget : null)
            widget.Version++;
    }

    protected void Repaint<T>(ref T property, T value)
    {
        if (Change(ref property, value))
            Repaint();
    }

    static bool Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;

        property = value;
        return true;
    }

    SKMatrix Posing()
    {
        var m = PoseMatrix();
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    Matrix3x2 PoseMatrix() => Pose.About(new Vector2(Bounds.Left + Bounds.Width * Pivot.X, Bounds.Top + Bounds.Height * Pivot.Y));

    /// <summary>The versions at which the widget was drawn, and where it landed, in pixels.</summary>
    readonly record struct Drawn(long Version, long OwnVersion, SKRect Reach);
}
