/*
 * Keeps one status for each resident still in the bunker; a resident missing from the list has
 * been removed, and no separate flag records it. Feeding, the arrival of a special item and
 * removal each change this list or a status in it, then hand ChaosController the whole new sum,
 * not a difference. A new day clears the fed flags and rolls for items, so the reduction must be
 * earned again by feeding. Saving writes the names of the removed, and loading rebuilds the full
 * list before taking them out again.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;

namespace Bunker.Core.Visitors.Characters;

/// <summary>The four who live in the bunker from the start, outside the door queue and the rooms grid.</summary>
public sealed class SpecialCharacterManager : Singleton<SpecialCharacterManager>
{
    const float DailyItemChance = 0.1f;

    public static readonly Signal<SpecialCharacterType> OnCharacterRemoved = new();

    public float baseChaosReduction = 5;
    public float specialItemChaosReduction = 12;
    public bool enableLoreEvents = true;
    public int loreEventInterval = 3;

    List<SpecialCharacterStatus> statuses = Everyone();

    public static string GetCharacterName(SpecialCharacterType type) => SpecialCharacterData.Of(type).Name;

    public static SpecialItemType GetSpecialItemForCharacter(SpecialCharacterType type) => SpecialCharacterData.Of(type).Item;

    public static string GetDefaultGreeting(SpecialCharacterType type) => SpecialCharacterData.Of(type).Greeting;

    public static string GetLoreDialogue(SpecialCharacterType type) => SpecialCharacterData.Of(type).Lore;

    public SpecialCharacterStatus? GetCharacterStatus(SpecialCharacterType type) => statuses.Find(status => status.characterType == type);

    public bool IsCharacterActive(SpecialCharacterType type) => GetCharacterStatus(type) is not null;

    /// <summary>
    /// Reads the stock in SpecialItemsController, not the status flag hasSpecialItem, so the two
    /// can give different answers.
    /// </summary>
    public bool ShouldShowSpecialItem(SpecialCharacterType type) =>
        IsCharacterActive(type) && SpecialItemsController.Current.GetAmount(GetSpecialItemForCharacter(type)) > 0;

    /// <summary>
    /// With an interval of 3, days 3, 6 and 9 bring lore and day 4 the greeting. The interval is a
    /// divisor, so it must not be 0 while lore is enabled.
    /// </summary>
    public string GetCharacterDialogue(SpecialCharacterType type, int currentDay) =>
        enableLoreEvents && currentDay % loreEventInterval == 0 ? GetLoreDialogue(type) : GetDefaultGreeting(type);

    /// <summary>
    /// The item's figure replaces the base one: fed with an item counts 12, not 17, and unfed
    /// counts 0 even with an item.
    /// </summary>
    public float GetCharacterChaosReduction(SpecialCharacterStatus status) =>
        !status.isFedToday ? 0 : status.hasSpecialItem ? specialItemChaosReduction : baseChaosReduction;

    public bool FeedCharacter(SpecialCharacterType type)
    {
        // The pattern fails both for a removed resident and for one already fed, so a second meal
        // on the same day changes nothing.
        if (GetCharacterStatus(type) is not { isFedToday: false } status)
            return false;

        status.isFedToday = true;
        ReportChaosReduction();
        Log.Warning($"SpecialCharacterManager: Покормили {GetCharacterName(type)}");
        return true;
    }

    public bool GiveSpecialItem(SpecialCharacterType type)
    {
        if (GetCharacterStatus(type) is not { } status)
            return false;

        status.hasSpecialItem = true;
        ReportChaosReduction();
        Log.Warning($"SpecialCharacterManager: Особый предмет появился для {GetCharacterName(type)}");
        return true;
    }

    public void RemoveSpecialCharacter(SpecialCharacterType type)
    {
        if (statuses.RemoveAll(status => status.characterType == type) == 0)
            return;

        ReportChaosReduction();
        Log.Warning($"SpecialCharacterManager: Персонаж {type} удален из бункера");
        OnCharacterRemoved.Raise(type);
        SaveController.Current.MarkForSave();
    }

    /// <summary>Names those who are gone, so that a save without the list has everyone at home.</summary>
    public string[] GetSaveData() =>
        [.. SpecialCharacterData.All.Where(character => !IsCharacterActive(character.Type)).Select(character => character.Type.ToString())];

    public void ApplySaveData(string[] removed)
    {
        statuses = Everyone();
        // Names that give no member come back as null, and OfType drops them.
        foreach (var type in removed.Select(SaveText.Member<SpecialCharacterType>).OfType<SpecialCharacterType>())
            RemoveSpecialCharacter(type);
    }

    protected override void OnSetUp() => this.ListenToNewDays(_ => BeginDay());

    static List<SpecialCharacterStatus> Everyone() =>
        [.. SpecialCharacterData.All.Select(character => new SpecialCharacterStatus { characterType = character.Type })];

    void BeginDay()
    {
        foreach (var status in statuses)
        {
            status.isFedToday = false;
            if (!status.hasSpecialItem && Dice.Roll(DailyItemChance))
                GiveSpecialItem(status.characterType);
        }

        // GiveSpecialItem reports in mid-loop, while later statuses may still carry yesterday's
        // meals; this report replaces that sum, and covers days without a new item.
        ReportChaosReduction();
    }

    void ReportChaosReduction() => ChaosController.Current.SetSpecialCharacterChaosReduction(statuses.Sum(GetCharacterChaosReduction));
}
