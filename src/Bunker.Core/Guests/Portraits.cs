using Bunker.Engine.Drawing;
using Bunker.Engine.Storage;

namespace Bunker.Core.Guests;

/// <summary>The guests' pictures, and the look that the last infection level gives any of them.</summary>
public static class Portraits
{
    // Brightness is kept and re-tinted violet, with a trace of the old colours so that the guest stays recognisable.
    static readonly float[] SicklyViolet =
    [
        0.42f, 0.36f, 0.07f, 0, 0.04f,
        0.13f, 0.42f, 0.05f, 0, 0,
        0.22f, 0.43f, 0.27f, 0, 0.09f,
        0, 0, 0, 1, 0,
    ];

    static readonly SpriteStyle Infection = new("infected")
    {
        ColourMatrix = SicklyViolet,
        Skin = Assets.Sprite("Sprites/Effects/InfectionVeins"),
        Behind = Assets.Sprite("Sprites/Effects/InfectionAura"),
    };

    public static Sprite Of(MemeType meme) => Assets.Sprite($"Sprites/Memes/{meme}");

    public static Sprite Infected(this Sprite portrait) => portrait.In(Infection);
}
