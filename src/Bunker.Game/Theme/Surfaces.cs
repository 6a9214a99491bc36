using Bunker.Engine.Drawing;

namespace Bunker.Game.Theme;

/// <summary>The grounds that things lie on.</summary>
public static class Surfaces
{
    public static readonly Surface Card = new(Palette.Panel, Radius: 16, Palette.Edge, EdgeWidth: 3, Lip: 6);

    /// <summary>A recess within a card, for a tile or a figure.</summary>
    public static readonly Surface Well = new(0xff151a1d, Radius: 12, 0xff39423f, EdgeWidth: 2);

    /// <summary>A quiet ground for a caption that lies on a picture.</summary>
    public static readonly Surface Tag = new(Palette.Ink.WithAlpha(215), Radius: 12);

    /// <summary>Dims what lies under a modal window.</summary>
    public static readonly Surface Shade = new(0xb80d1014);
}
