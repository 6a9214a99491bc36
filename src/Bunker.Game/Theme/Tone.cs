/*
 * Derives the whole look of a button from three colours: fill, edge and text. Each tone goes
 * through Of, which works out the hovered, pressed and disabled states, so a change there reaches
 * all of them. OfTab picks between two finished looks.
 */
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Game.Theme;

/// <summary>What a button means, as its look.</summary>
public static class Tone
{
    public static readonly ButtonLook Plain = Of(0xff272f34, Palette.Edge, Palette.Text);

    /// <summary>The one action that moves the game on.</summary>
    public static readonly ButtonLook Main = Of(Palette.Lamp, Palette.Ink, Palette.Ink);

    public static readonly ButtonLook Accept = Of(Palette.Accept, Palette.Ink, SKColors.White);
    public static readonly ButtonLook Danger = Of(Palette.Danger, Palette.Ink, SKColors.White);
    public static readonly ButtonLook Chaos = Of(0xff6b3a8c, Palette.Ink, SKColors.White);

    /// <summary>The open tab or the chosen tile.</summary>
    public static readonly ButtonLook Selected = Of(Palette.Wall, Palette.Lamp, Palette.Text);

    public static ButtonLook OfTab(bool isOpen) => isOpen ? Selected : Plain;

    static ButtonLook Of(SKColor fill, SKColor edge, SKColor text)
    {
        var normal = new Surface(fill, Radius: 14, edge, EdgeWidth: 3, Lip: 6);
        return new ButtonLook(
            normal,
            Hovered: normal with { Fill = Palette.Mix(fill, SKColors.White, 0.16f), Edge = Palette.Text },
            Pressed: normal with { Fill = Palette.Mix(fill, SKColors.Black, 0.2f), Lip = 1 },
            Disabled: new Surface(0xff2a2e30, Radius: 14, 0xff424947, EdgeWidth: 3),
            text,
            DisabledText: 0xff838b85);
    }
}
