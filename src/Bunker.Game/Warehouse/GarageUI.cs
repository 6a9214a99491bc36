/*
 * Shows the state of the garage equipment, which is worked out from the current day and stored
 * nowhere. ForceUpdateUI turns that percentage into a band, and the band into texts, a bar and a
 * colour. It runs at set-up, on each change of day and after a press of the repair button. The
 * last condition drawn is remembered only to notice a drop.
 */
using Bunker.Core.Calendar;
using Bunker.Engine.Animation;

namespace Bunker.Game.Warehouse;

/// <summary>The garage tab. The equipment wears out with the calendar, and no repair helps.</summary>
public sealed class GarageUI : View
{
    internal const string Knock = nameof(Knock);

    const int Perfect = 100;
    const int WearPerDay = 2;
    const int BandWidth = 20;

    static readonly Phrase Status = new("garage.status", "Состояние оборудования: {0} ({1}%)");

    // One name and one description for each band of condition, from the worst up.
    static readonly Phrase[] BandNames =
    [
        new("garage.critical", "Критическое состояние"),
        new("garage.poor", "Плохое состояние"),
        new("garage.fair", "Удовлетворительное состояние"),
        new("garage.good", "Хорошее состояние"),
        new("garage.excellent", "Отличное состояние"),
    ];

    static readonly Phrase[] BandDescriptions =
    [
        new("garage.critical.text", "КРИТИЧЕСКОЕ СОСТОЯНИЕ! Оборудование на грани поломки! Немедленный ремонт обязателен!"),
        new("garage.poor.text", "Оборудование в плохом состоянии! Нужен срочный ремонт, иначе могут возникнуть серьезные проблемы."),
        new("garage.fair.text", "Оборудование начинает изнашиваться... Возможно, стоит подумать о ремонте, чтобы избежать поломок."),
        new("garage.good.text", "Гараж в хорошем состоянии. Оборудование работает стабильно, но стоит следить за его состоянием."),
        new("garage.excellent.text", "Гараж в идеальном состоянии! Все оборудование работает как часы. Можно спокойно заниматься своими делами."),
    ];

    static readonly Phrase[] Warnings =
    [
        new("garage.warning1", "Внимание! Состояние оборудования ухудшилось! Нужен немедленный ремонт!"),
        new("garage.warning2", "Опасно! Оборудование может выйти из строя! Срочно требуется ремонт!"),
        new("garage.warning3", "Критическая ситуация! Гараж нуждается в срочном ремонте!"),
        new("garage.warning4", "Предупреждение! Без ремонта оборудование может сломаться!"),
        new("garage.warning5", "Тревога! Состояние гаража критическое! Нужен ремонт!"),
    ];

    public required Label equipmentStatusText;
    public required Bar conditionBar;
    public required Label garageDescriptionText;
    public required Button repairButton;
    public required Animator wrench;

    readonly RandomSequence variety = Dice.Apart();
    /// <summary>
    /// Null until the first draw, which therefore never counts as a drop.
    /// </summary>
    int? previousEquipmentCondition;

    /// <summary>
    /// Day 0 gives 100, day 10 gives 80, and from day 50 on it stays at 0. The floor also keeps the
    /// band index from going negative.
    /// </summary>
    static int Condition => Math.Max(0, Perfect - WearPerDay * TimeController.Current.CurrentDay);

    public void ForceUpdateUI()
    {
        var condition = Condition;
        // Whole division: 58 falls in band 2 and 18 in band 0. A full 100 would give 5, one past
        // the last name, so it is held to band 4 together with 80 to 99.
        var band = Math.Min(condition / BandWidth, BandNames.Length - 1);
        var share = (float)condition / Perfect;
        equipmentStatusText.Saying(() => Status.Format(BandNames[band].Text, condition));
        // A warning appears only when the condition has just dropped and lies below 20. Redrawing
        // at the same value, as Repair does, brings back the plain description. The pick is made
        // here and not inside the label's function, so a change of language translates the same
        // warning.
        garageDescriptionText.Saying(band == 0 && condition < previousEquipmentCondition ? variety.Pick(Warnings) : BandDescriptions[band]);
        conditionBar.Value = share;
        conditionBar.Filling = conditionBar.Filling with { Fill = Palette.Mix(Palette.AlarmText, Palette.GoodText, share) };
        repairButton.Interactable = condition < Perfect;
        // Must come after the comparison above, or no drop would ever be seen.
        previousEquipmentCondition = condition;
    }

    protected override void OnSetUp()
    {
        repairButton.Clicked += Repair;
        Listen(TimeController.OnDayChanged, _ => ForceUpdateUI());
        ForceUpdateUI();
    }

    void Repair()
    {
        Log.Warning($"GarageUI: Repairing equipment from {Condition}% to 100%");
        // Only the wrench moves. The condition depends on the day alone, so the redraw shows the
        // same percentage.
        wrench.Trigger(Knock);
        ForceUpdateUI();
    }
}
