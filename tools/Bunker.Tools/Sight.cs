using System.Numerics;
using Bunker.Engine.Ui;

namespace Bunker.Tools;

/// <summary>What a player can see and reach on the screen right now.</summary>
public static class Sight
{
    /// <summary>The labels that are shown and hold a text, under a modal window too.</summary>
    public static List<Label> Labels() => [.. Shown<Label>().Where(label => label.Text.Length > 0 && IsOpaque(label))];

    /// <summary>The buttons that are enabled and on top, or would be after scrolling.</summary>
    public static List<Button> Buttons() => [.. Shown<Button>().Where(IsReachable)];

    public static bool CanClickAnything() => Shown<Button>().Exists(IsReachable);

    /// <summary>What the labels say, for a report.</summary>
    public static string Summary() => string.Join(" | ", Labels().Select(label => label.Text));

    public static Button? ButtonNamed(string name) => Shown<Button>().Find(button => button.Name == name && IsReachable(button));

    public static Button? FindButton(string labelOrName)
    {
        var buttons = Buttons();
        return buttons.Find(button => button.Name == labelOrName || button.FindAll<Label>().Exists(label => label.Text == labelOrName))
            ?? buttons.Find(button => button.FindAll<Label>().Exists(label => label.Text.Contains(labelOrName)));
    }

    /// <summary>A point at which a click would land on the widget, or none.</summary>
    public static Vector2? PointOn(Widget widget)
    {
        if (!widget.IsActiveInTree || !widget.IsInteractable)
            return null;

        var point = Screen.CentreOf((widget as Button)?.Face ?? widget);
        return Screen.WidgetAt(point) == widget ? point : null;
    }

    public static void ScrollTo(Widget widget)
    {
        Screen.LaidOut();
        if (widget.FindAbove<ScrollView>() is { } view && PointOn(widget) is null)
            view.Position += widget.Bounds.MidY - view.Bounds.MidY;
    }

    static bool IsReachable(Button button) => PointOn(button) is not null
        || (button.IsInteractable && button.FindAbove<ScrollView>() is { } view && Screen.WidgetAt(Screen.CentreOf(view))?.FindAbove<ScrollView>() == view);

    static List<T> Shown<T>() where T : Widget => [.. Screen.LaidOut().SelectMany(canvas => canvas.FindAll<T>())];

    static bool IsOpaque(Widget? widget) => widget is null || (widget.Opacity * widget.Pose.Opacity > 0.01f && IsOpaque(widget.Parent as Widget));
}
