/*
 * Tests the shipped catalogues at two levels. The first test parses the raw files through FileOf,
 * so a gap can't be hidden by a fallback, and measures a translation against the Russian file. The
 * others start a TestBunker and ask TextManager, as the game does, whether required entries exist
 * and whether stored names can be carried into another language. Members turns enums into the
 * lists to check, so a new enum member is tested without a change here.
 */
using Bunker.Core.Endings;
using Bunker.Core.Guests;
using Bunker.Core.Repairs;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using Bunker.Engine.Storage;

namespace Bunker.Core.Tests.Texts;

/// <summary>Checks the three catalogues that ship.</summary>
public class CatalogueTests
{
    /// <summary>
    /// Matches a single Cyrillic letter anywhere in a text, so one untranslated word is enough to
    /// fail.
    /// </summary>
    const string Cyrillic = @"\p{IsCyrillic}";

    /// <summary>
    /// Russian is the yardstick for both rows. An extra key in a translation fails just as a
    /// missing one does.
    /// </summary>
    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Spanish)]
    public void A_translation_has_the_Russian_keys_lists_and_placeholders_and_no_Russian(GameLanguage language)
    {
        var (russian, translated) = (FileOf(GameLanguage.Russian), FileOf(language));
        var (original, texts) = (russian.TextsByPlace(), translated.TextsByPlace());

        // Keys are sorted because their order in the file is free. This check must come before the
        // texts are compared, since original[text.Key] below would throw on a key that Russian
        // lacks.
        Assert.Equal(original.Keys.Order(), texts.Keys.Order());
        Assert.Equal(Identifiers(russian), Identifiers(translated));
        Assert.All(texts, text =>
        {
            Assert.NotEqual("", text.Value.Trim());
            // Placeholders are sorted too, so a translation may reorder them but not drop, add or
            // repeat one: "{0} дает {1}!" and "{1}, from {0}!" both give "{0}", "{1}".
            Assert.Equal(Placeholders(original[text.Key]), Placeholders(text.Value));
            // The name of the Russian language may stay in Cyrillic, so it is cut out before the
            // search.
            Assert.DoesNotMatch(Cyrillic, text.Value.Replace("Русский", ""));
        });

        static string[] Placeholders(string text) => [.. TextFormat.Placeholder.Matches(text).Select(match => match.Value).Order()];

        // Values that sit in the catalogue beside the texts but must not be translated. They are
        // left unsorted, so the order of riddles, answers and steps has to match as well. A file
        // that parses to null gives an empty list, which then differs from the Russian one.
        static object?[] Identifiers(CatalogueFile file) => file.Parse() is { } data
            ?
            [
                .. data.endings!.customDialogueTexts!.keys!,
                .. data.guestRequest!.requests!.Select(request => request.gameType),
                .. data.tutorial!.tutorialSteps!.Select(step => step.stepKey),
                .. data.regularGuests!.brodekTexts!.riddles!.SelectMany(riddle => riddle.answers!).Select(answer => answer.chaosEffect),
            ]
            : [];
    }

    // The other two catalogues have the same shape, and only in a translation does a gap show, as Russian.
    [Fact]
    public void The_entries_that_have_no_fallback_are_there()
    {
        using var bunker = new TestBunker();
        LocalizationManager.Current.SetLanguage(GameLanguage.English);
        var texts = TextManager.Current;
        var brodek = texts.GetUniqueGuestTexts(UniqueGuestType.Brodek)!;
        var gypsies = texts.GetGypsyGuestTexts()!;

        // The enum member's name is itself the lookup key, so renaming a MiniGameType member
        // breaks its entry in the catalogue.
        Assert.All(Members<MiniGameType>(), type => Assert.NotNull(texts.GetGuestRequestInfo($"{type}")?.requestDescription));
        Assert.All([brodek.finalDaysGreetings, brodek.finalDaysApproveButtons, brodek.finalDaysDismissButtons],
            lines => Assert.Equal(5, lines?.Length));
        Assert.All(texts.GetBrodekRiddles()!, riddle => Assert.Equal(4, riddle.answers?.Length));
        Assert.Equal(4, texts.GetUniqueGuestAdditionalMessages(UniqueGuestType.Fond).Count(demand => demand.Contains("{0}")));
        Assert.Equal(3, texts.GetUniqueGuestAdditionalMessages(UniqueGuestType.BatyaPacana).Length);
        Assert.All([gypsies.fortuneHintLow, gypsies.fortuneHintMid, gypsies.fortuneHintHigh], Assert.NotNull);
        // An ending text equal to its own key counts as missing.
        Assert.All(EndingCatalogue.All.SelectMany(KeysOf), key => Assert.NotEqual(key, texts.GetEndingText(key)));
        Assert.All(["expeditionLocations", "expeditionEvents", "expeditionLosses"],
            name => Assert.NotEmpty(texts.GetExpeditionTextArray(name)));
        Assert.Equal(7, texts.GameTextsData?.tutorial?.tutorialSteps?.Length);
        // Bird2027 is left out because its key is "meme2027Bird", which the pattern "meme" plus
        // member name would not produce.
        Assert.All(Members<MemeType>().Where(type => type != MemeType.Bird2027),
            type => Assert.NotNull(texts.GameTextsData?.memeNames?[$"meme{type}"]));
        Assert.All(Names(texts), name => Assert.DoesNotMatch(Cyrillic, name));
    }

    [Theory]
    [InlineData(GameLanguage.Russian, GameLanguage.English)]
    [InlineData(GameLanguage.English, GameLanguage.Spanish)]
    [InlineData(GameLanguage.Spanish, GameLanguage.Russian)]
    public void Names_and_greetings_made_in_one_language_translate_to_what_the_other_would_have_made(GameLanguage from, GameLanguage to)
    {
        using var bunker = new TestBunker();
        var texts = TextManager.Current;
        var stored = Made(from);

        // The order of evaluation matters: Made(to) runs first and leaves the language at the
        // target, and Translate then works towards that language.
        Assert.Equal(Made(to), stored.Select(texts.Translate));

        string[] Made(GameLanguage language)
        {
            LocalizationManager.Current.SetLanguage(language);
            // The same seed before each run makes the random greetings fall on the same list
            // positions in both languages, so the two results can be compared one by one.
            Dice.Seed(1);
            return
            [
                .. Members<UniqueGuestType>().Select(texts.GetUniqueGuestName),
                .. Members<MemeType>().Select(texts.GetMemeName).SelectMany(name => new[] { name, texts.GetRandomMemeGreeting(name) }),
                texts.GetUniqueGuestGreeting(UniqueGuestType.Kollektory),
            ];
        }
    }

    /// <summary>
    /// Reads the asset directly and not through TextManager, whose fallback to Russian would fill
    /// the gaps this is meant to expose.
    /// </summary>
    static CatalogueFile FileOf(GameLanguage language)
    {
        var name = LocalizationManager.GetLocalizationFileName(language);
        return new CatalogueFile(name, Assets.ReadText($"Texts/{name}.json")!);
    }

    /// <summary>
    /// Gathers the three keys of each dialogue step, then the ending's own key and its title: a key
    /// "debt" would also require "debtTitle".
    /// </summary>
    static IEnumerable<string> KeysOf(EndingData ending) => ending.finalDialogues
        .SelectMany(step => new[] { step.characterTextKey, step.approveButtonTextKey, step.dismissButtonTextKey })
        .Concat([ending.endingKey, ending.endingKey + "Title"]);

    /// <summary>
    /// Skips a member called None by its name, because a generic enum offers no shared value to
    /// compare with. Enums without one lose nothing.
    /// </summary>
    static IEnumerable<T> Members<T>() where T : struct, Enum => Enum.GetValues<T>().Where(member => $"{member}" != "None");

    static string[] Names(TextManager texts) =>
    [
        .. Members<UniqueGuestType>().Select(texts.GetUniqueGuestName),
        .. Members<SpecialCharacterType>().Select(texts.GetSpecialCharacterName),
        .. Members<ResourceType>().SelectMany(type => new[] { texts.GetResourceName(type), texts.GetResourceDescription(type) }),
        .. Members<SpecialItemType>().SelectMany(type => new[] { texts.GetSpecialItemName(type), texts.GetSpecialItemDescription(type) }),
        .. Members<FoodType>().Select(texts.GetFoodName),
    ];
}
