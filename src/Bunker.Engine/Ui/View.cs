namespace Bunker.Engine.Ui;

/// <summary>The behaviour of a piece of interface. In a layout it stands for the widget that it is attached to.</summary>
public abstract class View : Component
{
    public Widget Root => (Widget)Owner;

    public static implicit operator Widget(View view) => view.Root;
}
