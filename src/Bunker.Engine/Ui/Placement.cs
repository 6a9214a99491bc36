using System.Numerics;
using Bunker.Engine.Drawing;

namespace Bunker.Engine.Ui;

/// <summary>Lets a layout be written as one expression. Each call changes the widget and gives it back.</summary>
public static class Placement
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>A fixed rectangle, from the parent's top left corner.</summary>
        public T At(float x, float y, float width, float? height = null) => widget.Sized(width, height).Anchored(Anchor.TopLeft, x, y);

        public T Sized(float? width = null, float? height = null) =>
            widget.With(it => (it.Width, it.Height) = (width ?? it.Width, height ?? it.Height));

        public T Anchored(Anchor anchor, float x = 0, float y = 0) => widget.With(it => (it.Anchor, it.Offset) = (anchor, new Vector2(x, y)));

        public T Padded(float all) => widget.Padded(all, all);

        public T Padded(float x, float y) => widget.Padded(x, y, x, y);

        public T Padded(float left, float top, float right, float bottom) => widget.With(it => it.Padding = new Insets(left, top, right, bottom));

        /// <summary>Takes the room that the rest of its row or column leaves.</summary>
        public T Growing(float weight = 1) => widget.With(it => it.Weight = weight);

        public T On(Surface surface) => widget.With(it => it.Surface = surface);

        public T Hidden() => widget.With(it => it.Active = false);

        /// <summary>The name by which a test clicks a control that has no text.</summary>
        public T Named(string name) => widget.With(it => it.Name = name);

        public T Carrying(Component component) => widget.With(it => it.Attach(component));

        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
