/*
 * Turns a unique visitor's type into his name, greeting and answers, taking the catalogue entry
 * first and built-in defaults after it. Entry gives nothing unless the store is loaded, while
 * HeldEntry reads whatever catalogue is still held. Greeting chooses a line by visitor and state,
 * then it and both answer messages pass through Fill, which supplies the fund's requirement or a
 * collector's name.
 */
using Bunker.Core.Stocks;
using Bunker.Core.Texts.BuiltIn;
using Bunker.Core.Visitors;

namespace Bunker.Core.Texts;

/// <summary>Chooses what a unique visitor is called and says, which for some depends on the state of the run.</summary>
sealed class VisitorLines(CatalogueStore store)
{
    /// <summary>
    /// Grows with each trader greeting asked for while the store is loaded, so asking twice in one
    /// visit counts twice.
    /// </summary>
    int traderVisitCount;

    /// <summary>The visitor's entry in the current language; none after a failed reload.</summary>
    public GuestTexts? Entry(UniqueGuestType type) => store.IsLoaded ? HeldEntry(type) : null;

    public GuestTexts? HeldEntry(UniqueGuestType type)
    {
        if (store.Held?.uniqueGuests is null)
            Log.Warning($"TextManager: gameTextsData.uniqueGuests is null for {type}");
        else if (type == UniqueGuestType.None || !Enum.IsDefined(type))
            Log.Warning($"TextManager: Unknown guest type {type}");
        return store.Held?.uniqueGuests?[type];
    }

    /// <summary>
    /// A null name takes the default silently; an empty one or the word None does so with a
    /// warning.
    /// </summary>
    public string Name(UniqueGuestType type)
    {
        var name = Entry(type)?.name ?? VisitorDefaults.Of(type).Name;
        if (name is not ("" or "None"))
            return name;

        Log.Warning($"TextManager: GetUniqueGuestName вернул невалидное имя для {type}, используем fallback");
        return VisitorDefaults.Of(type).Name;
    }

    public string Greeting(UniqueGuestType type)
    {
        if (!store.IsLoaded)
            Log.Warning($"TextManager: GetUniqueGuestGreeting - тексты не загружены, используем fallback для {type}");

        var entry = Entry(type);
        var greeting = entry?.greetingMessage ?? VisitorDefaults.Of(type).Greeting;
        var others = entry?.additionalMessages ?? [];
        // With a greeting and three additional lines, cannibals draw from four; an empty greeting
        // leaves three. The trader's first counted call gives his plain greeting, and only later
        // ones draw.
        return Fill(type, type switch
        {
            UniqueGuestType.Fond => FundRequirement.Demand(others) ?? greeting,
            UniqueGuestType.Trader when store.IsLoaded && ++traderVisitCount > 1 => Lines.Pick(others) ?? greeting,
            UniqueGuestType.Cannibals or UniqueGuestType.Drummel or UniqueGuestType.MessengerMini when others.Length > 0 =>
                Dice.Pick(greeting == "" ? others : [greeting, .. others]),
            UniqueGuestType.Stalker when entry is StalkerGuestTexts stalker => StalkerGreeting(stalker) ?? greeting,
            _ => greeting,
        });
    }

    public string AcceptMessage(UniqueGuestType type) => Fill(type, Entry(type)?.acceptMessage ?? "Спасибо!");

    public string RejectMessage(UniqueGuestType type) => Fill(type, Entry(type)?.rejectMessage ?? "Понятно...");

    public string CollectorName(RandomSequence? chance = null) =>
        Lines.Pick(store.Loaded?.regularGuests?.kollektoryNames, GuestDefaults.CollectorNames, chance);

    /// <summary>
    /// With three catalogue greetings, a count of 7 is clamped to index 2, so the last one repeats.
    /// The built-in lines use index 1 only for a count of exactly 1.
    /// </summary>
    public string VoenkomGreeting(int sentToService) => store.Loaded?.militaryServiceTexts?.voenkomGreetings is { Length: > 0 } greetings
        ? greetings[Math.Clamp(sentToService, 0, greetings.Length - 1)]
        : GuestDefaults.VoenkomGreetings[sentToService == 1 ? 1 : 0];

    string Fill(UniqueGuestType type, string line) => type switch
    {
        UniqueGuestType.Fond => TextFormat.Fill(line, FundRequirement.Current(TextManager.Current)),
        UniqueGuestType.Kollektory => TextFormat.Fill(line, CollectorName()),
        _ => line,
    };

    /// <summary>
    /// The order is the priority: a player holding both shells and a vodka bottle is asked for
    /// shells.
    /// </summary>
    static string? StalkerGreeting(StalkerGuestTexts texts) =>
        AskFor(SpecialItemType.Shells, texts.shellsGreetingMessages)
        ?? AskFor(SpecialItemType.VodkaBox, texts.vodkaBoxGreetingMessages)
        ?? AskFor(SpecialItemType.VodkaBottle, texts.vodkaGreetingMessages);

    static string? AskFor(SpecialItemType item, string[]? lines) =>
        SpecialItemsController.Existing?.HasSpecialItem(item) == true ? Lines.Pick(lines) : null;
}
