using Bunker.Core.Texts;
using Bunker.Engine.Drawing;

namespace Bunker.Core.Guests;

/// <summary>One entry of the meme roster.</summary>
public sealed record SimpleMemeData(MemeType memeType, Sprite? memeAvatar = null, Sprite? infectedSprite = null)
{
    public string GetLocalizedMemeName() => TextManager.Current.GetMemeName(memeType);
}

/// <summary>The name and picture for a guest of a random kind.</summary>
public sealed record SimpleGuestData(string guestName, Sprite? guestAvatar = null);
