/*
 * Words the bunker fund's request in two ways. Current turns the live request into a short text: a
 * character's name, a resource's name or a filled phrase, with a random example when there is no
 * request. Demand picks a whole line from a catalogue's list by the place that PlaceOf gives the
 * request's kind. TextManager reaches Current and Random through its own getters and passes itself
 * in.
 */
using Bunker.Core.Guests;
using Bunker.Core.Visitors.Fund;

namespace Bunker.Core.Texts;

/// <summary>Puts what the fund asks for into words.</summary>
static class FundRequirement
{
    /// <summary>
    /// Counts from the start of Examples, so the order there matters: without a catalogue the draw
    /// covers example1 to example3.
    /// </summary>
    const int ExamplesWithoutCatalogue = 3;

    static readonly Phrase Memes = new("fundRequirement.guests", "выдать {0} потенциально опасных мема");
    static readonly Phrase Coins = new("fundRequirement.money", "{0} монет");
    static readonly Phrase Food = new("fundRequirement.food", "{0} единиц еды");
    static readonly Phrase Items = new("fundRequirement.items", "{0} уникальных предметов");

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

    /// <summary>
    /// The arms are tried from the top, so the one for a named special character must stay above
    /// the general GiveGuests arm, which would otherwise catch it and ask for a number of memes.
    /// The last arm words every remaining kind as a count of items.
    /// </summary>
    public static string Current(TextManager texts) => FundController.Instance?.CurrentRequest switch
    {
        null => Random(texts),
        { questType: FundQuestType.GiveGuests, specialCharacterType: not SpecialCharacterType.None and var character } =>
            texts.GetSpecialCharacterName(character),
        { questType: FundQuestType.GiveGuests } request => Memes.Format(request.requiredAmount),
        { questType: FundQuestType.GiveMoney } request => Coins.Format(request.requiredAmount),
        { questType: FundQuestType.GiveFood } request => Food.Format(request.requiredAmount),
        { questType: FundQuestType.GiveResources } request => texts.GetResourceName(request.resourceType),
        var request => Items.Format(request.requiredAmount),
    };

    /// <summary>The catalogue's line for the current request; none until the player has agreed to cooperate.</summary>
    public static string? Demand(string[] demands) => FundController.Instance is { HasAcceptedCooperation: true } fund
        ? demands.ElementAtOrDefault(PlaceOf(fund.CurrentRequest?.questType)) ?? Lines.Pick(demands)
        : null;

    static int PlaceOf(FundQuestType? type) => type switch
    {
        FundQuestType.GiveGuests => 0,
        FundQuestType.GiveFood or FundQuestType.GiveResources => 1,
        FundQuestType.GiveSpecialItems => 2,
        FundQuestType.GiveMoney => 3,
        _ => -1,
    };
}
