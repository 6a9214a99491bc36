using Bunker.Core.Calendar;
using Bunker.Core.Guests;
using Bunker.Core.Saving;

namespace Bunker.Core.Visitors.Antagonist;

/// <summary>The antagonist's weekly schedule: threats, then riddles, one siege, and at the very end the pies.</summary>
public sealed class BrodekController : Singleton<BrodekController>
{
    public const int PirozhkiGift = 666;

    const int FirstDefenceWaves = 2;

    /// <summary>The most waves that any defence of a run asks for.</summary>
    public const int MostDefenceWaves = SaveLimits.MostDefences + FirstDefenceWaves;

    // Lets the first day's ordinary guest reach the door ahead of him.
    const float FirstVisitDelay = 0.1f;

    public static readonly Signal OnBrodekArrived = new();
    public static readonly Signal OnPirozhkiOffered = new();
    public static readonly Signal OnPirozhkiAccepted = new();

    int defencesWon;
    int regularVisitMessageIndex;

    public BrodekSettings Settings { get; set; } = new();

    public int LastVisitDay { get; set; } = GuestData.Never;

    public BrodekState CurrentState { get; private set; } = BrodekState.RegularVisit;

    public bool HasOfferedPirozhki { get; private set; }

    public bool HasAcceptedPirozhki { get; private set; }

    public bool HasTriggeredSiege { get; private set; }

    static int Today => TimeController.Current.CurrentDay;

    public static RiddleData GetRandomRiddle() => Dice.Pick(Riddles.Pool());

    /// <summary>Called by the door queue after the other visitors have lined up.</summary>
    public void OnDayChanged(int newDay)
    {
        if (!ShouldCreateBrodek(newDay))
            return;

        Visit(ModeOn(newDay));
        LastVisitDay = newDay;
    }

    public bool ShouldCreateBrodek(int day) =>
        LastVisitDay == GuestData.Never ? day >= Settings.firstVisitDay : day - LastVisitDay >= Settings.visitIntervalDays;

    /// <summary>The siege and the pies come once a run, so nobody may take the door from him on their day.</summary>
    public bool IsKeyVisitDue(int day) => ShouldCreateBrodek(day) && ModeOn(day) is BrodekState.SiegeAssault or BrodekState.OfferingPirozhki;

    // Masked, because a save may hold any count and an index must not wrap below zero.
    public bool IsPirozhkiEffectActive() => HasAcceptedPirozhki;

    public int GetNextRegularVisitMessageIndex() => regularVisitMessageIndex++ & int.MaxValue;

    public int GetDefenseWaveCount()
    {
        var waves = defencesWon + FirstDefenceWaves;
        Log.Info($"BrodekController: Количество волн для обороны: {waves} (завершенных оборон: {defencesWon})");
        return waves;
    }

    public void MarkDefenseCompleted()
    {
        defencesWon = Math.Min(defencesWon + 1, SaveLimits.MostDefences);
        Log.Info($"BrodekController: Оборона завершена. Счетчик оборон: {defencesWon}");
    }

    public bool OfferPirozhki(int currentDay)
    {
        if (!ArePirozhkiDue(currentDay))
        {
            Log.Warning(HasOfferedPirozhki
                ? "BrodekController: Пирожки уже были предложены"
                : $"BrodekController: Слишком рано предлагать пирожки. Текущий день: {currentDay}, минимум: {Settings.minDayForPirozhkiOffer}");
            return false;
        }

        HasOfferedPirozhki = true;
        OnPirozhkiOffered.Raise();
        Log.Info($"BrodekController: Предложены пирожки в день {currentDay}");
        return true;
    }

    public void AcceptPirozhki()
    {
        if (!HasOfferedPirozhki || HasAcceptedPirozhki)
            return;

        HasAcceptedPirozhki = true;
        OnPirozhkiAccepted.Raise();
    }

    public void MarkSiegePrepared() => (HasTriggeredSiege, CurrentState) = (true, BrodekState.RegularVisit);

    public void MarkSiegeFailed()
    {
        HasTriggeredSiege = true;
        Log.Warning("BrodekController: Осада провалилась - бункер был захвачен");
    }

    public SaveBrodekData GetSaveData() => new()
    {
        hasOfferedPirozhki = HasOfferedPirozhki,
        hasAcceptedPirozhki = HasAcceptedPirozhki,
        hasTriggeredSiege = HasTriggeredSiege,
        currentState = CurrentState.ToString(),
        brodekVisitCount = defencesWon,
        regularVisitMessageIndex = regularVisitMessageIndex,
        lastVisitDay = LastVisitDay,
    };

    public void ApplySaveData(SaveBrodekData saved)
    {
        (HasOfferedPirozhki, HasAcceptedPirozhki) = (saved.hasOfferedPirozhki, saved.hasAcceptedPirozhki);
        (HasTriggeredSiege, LastVisitDay) = (saved.hasTriggeredSiege, saved.lastVisitDay);
        (defencesWon, regularVisitMessageIndex) = (Math.Clamp(saved.brodekVisitCount, 0, SaveLimits.MostDefences), Math.Max(0, saved.regularVisitMessageIndex));
        CurrentState = SaveText.Member<BrodekState>(saved.currentState) ?? CurrentState;
    }

    /// <summary>A visit that the daily draw brings carries the pies too, once they are due.</summary>
    internal bool TryOfferPirozhkiUnscheduled() => ArePirozhkiDue(Today) && OfferPirozhki(Today);

    protected override void OnSetUp() => After(Wait.Seconds(FirstVisitDelay), () =>
    {
        // A new run has no day change on its first day.
        if (!SaveController.IsLoading && LastVisitDay == GuestData.Never)
            OnDayChanged(Today);
    });

    bool ArePirozhkiDue(int day) => !HasOfferedPirozhki && day >= Settings.minDayForPirozhkiOffer;

    BrodekState ModeOn(int day) =>
        LastVisitDay == GuestData.Never ? BrodekState.RegularVisit
        : ArePirozhkiDue(day) ? BrodekState.OfferingPirozhki
        : !HasTriggeredSiege && day >= Settings.minDayForSiege ? BrodekState.SiegeAssault
        : day >= Settings.minDayForRiddles ? BrodekState.Riddles
        : BrodekState.RegularVisit;

    void Visit(BrodekState mode)
    {
        var (pies, siege) = (mode == BrodekState.OfferingPirozhki, mode == BrodekState.SiegeAssault);
        if (!UniqueEventController.Current.CreateBrodekGuest(pies, mode == BrodekState.Riddles, siege))
            return;

        CurrentState = mode;
        HasTriggeredSiege |= siege;
        OnBrodekArrived.Raise();
        if (pies)
            OfferPirozhki(Today);
    }
}
