namespace Bunker.Core.Guests;

/// <summary>The characters who live in the bunker without taking a room.</summary>
public enum SpecialCharacterType
{
    None,
    Lizka,
    Genka,
    Druzhok,
    Maloy,
}
