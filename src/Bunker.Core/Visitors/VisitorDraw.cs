/*
 * Paces the random visits and picks the visitor. Each day UniqueEventController calls CountDay,
 * then ShouldCreateUniqueEvent, and on a yes GetRandomUniqueGuestType. CountVisit follows unless
 * the drawn visitor is kept away; then the count runs on and the next day can try again.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Visitors.Fund;
using Bunker.Core.Visitors.Loan;
using Bunker.Core.Visitors.Quests;
using Bunker.Core.Visitors.Stories;

namespace Bunker.Core.Visitors;

/// <summary>Decides whether a unique visitor comes today, and which.</summary>
public sealed class VisitorDraw
{
    const int LastNight = 99;

    readonly VisitorSettings settings;
    readonly QuestLog quests;
    readonly VisitorStories stories;
    int daysSinceLastEvent;

    internal VisitorDraw(VisitorSettings settings, QuestLog quests, VisitorStories stories) =>
        (this.settings, this.quests, this.stories) = (settings, quests, stories);

    /// <summary>
    /// With lastNightsCount at 3 this holds from day 97 on, since 97 is the first day above 96.
    /// </summary>
    public bool IsInLastNights() => TimeController.Current.CurrentDay > LastNight - settings.lastNightsCount;

    /// <summary>
    /// With a minimum of 2 and a maximum of 5, days 0 and 1 bring nobody, days 2 to 4 roll the
    /// chance, and day 5 is certain.
    /// </summary>
    public bool ShouldCreateUniqueEvent() =>
        IsInLastNights()
        || (daysSinceLastEvent >= settings.minDaysBetweenEvents
            && (daysSinceLastEvent >= settings.maxDaysBetweenEvents || Dice.Roll(settings.uniqueEventChance)));

    public List<UniqueGuestType> GetAvailableCharacters()
    {
        // This only logs; the filters below decide who is left out.
        if (DebtController.Current.HasActiveDebt())
            Log.Warning("UniqueEventController: Коллекторы не появляются - уже есть активный долг");
        var free = VisitorCast.All.Where(type => !stories[type].IsEngaged).ToList();
        if (!settings.preventDuplicateQuests)
            return free;

        if (!FundController.Current.CanFundAppear())
            Log.Warning("UniqueEventController: Фонд не появляется - концовка запущена или лимит квестов достигнут");
        var ready = free.FindAll(type => stories[type].IsReadyForDraw && quests.FirstActive(type) is null);
        if (ready.Count > 0)
            return ready;

        Log.Warning("UniqueEventController: Все персонажи заняты, возвращаем всех");
        // The fallback drops the stories' own conditions and the open-quest check, but still
        // leaves out engaged visitors. It can be empty.
        return free;
    }

    public UniqueGuestType GetRandomUniqueGuestType()
    {
        var available = GetAvailableCharacters();
        return settings.useWeightedRandom ? GetWeightedRandomCharacter(available) : Dice.Pick(available);
    }

    public UniqueGuestType GetWeightedRandomCharacter(IReadOnlyList<UniqueGuestType> types)
    {
        var total = types.Sum(settings.WeightOf);
        if (total == 0)
        {
            Log.Warning("UniqueEventController: Нет персонажей с весом > 0, используем первого доступного");
            // Takes the first in the given order, or Brodek when the list is empty.
            return types.FirstOrDefault(UniqueGuestType.Brodek);
        }

        var left = Dice.Range(0, total);
        // Weights 3, 0 and 2 total 5: a left of 0 to 2 picks the first, 3 or 4 the third. The test
        // must stay strictly below zero, or a left of 3 would fall to the first.
        var drawn = types.First(type => (left -= settings.WeightOf(type)) < 0);
        Log.Warning($"UniqueEventController: Выбран персонаж {drawn} с весом {settings.WeightOf(drawn)}");
        return drawn;
    }

    public int GetUniqueGuestWeight(UniqueGuestType type) => settings.WeightOf(type);

    public bool ShouldUniqueGuestAppear(UniqueGuestType type) => settings.WeightOf(type) > 0;

    /// <summary>
    /// The share is of all visitors' weights, not of those free today.
    /// </summary>
    public float GetUniqueGuestChancePercent(UniqueGuestType type) =>
        VisitorCast.All.Sum(settings.WeightOf) is > 0 and var total ? 100f * settings.WeightOf(type) / total : 0;

    internal void CountDay() => daysSinceLastEvent++;

    internal void CountVisit() => daysSinceLastEvent = 0;
}
