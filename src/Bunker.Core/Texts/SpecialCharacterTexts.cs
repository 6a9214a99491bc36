using Bunker.Core.Guests;

namespace Bunker.Core.Texts;

/// <summary>The catalogue's entry for each special character.</summary>
public sealed class SpecialCharacterTexts
{
    public SpecialCharacterEntry? lizka, genka, druzhok, maloy;
    public string? defaultForgivenessText;

    public SpecialCharacterEntry? this[SpecialCharacterType type] => type switch
    {
        SpecialCharacterType.Lizka => lizka,
        SpecialCharacterType.Genka => genka,
        SpecialCharacterType.Druzhok => druzhok,
        SpecialCharacterType.Maloy => maloy,
        _ => null,
    };
}

/// <summary>What one special character is called and says.</summary>
public sealed class SpecialCharacterEntry
{
    public string? name, forgivenessText;
    public string[]? phrases;
}
