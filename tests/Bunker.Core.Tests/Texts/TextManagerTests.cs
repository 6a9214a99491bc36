/*
 * Pins down where TextManager looks for a text and what it does when the catalogue is partial,
 * damaged or absent. Most tests write a small Russian catalogue into TestTexts, which spawns the
 * language service and then the text service, and read the answers back through the getters. The
 * sample words differ from the built-in ones, so an answer shows which source it came from. The
 * last tests cover the formatter and the advertisement request made at launch.
 */
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;

namespace Bunker.Core.Tests.Texts;

public class TextManagerTests
{
    /// <summary>
    /// Both words differ from what the game says without a catalogue, "Кухня" and "Купить", so the
    /// tests below can tell the sources apart.
    /// </summary>
    const string Kitchen = """{ "mainHubUI": { "kitchenButton": "Камбуз" }, "shopTexts": { "buyButtonText": "Взять" } }""";

    [Fact]
    public void A_text_comes_from_the_catalogue_then_the_caller_then_the_built_in_table_then_its_key()
    {
        // The number under rocketTabText and the unknown section unheardOf must be passed over
        // without losing the rest of the file.
        using var game = new TestTexts(ru: """
            { "hangarUI": { "bombTabText": "Бум", "rocketTabText": 7 }, "phrases": { "a": "Из каталога {0}" }, "unheardOf": [1] }
            """);

        Assert.Equal("Бум", game.Texts.GetHangarText("bombTabText", "своё"));
        // The catalogue's 7 is no text, so the caller's fallback is next in line; without one, the
        // built-in "Ракета" answers.
        Assert.Equal("своё", game.Texts.GetHangarText("rocketTabText", "своё"));
        Assert.Equal("Ракета", game.Texts.GetHangarText("rocketTabText"));
        // Keys are case-sensitive. "BombTabText" is found nowhere, so the key itself comes back
        // and one warning names it.
        Assert.Equal("BombTabText", game.Texts.GetHangarText("BombTabText"));
        Assert.EndsWith("BombTabText", Assert.Single(game.Host.Warnings));
        Assert.Equal("Из каталога 1", new Phrase("a", "Своя {0}").Format(1));
        Assert.Equal("Своя 1", new Phrase("b", "Своя {0}").Format(1));
    }

    [Fact]
    public void Empty_lists_null_entries_and_unusable_names_fall_back()
    {
        // Each entry is unusable in its own way: the word "None", an empty string, an empty list,
        // a list holding null, and a null step ahead of a good one.
        using var game = new TestTexts(ru: """
            {
              "uniqueGuests": { "trader": { "name": "None" }, "pacan": { "name": "" } },
              "regularGuests": { "memeTexts": { "greetings": [], "acceptMessages": [null] } },
              "tutorial": { "tutorialSteps": [null, { "stepKey": "door", "stepText": "Стучат" }] },
              "memeNames": { "meme2027Bird": "Птица", "memeBobo": "None" }
            }
            """);

        Assert.Equal("Торговец", game.Texts.GetUniqueGuestName(UniqueGuestType.Trader));
        Assert.Equal("Пацан", game.Texts.GetUniqueGuestName(UniqueGuestType.Pacan));
        Assert.NotEmpty(game.Texts.GetRandomMemeGreeting("Бобо"));
        Assert.NotEmpty(game.Texts.GetRandomMemeAcceptMessage());
        // The null step must be skipped and not end the search, as "door" stands behind it.
        Assert.Equal("Стучат", game.Texts.GetTutorialText("door"));
        Assert.Equal("Птица", game.Texts.GetMemeName(MemeType.Bird2027));
        // A meme whose name is unusable gets the general word, not its enum name.
        Assert.Equal("МЕМ", game.Texts.GetMemeName(MemeType.Bobo));
    }

    [Fact]
    public void Even_with_an_empty_catalogue_no_item_and_not_Pelnik_is_named_by_an_identifier()
    {
        using var game = new TestTexts(ru: "{}");

        Assert.Equal("Пельник", game.Texts.GetUniqueGuestName(UniqueGuestType.Pelnik));
        // The built-in names are Russian, so a Latin letter means that an enum member has no
        // built-in name and its identifier has leaked through. New members of these enums are
        // covered at once.
        Assert.All(
            [
                .. Enum.GetValues<ResourceType>().Select(game.Texts.GetResourceName),
                .. Enum.GetValues<SpecialItemType>().Select(game.Texts.GetSpecialItemName),
                .. Enum.GetValues<FoodType>().Select(game.Texts.GetFoodNameFromType),
            ],
            (string name) => Assert.DoesNotMatch("[A-Za-z]", name));
    }

    [Fact]
    public void A_tutorial_label_left_empty_or_holding_its_own_key_takes_the_built_in_one()
    {
        using var game = new TestTexts(ru: """
            { "tutorial": { "completionText": "completionText", "completeButtonText": "", "nextButtonText": "Дальше" } }
            """);

        // Three ways to reach a label are covered: a text equal to its key and an empty text both
        // count as missing, "Дальше" is used as written, and skipButtonText is absent.
        Assert.Equal(
            ["Обучение завершено!", "Завершить", "Дальше", "Пропустить"],
            new[] { "completionText", "completeButtonText", "nextButtonText", "skipButtonText" }.Select(game.Texts.GetTutorialText));
    }

    [Fact]
    public void A_custom_ending_text_wins_and_the_debt_ending_names_a_collector()
    {
        // Keys and values are paired by position. "starvation" occurs at 0 and 2, and the later
        // "Словарь" wins over both "Старое" and the plain field "Поле". The null key is skipped,
        // and "unpaired" at 3 has no value, so the caller's text is used.
        using var game = new TestTexts(ru: """
            {
              "regularGuests": { "kollektoryNames": ["Гоши"] },
              "endings": {
                "starvation": "Поле", "debt": "Привет от {0}",
                "customDialogueTexts": { "keys": ["starvation", null, "starvation", "unpaired"], "values": ["Старое", "Ничьё", "Словарь"] }
              }
            }
            """);

        Assert.Equal("Словарь", game.Texts.GetEndingText("starvation"));
        // With one collector in the list, the name filled into {0} can be foretold without seeding
        // the dice.
        Assert.Equal("Привет от Гоши", game.Texts.GetEndingText("debt"));
        Assert.Equal("своё", game.Texts.GetEndingText("unpaired", "своё"));
    }

    [Fact]
    public void Visitors_greet_by_what_has_happened_and_what_the_bunker_holds()
    {
        using var game = new TestTexts(ru: """
            {
              "uniqueGuests": {
                "trader": { "greetingMessage": "Впервые", "additionalMessages": ["Снова"] },
                "stalker": {
                  "greetingMessage": "Пусто",
                  "shellsGreetingMessages": ["Патроны"], "vodkaGreetingMessages": ["Бутылка"], "vodkaBoxGreetingMessages": ["Ящик"]
                }
              },
              "militaryServiceTexts": { "voenkomGreetings": ["Ноль", "Один"] }
            }
            """);

        // Nothing happens between the three calls, so asking for the greeting is itself what marks
        // the trader as met. A caller that asks twice for one visit would get the second greeting.
        Assert.Equal(["Впервые", "Снова", "Снова"], Enumerable.Range(0, 3).Select(_ => Greeting(UniqueGuestType.Trader)).ToArray());
        // The number is clamped to the list: -1 gives entry 0, and 7 gives the last entry, 1.
        Assert.Equal(["Ноль", "Один", "Один"], new[] { -1, 1, 7 }.Select(game.Texts.GetVoenkomGreeting));
        // Items pile up from here on, so the order of the checks matters: a box must outrank the
        // bottle already held, and shells must outrank both.
        SpecialItemsController.Current.ClearAllSpecialItems();
        Assert.Equal("Пусто", Greeting(UniqueGuestType.Stalker));
        Assert.Equal("Бутылка", StalkerSeeing(SpecialItemType.VodkaBottle));
        Assert.Equal("Ящик", StalkerSeeing(SpecialItemType.VodkaBox));
        Assert.Equal("Патроны", StalkerSeeing(SpecialItemType.Shells));

        string Greeting(UniqueGuestType type) => game.Texts.GetUniqueGuestGreeting(type);

        string StalkerSeeing(SpecialItemType item)
        {
            SpecialItemsController.Current.AddSpecialItem(item, 1);
            return Greeting(UniqueGuestType.Stalker);
        }
    }

    [Fact]
    public void A_language_with_no_file_reads_the_Russian_one()
    {
        using var game = new TestTexts(ru: Kitchen);

        Assert.Equal("Взять", game.In(GameLanguage.English).GetShopText("buyButtonText"));
        // Falling back to Russian for a missing file is normal and logs no error, unlike a file
        // that is there but damaged.
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// The damage is, in turn: an empty file, a list at the root, a cut-off file, a number for a
    /// section, a list for a text, a doubled key, and half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{ "mainHubUI": { "kitchenButton": "Kit""")]
    [InlineData("""{ "mainHubUI": 5 }""")]
    [InlineData("""{ "intro": { "title": [] } }""")]
    [InlineData("""{ "intro": {}, "intro": {} }""")]
    [InlineData("""{ "mainHubUI": { "kitchenButton": "\ud800" } }""")]
    public void A_damaged_catalogue_is_reported_and_the_previous_one_stays(string damaged)
    {
        using var game = new TestTexts(ru: Kitchen, en: damaged);
        // The recorders must be attached before the switch, because the load fails during it.
        var failures = TestBunker.Record(TextManager.OnTextsLoadFailed);
        var switches = TestBunker.Record(LocalizationManager.OnLanguageChanged);

        var texts = game.In(GameLanguage.English);

        Assert.Single(failures);
        // The switch is announced even though its catalogue failed, so listeners can't take the
        // signal as proof of a good load.
        Assert.Equal(["en"], switches);
        Assert.False(texts.IsDataLoaded);
        Assert.Equal("Камбуз", texts.GetMainHubText("kitchenButton"));
        // The kept catalogue says "Взять", yet the shop label is "Купить" after a failed load,
        // while the hub label above still comes from that catalogue.
        Assert.Equal("Купить", texts.GetShopText("buyButtonText"));
        Assert.Equal("Камбуз", texts.Translate("Камбуз"));
    }

    /// <summary>
    /// Null stands for no file, and "null" for a file that is valid JSON but holds nothing. Both
    /// are logged as errors, and the built-in texts take over.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    public void With_no_catalogue_at_all_the_built_in_texts_answer(string? file)
    {
        using var game = new TestTexts(ru: file);

        Assert.NotEmpty(game.Host.Errors);
        Assert.Equal("Кухня", game.Texts.GetMainHubText("kitchenButton"));
        Assert.Equal("Военком", game.Texts.GetUniqueGuestName(UniqueGuestType.Voenkom));
        // The collector's name must be filled in even when there is no catalogue to take it from.
        Assert.DoesNotContain("{0}", game.Texts.GetUniqueGuestGreeting(UniqueGuestType.Kollektory));
    }

    /// <summary>
    /// Argument 0 is 2.5 and argument 1 is "хлеб". A placeholder with no argument, such as {2},
    /// stays as written, and so does one with a huge precision. An unknown format such as Q falls
    /// back to the plain number, and a null format gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("{1} и {0}, {1}", "хлеб и 2.5, хлеб")]
    [InlineData("{0:F2}%", "2.50%")]
    [InlineData("{0} {2} {x} {0", "2.5 {2} {x} {0")]
    [InlineData("{0:Q} {0:F999999999}", "2.5 {0:F999999999}")]
    [InlineData(null, "")]
    public void The_formatter_fills_what_it_can_and_leaves_the_rest(string? format, string expected) =>
        Assert.Equal(expected, TextFormat.Fill(format, 2.5, "хлеб"));

    [Fact]
    public void The_launch_asks_for_one_advertisement()
    {
        using var game = new TestTexts(ru: "{}");
        var advertising = Stage.Spawn(new CountedAdvertising());

        game.Host.Step();
        // A second text service must not ask again, so the request belongs to the launch and not
        // to the component.
        Stage.Spawn(new TextManager());
        game.Host.Step(2);

        Assert.Equal(1, advertising.Requests);
    }

    sealed class CountedAdvertising : Component, IAdvertising
    {
        public int Requests { get; private set; }

        public void ShowInterstitial() => Requests++;
    }
}
