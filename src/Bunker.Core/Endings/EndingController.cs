/*
 * Watches new days, nightfall, feeding, the loan and the fund, and shows an ending once one of
 * their conditions is met. The causes that have already fired are kept as flags, and each check
 * consults the flags that block it before it counts or shows anything. Daily counters for the
 * voenkom and for hunger lead to their endings, while the final day and the rocket launch leave
 * the choice to the verdict. Loading clears the flags, so a finished run can go on.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Saving;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Fund;
using Bunker.Core.Visitors.Loan;
using Bunker.Core.Visitors.Military;

namespace Bunker.Core.Endings;

/// <summary>Decides when the run ends and which ending the player sees. Showing one stops nothing else.</summary>
public sealed class EndingController : Singleton<EndingController>
{
    /// <summary>
    /// The last day that can be played without the final check: day 50 passes, and day 51 triggers
    /// it.
    /// </summary>
    public const int MaxGameDays = 50;
    internal const int VoenkomDaysToTriggerEnding = 10;

    const int StarvationDaysToTriggerEnding = 3;

    public static readonly Signal OnGuestFed = new();

    /// <summary>
    /// A set of flags, as several endings can have fired in one run. A loaded game starts with none
    /// of them.
    /// </summary>
    Cause ended;
    /// <summary>
    /// Goes up by one at each hunger check, not with time, and back to 0 when a guest is fed.
    /// </summary>
    int starvationDaysWithoutFeeding;
    /// <summary>
    /// Not part of the save data, so loading starts the count of empty nights again.
    /// </summary>
    EmptyNights emptyNights = new();

    /// <summary>
    /// Each value is its own bit, so that one test can ask for several causes at once. FinalDay
    /// also stands for a rocket launch, and NoResidents marks that the visitor for an empty bunker
    /// was created, not that an ending was shown.
    /// </summary>
    [Flags]
    enum Cause
    {
        None = 0,
        Voenkom = 1,
        FinalDay = 2,
        Starvation = 4,
        Debt = 8,
        Fund = 16,
        NoResidents = 32,
    }

    public bool hasRocketBuilt { get; private set; }

    public bool hasBombBuilt { get; private set; }

    /// <summary>
    /// The number of daily checks in a row that found the voenkom in the bunker. It is not in the
    /// tuple that GetSaveData returns.
    /// </summary>
    public int VoenkomDaysInBunker { get; internal set; }

    public bool IsRocketBuilt() => hasRocketBuilt;

    public bool CanLaunchRocket() => hasRocketBuilt;

    public bool IsBombBuilt() => hasBombBuilt;

    public void MarkRocketBuilt()
    {
        hasRocketBuilt = true;
        Log.Info("EndingController: Ракета отмечена как собранная");
    }

    public void MarkBombBuilt()
    {
        hasBombBuilt = true;
        Log.Info("EndingController: Бомба отмечена как собранная");
    }

    /// <summary>
    /// Feeding is reported through the signal, and this controller resets its hunger count as one
    /// of the listeners.
    /// </summary>
    public void NotifyGuestFed() => OnGuestFed.Raise();

    public EndingData GetBrodekCaptureEnding() => Verdict.OfCapture(hasBombBuilt);

    /// <summary>
    /// Shows the ending directly and marks no cause, so the daily checks go on as before.
    /// </summary>
    public void TriggerBrodekCaptureEnding(EndingData endingData)
    {
        Log.Warning($"EndingController: Triggering Brodek capture ending: {endingData.endingKey}");
        BrodekController.Current.MarkSiegeFailed();
        Show(endingData);
    }

    /// <summary>The player refused to repay the loan. No earlier ending blocks this one.</summary>
    public void TriggerDebtEnding()
    {
        Log.Warning("EndingController: Debt defaulted, triggering debt ending");
        Log.Warning("EndingController: Triggering Debt ending");
        End(Cause.Debt, EndingCatalogue.Debt);
    }

    /// <summary>
    /// Ignores repeats: once the fund ending has been shown, the signal has no effect until its
    /// flag is cleared.
    /// </summary>
    public void TriggerFundEnding()
    {
        if (HasEnded(Cause.Fund))
            return;

        Log.Warning("EndingController: Showing fund ending");
        End(Cause.Fund, EndingCatalogue.Fund);
    }

    /// <summary>
    /// A launch is recorded as FinalDay, so the final-day check cannot show a second ending after
    /// it. The voenkom ending blocks a launch, but starvation and debt do not.
    /// </summary>
    public void LaunchRocket()
    {
        if (!hasRocketBuilt)
        {
            Log.Info("EndingController: Cannot launch rocket - rocket not built yet!");
        }
        else if (HasEnded(Cause.Voenkom | Cause.FinalDay))
        {
            Log.Info("EndingController: Cannot launch rocket - ending already triggered!");
        }
        else
        {
            var ending = Verdict.OfLaunch();
            Log.Info($"EndingController: Launching rocket! Ending: {ending.endingKey} (Chaos: {Verdict.ChaosPercent:F1}%)");
            End(Cause.FinalDay, ending);
        }
    }

    public void HideEnding() => Stage.Find<IEndingScreen>(includeInactive: true)?.CloseEnding();

    /// <summary>
    /// Not a mere query: the voenkom and hunger checks advance their counters just as a new day
    /// would. Unlike a new day, it runs the final check whatever the date.
    /// </summary>
    public void ForceCheckAllEndings()
    {
        CheckVoenkom();
        CheckStarvation();
        CheckFinalDay();
    }

    public void ForceCheckChaosEndings() => CheckFinalDay();

    /// <summary>
    /// Each call counts as one more day without food, so three calls in a row with no feeding
    /// between them bring the ending.
    /// </summary>
    public void ForceCheckStarvationEnding() => CheckStarvation();

    public void ForceCheckFinalDayEnding() => CheckFinalDay();

    public void ResetVoenkomEnding() => Reset(Cause.Voenkom);

    public void ResetChaosEnding() => Reset(Cause.FinalDay);

    public void ResetStarvationEnding() => Reset(Cause.Starvation);

    public void ResetDebtEnding() => Reset(Cause.Debt);

    public void ResetFundEnding() => Reset(Cause.Fund);

    public void ResetAllEndings() => Reset(Cause.Voenkom | Cause.FinalDay | Cause.Starvation | Cause.Debt);

    /// <summary>
    /// The order of the values is part of the contract wherever the tuple is taken apart by
    /// position. The chaos flag is FinalDay and is therefore also true after a rocket launch.
    /// </summary>
    public (int starvationDaysWithoutFeeding, bool voenkomEndingTriggered, bool chaosEndingTriggered, bool starvationEndingTriggered,
        bool debtEndingTriggered, bool fundEndingTriggered, bool hasRocketBuilt, bool hasBombBuilt) GetSaveData() =>
        (starvationDaysWithoutFeeding, HasEnded(Cause.Voenkom), HasEnded(Cause.FinalDay), HasEnded(Cause.Starvation),
            HasEnded(Cause.Debt), HasEnded(Cause.Fund), hasRocketBuilt, hasBombBuilt);

    /// <summary>Whoever loads a finished run plays on, so its ending and the count that led to it are forgotten.</summary>
    public void ApplySaveData(
        int daysWithoutFeeding, bool voenkomEnding, bool chaosEnding, bool starvationEnding, bool debtEnding, bool fundEnding,
        bool rocketBuilt, bool bombBuilt)
    {
        (ended, emptyNights) = (Cause.None, new());
        // Bounds a saved count to 0 to 3, so 7 becomes 3 and -2 becomes 0. If starvation had ended
        // the run, the count starts at 0; otherwise the next daily check would end it again at
        // once.
        starvationDaysWithoutFeeding = starvationEnding ? 0 : Math.Clamp(daysWithoutFeeding, 0, StarvationDaysToTriggerEnding);
        // Clears the count for the same reason: left at 10, it would reach 11 at the next check
        // and fire again.
        if (voenkomEnding)
            VoenkomDaysInBunker = 0;
        hasRocketBuilt = rocketBuilt;
        hasBombBuilt = bombBuilt;
        Log.Info($"EndingController: Загружены данные концовок - daysWithoutFeeding: {starvationDaysWithoutFeeding}, " +
            $"hasRocketBuilt: {hasRocketBuilt}, hasBombBuilt: {hasBombBuilt}");
    }

    protected override void OnSetUp()
    {
        this.ListenToNewDays(HandleNewDay);
        Listen(TimeController.OnTimeOfDayChanged, HandleTimeOfDay);
        Listen(OnGuestFed, HandleGuestFed);
        Listen(DebtController.OnDebtDefaulted, TriggerDebtEnding);
        Listen(FundController.OnFundEndingTriggered, TriggerFundEnding);
    }

    /// <summary>
    /// Plays the final dialogue first if the ending has steps and the stage has a dialogue overlay,
    /// and passes on the opening of the screen as its completion callback. Otherwise the screen
    /// opens at once. Without an ending screen on the stage, nothing opens.
    /// </summary>
    static void Show(EndingData ending)
    {
        if (ending.finalDialogues.Count > 0 && Stage.Find<IFinalDialogue>(includeInactive: true) is { } dialogue)
            dialogue.ShowDialogues(ending, OpenScreen);
        else
            OpenScreen();

        void OpenScreen() => Stage.Find<IEndingScreen>(includeInactive: true)?.OpenEnding(ending);
    }

    bool HasEnded(Cause anyOf) => (ended & anyOf) != Cause.None;

    /// <summary>
    /// Marks the cause before showing, so that code run by the screen or dialogue already finds the
    /// ending recorded.
    /// </summary>
    void End(Cause cause, EndingData ending)
    {
        ended |= cause;
        Show(ending);
    }

    /// <summary>
    /// Clears the flags together with the counters behind them. With the flag alone cleared, a
    /// hunger count of 3 would become 4 at the next check and bring the ending straight back.
    /// </summary>
    void Reset(Cause causes)
    {
        ended &= ~causes;
        if (causes.HasFlag(Cause.Voenkom))
            VoenkomDaysInBunker = 0;
        if (causes.HasFlag(Cause.Starvation))
            starvationDaysWithoutFeeding = 0;
    }

    void HandleGuestFed()
    {
        starvationDaysWithoutFeeding = 0;
        Log.Info("EndingController: Счетчик голода сброшен после кормления гостя");
    }

    // Each check skips once an earlier one has ended the run, so their order is their priority.
    void HandleNewDay(int day)
    {
        Log.Warning($"EndingController: Смена дня на {day}");
        CheckVoenkom();
        CheckStarvation();
        if (day <= MaxGameDays)
            return;

        Log.Warning($"EndingController: Достигнут максимальный день ({day} >= {MaxGameDays + 1}). Триггерим концовку!");
        CheckFinalDay();
    }

    /// <summary>
    /// Counts consecutive days: a day without the voenkom, or with his ending cancelled, puts the
    /// count back to 0. From 9, the next check with him present gives 10 and ends the run.
    /// </summary>
    void CheckVoenkom()
    {
        if (HasEnded(Cause.Voenkom | Cause.FinalDay))
            return;

        var service = MilitaryServiceController.Current;
        if (!service.HasVoenkomInBunker())
        {
            VoenkomDaysInBunker = 0;
        }
        else if (service.ShouldCancelVoenkomEnding())
        {
            // No ending is marked: that would switch off starvation and the final day as well.
            Log.Warning("EndingController: Voenkom ending cancelled - 4 guests sent to service");
            VoenkomDaysInBunker = 0;
        }
        else if (++VoenkomDaysInBunker >= VoenkomDaysToTriggerEnding)
        {
            Log.Warning($"EndingController: Triggering Voenkom ending after {VoenkomDaysInBunker} days");
            End(Cause.Voenkom, EndingCatalogue.Voenkom);
        }
    }

    /// <summary>
    /// Counts the day before testing it. After a feeding the next three checks give 1, 2 and 3, and
    /// the third shows the ending. A run already ended by starvation, the voenkom or the final day
    /// no longer counts.
    /// </summary>
    void CheckStarvation()
    {
        if (HasEnded(Cause.Starvation | Cause.Voenkom | Cause.FinalDay))
            return;

        var days = ++starvationDaysWithoutFeeding;
        Log.Warning($"EndingController: CheckStarvationEnding - Дней без кормления: {days}/{StarvationDaysToTriggerEnding}");
        if (days < StarvationDaysToTriggerEnding)
            return;

        Log.Warning($"EndingController: ТРИГГЕР КОНЦОВКИ ГОЛОДА! Дней без кормления: {days}");
        Log.Warning("EndingController: === ЗАПУСК КОНЦОВКИ ГОЛОДА ===");
        End(Cause.Starvation, EndingCatalogue.Starvation);
    }

    /// <summary>
    /// Starvation and debt block this check too, so the final day adds no second ending to theirs.
    /// The fund ending and an empty bunker do not block it.
    /// </summary>
    void CheckFinalDay()
    {
        if (HasEnded(Cause.FinalDay | Cause.Voenkom | Cause.Starvation | Cause.Debt))
            return;

        Log.Warning($"EndingController: Final day reached! Day > {MaxGameDays}, checking ending conditions...");
        var ending = Verdict.OfFinalDay(hasRocketBuilt, hasBombBuilt);
        Log.Warning($"EndingController: Chaos-based ending determined: {ending.endingKey} (Chaos: {Verdict.ChaosPercent:F1}%)");
        Log.Warning($"EndingController: Triggering FINAL chaos-based ending: {ending.endingKey}");
        End(Cause.FinalDay, ending);
    }

    /// <summary>
    /// Counts only real nightfalls of a run with no cause marked; a time of day set while loading
    /// is not a night that passed.
    /// </summary>
    void HandleTimeOfDay(TimeOfDay timeOfDay)
    {
        if (timeOfDay != TimeOfDay.Night || ended != Cause.None || SaveController.IsLoading)
            return;

        // The night must be counted before the visitor is created, and the cause is marked only if
        // that succeeds. If it fails on the third empty night, the fourth gives 4, still past the
        // limit, and tries again.
        if (emptyNights.CountNight() && UniqueEventController.Current.CreateBrodekNoResidentsGuest())
            ended |= Cause.NoResidents;
    }
}
