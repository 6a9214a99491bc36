namespace Bunker.Core.Texts;

/// <summary>Puts what the fund asks for into words.</summary>
static class FundRequirement
{
    const int ExamplesWithoutCatalogue = 3;

    static readonly Phrase[] Examples =
    [
        new("fundRequirement.example1", "хлеб (5 штук)"),
        new("fundRequirement.example2", "вода (3 литра)"),
        new("fundRequirement.example3", "сдать 50% патронов"),
        new("fundRequirement.example4", "мясо (2 кг)"),
        new("fundRequirement.example5", "сосиски (4 штуки)"),
        new("fundRequirement.example6", "сдать 30% патронов"),
        new("fundRequirement.example7", "сдать 70% патронов"),
        new("fundRequirement.example8", "части корабля (1 штука)"),
        new("fundRequirement.example9", "монеты (100 штук)"),
    ];

    public static string Random(TextManager texts) =>
        Examples[Dice.Range(0, texts.IsDataLoaded ? Examples.Length : ExamplesWithoutCatalogue)].Text;

    public static string Current(TextManager texts) => Random(texts);

    public static string? Demand(string[] demands) => null;
}
