using System.Numerics;

namespace Bunker.Game.Theme;

/// <summary>Places props by their middle.</summary>
static class PropPlacement
{
    extension<T>(T widget) where T : Widget
    {
        public T Around(float x, float y, float width, float? height = null) =>
            widget.At(x - width / 2, y - (height ?? width) / 2, width, height ?? width);

        /// <summary>In the parent's units, for a widget with a fixed rectangle.</summary>
        public Vector2 Middle => widget.Offset + new Vector2(widget.Width ?? 0, widget.Height ?? 0) / 2;
    }

    /// <summary>A copy in the same place, to fly off when the picture itself is hidden.</summary>
    public static Image Twin(this Image picture) =>
        new(picture.Sprite) { Width = picture.Width, Height = picture.Height, Anchor = picture.Anchor, Offset = picture.Offset };
}
