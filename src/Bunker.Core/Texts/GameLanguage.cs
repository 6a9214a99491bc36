namespace Bunker.Core.Texts;

/// <summary>The game's languages. The settings store holds the number.</summary>
public enum GameLanguage
{
    Russian = 0,
    English = 1,
    Spanish = 2,
}
