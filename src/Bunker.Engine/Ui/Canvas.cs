using Bunker.Engine.Drawing;

namespace Bunker.Engine.Ui;

/// <summary>A root object that covers the screen. Higher orders lie on top; equal ones in the order they joined the scene.</summary>
public sealed class Canvas(int order, params ReadOnlySpan<Widget> children) : Widget(children)
{
    public int Order => order;

    internal void Layout() => Arrange(Viewport.Bounds);
}
