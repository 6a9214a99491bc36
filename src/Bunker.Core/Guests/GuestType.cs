namespace Bunker.Core.Guests;

/// <summary>The broad kind of a guest.</summary>
public enum GuestType
{
    Brodek,
    Entity,
    Meme,
    QuestCharacter,
    Trader,
    SpecialCharacter,
}
