/*
 * Answers every request for a text by looking in the current catalogue and then in the built-in
 * tables. One CatalogueStore is shared with VisitorLines and SpecialCharacterLines, so a reload
 * reaches all three together. LoadTexts fills the store when the manager wakes, and ReloadTexts
 * does so again when LocalizationManager changes the language. Most getters are a single lookup;
 * the longer ones also fill placeholders, draw a random line or join paragraphs. Translate works
 * the other way, from a text already saved to its form in the current language.
 */
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Texts.BuiltIn;
using Bunker.Core.Visitors;
using Bunker.Engine.Storage;

namespace Bunker.Core.Texts;

/// <summary>
/// Hands out the texts of the current language. No getter fails: what the catalogue lacks is answered in built-in Russian,
/// and an unknown key with the key itself.
/// </summary>
public sealed class TextManager : Singleton<TextManager>
{
    public static readonly Signal OnTextsLoaded = new();
    /// <summary>
    /// Carries the failure text that the store returned.
    /// </summary>
    public static readonly Signal<string> OnTextsLoadFailed = new();
    /// <summary>
    /// Raised by ReloadTexts after a successful reload. A failed one leaves it silent, although
    /// LocalizationManager still raises its own signal of the same name.
    /// </summary>
    public static readonly Signal OnLanguageChanged = new();

    readonly CatalogueStore store;
    readonly VisitorLines visitors;
    readonly SpecialCharacterLines specialCharacters;
    /// <summary>
    /// One translator for each language that Translate has been called in. Nothing clears the
    /// entries, so a reload of the catalogue does not rebuild them.
    /// </summary>
    readonly Dictionary<GameLanguage, Translator> translators = [];

    /// <param name="readText">Reads a packaged file in place of <see cref="Assets.ReadText"/>.</param>
    public TextManager(Func<string, string?>? readText = null)
    {
        // The store has to exist before the two helpers, which keep a reference to it and
        // therefore need no rebuilding after a reload.
        store = new CatalogueStore(readText ?? Assets.ReadText);
        visitors = new VisitorLines(store);
        specialCharacters = new SpecialCharacterLines(store);
    }

    /// <summary>The catalogue last read. After a failed reload it is still the previous language's.</summary>
    public GameTextsData? GameTextsData => store.Held;

    public bool IsDataLoaded => store.IsLoaded;

    public CatalogueFile? GameTextsJson => store.File;

    protected override bool OutlivesScene => true;

    /// <summary>
    /// Read afresh on every use, so a load follows the language set at that moment. Without a
    /// LocalizationManager it is Russian.
    /// </summary>
    static GameLanguage Language => LocalizationManager.Instance?.CurrentLanguage ?? GameLanguage.Russian;

    /// <summary>
    /// Getters read the catalogue through either Held or Loaded, and the choice belongs to each
    /// getter. GameTextsData exposes Held, which outlasts a failed reload, so swapping one for the
    /// other can change what a player sees at that time.
    /// </summary>
    GameTextsData? Held => store.Held;
    GameTextsData? Loaded => store.Loaded;
    RegularGuestTexts? Regulars => Held?.regularGuests;
    MemeTexts? Memes => Regulars?.memeTexts;
    UIMessages? Ui => Held?.uiMessages;

    public CatalogueFile? FindGameTextsJson() => store.Find(Language);

    public void FindAndAssignJsonFile() => store.Assign(Language);

    public void ShowLoadedDataInfo() => store.LogContents();

    /// <summary>
    /// Returns whether the load succeeded and raises exactly one of the two load signals, so a
    /// listener hears about each attempt, including those made from a getter or from ReloadTexts.
    /// </summary>
    public bool LoadTexts()
    {
        // The store reports failure as a text and success as null.
        if (store.Load(Language) is { } failure)
        {
            OnTextsLoadFailed.Raise(failure);
            return false;
        }

        OnTextsLoaded.Raise();
        return true;
    }

    public void ReloadTexts()
    {
        Log.Info($"[TextManager] ReloadTexts called - reloading texts for language: {LocalizationManager.GetLanguageCode(Language)}");
        // Withdraws the loaded mark before the new read, so the old language's catalogue does not
        // pass for the new one. FundRequirement, for one, checks this mark through IsDataLoaded.
        store.IsLoaded = false;
        // On success LoadTexts has already raised OnTextsLoaded, so listeners hear that signal
        // first and OnLanguageChanged after it.
        if (!LoadTexts())
        {
            Log.Error("[TextManager] Failed to reload texts - this will cause default texts to appear!");
            return;
        }

        Log.Info("[TextManager] Texts reloaded successfully, invoking OnLanguageChanged");
        OnLanguageChanged.Raise();
    }

    /// <summary>
    /// Gives a text that a record kept, in whichever language it was made, in the current one. It follows filled formats and texts
    /// joined by line breaks; what no catalogue knows comes back unchanged.
    /// </summary>
    public string Translate(string? stored)
    {
        if (string.IsNullOrEmpty(stored))
            return "";

        // Built on first need, since it takes the texts of all supported languages and not just
        // the current one.
        if (!translators.TryGetValue(Language, out var translator))
        {
            // The current language is the target and the others are the sources: with English set,
            // Russian and Spanish texts are the ones to recognise.
            translator = translators[Language] = new Translator(
                store.TextsByPlace(Language), LocalizationManager.GetSupportedLanguages().Except([Language]).Select(store.TextsByPlace));
        }

        return translator.Translate(stored);
    }

    // Unique visitors

    public GuestTexts? GetUniqueGuestTexts(UniqueGuestType type) => visitors.HeldEntry(type);
    /// <summary>
    /// Null when the catalogue lacks the visitor, with no built-in text behind it, so the caller
    /// must be ready for that. The same holds for the two getters below.
    /// </summary>
    public GypsyGuestTexts? GetGypsyGuestTexts() => Loaded?.uniqueGuests?.gypsies;
    public AIGuestTexts? GetAIGuestTexts() => Loaded?.uniqueGuests?.ai;
    public StalkerGuestTexts? GetStalkerGuestTexts() => Loaded?.uniqueGuests?.stalker;

    public string GetUniqueGuestName(UniqueGuestType type)
    {
        // A name may be asked for before the manager has woken. This getter then loads the
        // catalogue itself, which raises the load signals in the middle of the call; if that
        // fails, the lookup below still runs.
        if (!IsDataLoaded)
        {
            Log.Warning("TextManager: GetUniqueGuestName вызван до загрузки данных! Пытаемся загрузить...");
            if (!LoadTexts())
                Log.Warning($"TextManager: GetUniqueGuestName - данные все еще не загружены, используем fallback для {type}");
        }

        return visitors.Name(type);
    }

    public string GetUniqueGuestGreeting(UniqueGuestType type) => visitors.Greeting(type);
    public string GetUniqueGuestAcceptMessage(UniqueGuestType type) => visitors.AcceptMessage(type);
    public string GetUniqueGuestRejectMessage(UniqueGuestType type) => visitors.RejectMessage(type);
    /// <summary>
    /// Gives an empty array when there are none, so callers can loop without a null check.
    /// </summary>
    public string[] GetUniqueGuestAdditionalMessages(UniqueGuestType type) => visitors.Entry(type)?.additionalMessages ?? [];
    public string GetUniqueGuestAfterRejectionThankYouMessage(UniqueGuestType type) =>
        visitors.Entry(type)?.afterRejectionThankYouMessage ?? "";
    public string GetUniqueGuestQuestName(UniqueGuestType type) => visitors.Entry(type)?.questName ?? VisitorDefaults.Of(type).QuestName;
    public string GetUniqueGuestQuestDescription(UniqueGuestType type) =>
        visitors.Entry(type)?.questDescription ?? VisitorDefaults.Of(type).QuestDescription;
    /// <summary>
    /// The catalogue's tasks replace the built-in ones as a whole list; the two are not merged. An
    /// empty list in the catalogue therefore means no tasks.
    /// </summary>
    public QuestTaskTexts[] GetQuestTasks(UniqueGuestType type) => visitors.Entry(type)?.questTasks ?? VisitorDefaults.TasksOf(type);

    public string GetHamsterRevealGreeting() => Loaded?.uniqueGuests?.hamster?.revealGreetingMessage ?? GuestDefaults.HamsterReveal;
    public string GetHamsterRevealAcceptMessage() => Loaded?.uniqueGuests?.hamster?.revealAcceptMessage ?? GuestDefaults.HamsterAccepted;
    public string GetHamsterRevealRejectMessage() => Loaded?.uniqueGuests?.hamster?.revealRejectMessage ?? GuestDefaults.HamsterRejected;
    /// <summary>
    /// Has no built-in lines, so a missing or empty list gives an empty text. Here and below, a
    /// given chance makes the pick and leaves Dice untouched; without one, Dice makes it.
    /// </summary>
    public string GetBabkaSrakaRoomPhrase(RandomSequence? chance = null) => Lines.Pick(Held?.uniqueGuests?.babkaSraka?.roomPhrases, chance) ?? "";
    public string GetRandomKollektoryName(RandomSequence? chance = null) => visitors.CollectorName(chance);
    public string GetFondRequirement() => FundRequirement.Current(this);
    public string GetRandomFondRequirement() => FundRequirement.Random(this);
    public string GetVoenkomGreeting(int sentToService) => visitors.VoenkomGreeting(sentToService);
    public string GetVoenkomFailureMessage() => GuestDefaults.Voenkom.Resolve(Loaded?.militaryServiceTexts, "voenkomFailureMessage");
    public string GetVoenkomSuccessMessage() => GuestDefaults.Voenkom.Resolve(Loaded?.militaryServiceTexts, "voenkomSuccessMessage");

    // Other guests

    public string GetSpecialCharacterName(SpecialCharacterType type) => specialCharacters.Name(type);
    /// <summary>
    /// Takes the guest's displayed name and not a type. A name that belongs to no special character
    /// gets the general plea.
    /// </summary>
    public string GetSpecialCharacterForgivenessText(string guestName) => specialCharacters.Plea(guestName);
    public string GetSpecialCharacterUIText(string characterName, string messageType) =>
        specialCharacters.AtTheDoor(characterName, messageType);

    public string GetBrodekText(string key) => GuestDefaults.Brodek.Resolve(Regulars?.brodekTexts, key);
    /// <summary>
    /// The built-in lines are copied into a new array for each call, so a caller cannot change the
    /// shared defaults. Just a missing list brings them in; an empty one is returned empty.
    /// </summary>
    public string[] GetBrodekThreatMessages() => Regulars?.brodekTexts?.threatMessages ?? [.. GuestDefaults.Threats];
    public RiddleTexts[]? GetBrodekRiddles() => Regulars?.brodekTexts?.riddles;
    /// <summary>
    /// Null when the catalogue has no riddles, as there are no built-in ones to draw from.
    /// </summary>
    public RiddleTexts? GetRandomBrodekRiddle() => GetBrodekRiddles() is { Length: > 0 } riddles ? Dice.Pick(riddles) : null;
    public string GetEntityText(string key) => GuestDefaults.Entity.Resolve(Regulars?.entityTexts, key);
    public string[] GetEntityInfluenceMessages() => Regulars?.entityTexts?.influenceMessages ?? [.. GuestDefaults.Influence];
    public string GetQuestCharacterText(string key) => GuestDefaults.QuestCharacter.Resolve(Regulars?.questCharacterTexts, key);

    /// <summary>
    /// The entry must carry the exact member name of the type and have at least one greeting. An
    /// entry with an empty list is passed over, so a later one for the same type can still serve;
    /// failing that, the built-in greeting is used.
    /// </summary>
    public string GetRandomGreetingForGuestType(GuestType type) =>
        Lines.Pick(Loaded?.regularGuests?.guestTypeTexts?
            .FirstOrDefault(entry => entry.guestType == type.ToString() && entry.greetingMessages is { Length: > 0 })?.greetingMessages)
        ?? GuestDefaults.GreetingOf(type);

    /// <summary>
    /// Puts the meme's name where the line has {0}. A line without a placeholder is shown as it is.
    /// </summary>
    public string GetRandomMemeGreeting(string memeName) => TextFormat.Fill(Lines.Pick(Memes?.greetings, MemeDefaults.Greetings), memeName);
    public string GetRandomMemeAcceptMessage() => Lines.Pick(Memes?.acceptMessages, MemeDefaults.Accepted);
    public string GetRandomMemeRejectMessage() => Lines.Pick(Memes?.rejectMessages, MemeDefaults.Rejected);
    public string GetRandomMemeRegularMessage(RandomSequence? chance = null) => Lines.Pick(Memes?.regularMessages, MemeDefaults.SmallTalk, chance);
    public string GetRandomMemeInfectedMessage(RandomSequence? chance = null) => Lines.Pick(Memes?.infectedMessages, MemeDefaults.Infected, chance);
    public string GetRandomMemeShootingMessage(RandomSequence? chance = null) => Lines.Pick(Memes?.shootingMessages, MemeDefaults.AtGunpoint, chance);
    public string GetRandomMemeLevel3Message(RandomSequence? chance = null) => Lines.Pick(Memes?.level3Messages, MemeDefaults.Possessed, chance);
    public string GetRandomCalmSuccessMessage() => Lines.Pick(Loaded?.calmMessages?.calmSuccessMessages, MemeDefaults.Calmed);
    public string GetRandomCalmFailureMessage() => Lines.Pick(Loaded?.calmMessages?.calmFailureMessages, MemeDefaults.Enraged);

    /// <summary>
    /// Levels 1 to 3 have lines. Any other level, or a level whose list is missing or empty, gives
    /// an empty text.
    /// </summary>
    public string GetInfectionMessage(int level, RandomSequence? chance = null) => Lines.Pick(level switch
    {
        1 => Held?.guestRoomUI?.infectionLevel1Messages,
        2 => Held?.guestRoomUI?.infectionLevel2Messages,
        3 => Held?.guestRoomUI?.infectionLevel3Messages,
        _ => null,
    }, chance) ?? "";

    /// <summary>
    /// Takes a food name that is ready to show, whereas GetRandomFoodRequestPhrase starts from the
    /// type and looks the name up. They read different lists of the catalogue but share the
    /// built-in one.
    /// </summary>
    public string GetFoodNeedPhrase(string foodName, RandomSequence? chance = null) =>
        TextFormat.Fill(Lines.Pick(Ui?.dialogueUI?.needPhrases, MemeDefaults.Cravings, chance), foodName);
    public string GetRandomFoodRequestPhrase(FoodType type) =>
        TextFormat.Fill(Lines.Pick(Loaded?.foodRequestPhrases, MemeDefaults.Cravings), GetFoodName(type));
    /// <summary>
    /// Null when no request carries this game's member name. The match is case-sensitive.
    /// </summary>
    public GuestRequestEntry? GetGuestRequestInfo(string gameType) =>
        Held?.guestRequest?.requests?.FirstOrDefault(request => request.gameType == gameType);
    public string GetGuestRequestSuccessMessage() => Held?.guestRequest?.successMessage ?? "Молодец, ты справился!";

    // Names

    public string GetResourceName(ResourceType type) => ItemDefaults.ResourceNames.Resolve(
        Ui?.resourceNames ?? Missing($"[TextManager] gameTextsData.uiMessages.resourceNames is null for ResourceType: {type}"), type);
    public string GetResourceDescription(ResourceType type) => ItemDefaults.ResourceDescriptions.Resolve(Held?.resourceDescriptions, type);
    public string GetSpecialItemName(SpecialItemType type) => ItemDefaults.ItemNames.Resolve(Held?.specialItemNames, type);
    public string GetSpecialItemDescription(SpecialItemType type) => ItemDefaults.ItemDescriptions.Resolve(Held?.specialItemDescriptions, type);
    /// <summary>
    /// Differs from GetFoodNameFromType in the view it reads: Loaded here, Held there. The built-in
    /// names are the same.
    /// </summary>
    public string GetFoodName(FoodType type) => ItemDefaults.FoodNames.Resolve(Loaded?.foodNames, type);
    public string GetFoodNameFromType(FoodType type) => ItemDefaults.FoodNames.Resolve(Held?.foodNames, type);

    public string GetMemeName(MemeType type)
    {
        if (type == MemeType.None)
            Log.Warning("TextManager: GetMemeName вызван с MemeType.None!");

        // Keys are "meme" plus the member name, except for Bird2027, whose key has the year first.
        // A meme without an entry shows its member name.
        var name = Held?.memeNames?[type == MemeType.Bird2027 ? "meme2027Bird" : $"meme{type}"] ?? type.ToString();
        // MemeType.None without an entry arrives here as "None", and a damaged entry may be empty.
        // Both become the nameless phrase, so neither reaches the screen.
        return name is "" or "None" ? MemeDefaults.Nameless.Text : name;
    }

    // The door and the bunker's screens

    public string GetDialogueUIText(string key) => DoorDefaults.Dialogue.Resolve(Ui?.dialogueUI, key);
    /// <summary>
    /// The accept and reject buttons have separate keys in the catalogue but share one built-in
    /// text.
    /// </summary>
    public string GetBrodekRegularAcceptText() => Loaded?.uiMessages?.dialogueUI?["playerBrodekRegularAcceptText"] ?? DoorDefaults.DriveOff;
    public string GetBrodekRegularRejectText() => Loaded?.uiMessages?.dialogueUI?["playerBrodekRegularRejectText"] ?? DoorDefaults.DriveOff;
    public string GetMeetingUIText(string key) => DoorDefaults.Meeting.Resolve(Ui?.meetingUI, key);
    public string GetShopText(string key) => DoorDefaults.Shop.Resolve(Loaded?.shopTexts, key);
    public string GetMainHubText(string key) => BunkerDefaults.Hub.Resolve(Held?.mainHubUI, key);
    public string GetHeaderUIText(string key) => BunkerDefaults.Header.Resolve(
        Held?.headerUI ?? Missing($"TextManager: GetHeaderUIText - headerUI is null for key: {key}"), key);
    public string GetRoomText(string key) => BunkerDefaults.Room.Resolve(Loaded?.roomTexts, key);
    public string GetRoomsPanelText(string key) => BunkerDefaults.RoomsPanel.Resolve(Held?.roomsPanelUI, key);
    /// <summary>
    /// The caller may bring its own fallback text, which is handed to the table with the key. The
    /// warehouse and hangar getters work the same way.
    /// </summary>
    public string GetGuestRoomText(string key, string? defaultValue = null) =>
        BunkerDefaults.GuestRoom.Resolve(Held?.guestRoomUI, key, defaultValue);
    public string GetKitchenUIText(string key) => BunkerDefaults.Kitchen.Resolve(Held?.kitchenUI, key);
    public string GetCookingUIText(string key) => BunkerDefaults.Cooking.Resolve(Held?.cookingUI, key);
    public string GetStorageUIText(string key) => BunkerDefaults.Storage.Resolve(Held?.storageUI, key);
    public string GetWarehouseText(string key, string? defaultValue = null) =>
        BunkerDefaults.Warehouse.Resolve(Held?.warehouseUI, key, defaultValue);
    public string GetHangarText(string key, string? defaultValue = null) => BunkerDefaults.Hangar.Resolve(Held?.hangarUI, key, defaultValue);
    public string GetExpeditionText(string key) => BunkerDefaults.Expedition.Resolve(Held?.expeditionUI, key);

    /// <summary>
    /// Accepts the three names below, spelled exactly so. A missing list gives an empty array, and
    /// an unknown name gives the same with a warning in the log.
    /// </summary>
    public string[] GetExpeditionTextArray(string name)
    {
        switch (name)
        {
            case "expeditionLocations": return Held?.expeditionUI?.expeditionLocations ?? [];
            case "expeditionEvents": return Held?.expeditionUI?.expeditionEvents ?? [];
            case "expeditionLosses": return Held?.expeditionUI?.expeditionLosses ?? [];
            default:
                Log.Warning($"TextManager: Unknown expedition text array name: {name}");
                return [];
        }
    }

    // The story

    public string GetStoryIntroText(string defaultValue)
    {
        // Without an intro section the list is empty, which leads to defaultValue below.
        string?[] paragraphs = Held?.intro is { } intro ? [intro.title, intro.paragraph1, intro.paragraph2, intro.paragraph3] : [];
        // Empty paragraphs are dropped before joining, so a missing paragraph2 leaves no double
        // gap between its neighbours. The default replaces the whole story, and does so when no
        // paragraph has any text.
        return string.Join("\n\n", paragraphs.Where(paragraph => !string.IsNullOrEmpty(paragraph)).DefaultIfEmpty(defaultValue));
    }

    /// <summary>
    /// One of the tutorial's labels, or the caption of the step with that key. A label left empty, or holding nothing but its
    /// own key as a damaged catalogue does, counts as missing, so a button is never blank.
    /// </summary>
    public string GetTutorialText(string key) => Held?.tutorial?[key] is { Length: > 0 } text && text != key
        ? text
        : MenuDefaults.Tutorial.Resolve(null, key, Held?.tutorial?.tutorialSteps?.FirstOrDefault(step => step.stepKey == key)?.stepText);

    /// <param name="chance">Names the collector in the debt ending.</param>
    public string GetEndingText(string endingKey, string? defaultValue = null, RandomSequence? chance = null)
    {
        // A custom dialogue wins over the endings' own text and over defaultValue. It is returned
        // as written, without the name filled in below.
        if (Held?.endings?.customDialogueTexts?[endingKey] is { } custom)
            return custom;

        var text = MenuDefaults.Endings.Resolve(Held?.endings, endingKey, defaultValue);
        // The debt ending alone takes a name, put where its text has {0}. When no collector can be
        // named, the word for "unknown" stands in, so the sentence is never left with a gap.
        return endingKey == "debt" ? TextFormat.Fill(text, GetRandomKollektoryName(chance) is { Length: > 0 } name ? name : "Неизвестный") : text;
    }

    // The menus and the defence

    public string GetMainMenuUIText(string key) => MenuDefaults.MainMenu.Resolve(Ui?.mainMenuUI, key);
    public string GetContinueButtonText() => GetMainMenuUIText("continueButtonText");
    public string GetNewGameButtonText() => GetMainMenuUIText("newGameButtonText");
    public string GetMainMenuSettingsButtonText() => GetMainMenuUIText("settingsButtonText");
    public string GetMainMenuSloganText() => GetMainMenuUIText("sloganText");
    public string GetOurProjectsText() => GetMainMenuUIText("ourProjectsText");
    public string GetAdvertisementText() => GetMainMenuUIText("advertisementText");

    /// <summary>
    /// Reads the settings section through Loaded, whereas the main menu above goes through Held.
    /// </summary>
    public string GetSettingsUIText(string key) => MenuDefaults.Settings.Resolve(Loaded?.uiMessages?.settingsUI, key);
    public string GetSettingsBackButtonText() => GetSettingsUIText("backButtonText");
    public string GetGameSoundLabel() => GetSettingsUIText("gameSoundLabel");
    public string GetRadioSoundLabel() => GetSettingsUIText("radioSoundLabel");
    public string GetCopyrightMessage() => GetSettingsUIText("copyrightMessage");
    public string GetSettingsLabel() => GetSettingsUIText("labelText");
    public string GetSettingsSlogan() => GetSettingsUIText("sloganText");

    public string GetLoadingScreenUIText(string key) => MenuDefaults.Loading.Resolve(Held?.loadingScreenUITexts, key);
    public string GetLoadingText() => GetLoadingScreenUIText("loadingText");
    public string GetProgressText() => GetLoadingScreenUIText("progressText");
    public string GetLoadingResourcesText() => GetLoadingScreenUIText("loadingResourcesText");
    public string GetPreparingWorldText() => GetLoadingScreenUIText("preparingWorldText");
    public string GetInitializingSystemsText() => GetLoadingScreenUIText("initializingSystemsText");
    public string GetCompletingLoadingText() => GetLoadingScreenUIText("completingLoadingText");

    public string GetPlayerHUDText(string key) => MenuDefaults.DefenceHud.Resolve(Ui?.playerHUD, key);
    public string GetShooterDefensePromptText(string key) => MenuDefaults.DefencePrompt.Resolve(Ui?.shooterDefensePrompt, key);

    /// <summary>
    /// A failure here is not fatal: listeners hear of it through OnTextsLoadFailed, and OnSetUp
    /// tries again.
    /// </summary>
    protected override void OnWake() => LoadTexts();

    protected override void OnSetUp()
    {
        // Gives a load that has not yet succeeded another try, and avoids reading the files twice
        // when it has.
        if (!IsDataLoaded)
            LoadTexts();

        // Advertising is optional. The search includes inactive objects, and when it finds none
        // the set-up ends here.
        if (Stage.Find<IAdvertising>(includeInactive: true) is not { } advertising)
            return;

        advertising.ShowInterstitial();
        Log.Info("TextManager: Показана НАЧАЛЬНАЯ реклама");
    }

    /// <summary>
    /// Logs and returns null so that it can stand to the right of ??, where it runs only if the
    /// section is missing. The null then sends the table to its built-in text.
    /// </summary>
    static TextSection? Missing(string warning)
    {
        Log.Warning(warning);
        return null;
    }
}
