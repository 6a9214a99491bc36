/*
 * Keeps one chaos level between 0 and 100 and turns events among the guests into rises of it. The
 * Add methods go through IncreaseChaos to Move, which stores the clamped level and raises the
 * signals; SetChaosLevel stores it with a single announcement. The level feeds back through two
 * ramps: how often calming a guest fails, and how often a calmed guest falls ill again.
 * Reinfection is handed to InfectionController, which calls back here when residents kill or act.
 */
using Bunker.Core.Guests;

namespace Bunker.Core.Chaos;

/// <summary>The chaos meter, and the rolls that depend on it. Chaos never decays by itself.</summary>
public sealed class ChaosController(float startingChaosLevel = 0) : Singleton<ChaosController>
{
    const float UnfedGuestChaos = 4;
    const float EntityInfluenceChaos = 2; // For each level of infection.
    const float ChillGuestChaos = 3;
    const float ChillFailureChance = 0.15f;
    const float ChillFailureChaosThreshold = 30;
    const float ChillFailureChaosIncrease = 5;
    const float KillGuestChaos = 10;
    const float EventChaos = 5;
    const float SmallestAnnouncedStep = 0.01f;

    /// <summary>
    /// The chance is 15% up to level 30, 25% at 65, halfway up the ramp, and 35% at 100.
    /// </summary>
    static readonly ChaosRamp ChillFailure = new(ChillFailureChaosThreshold, ChillFailureChance, ChillFailureChance + 0.2f);
    /// <summary>
    /// Nothing up to level 20, then 15% at 60 and 30% at 100.
    /// </summary>
    static readonly ChaosRamp Relapse = new(Threshold: 20, Chance: 0, ChanceAtFullChaos: 0.3f);

    public static readonly Signal<float> OnChaosLevelChanged = new();

    /// <summary>Carries the rise that the upper bound left room for.</summary>
    public static readonly Signal<float> OnChaosLevelIncreased = new();
    public static readonly Signal<float> OnChaosLevelDecreased = new();
    public static readonly Signal OnMaxChaosReached = new();
    public static readonly Signal OnMinChaosReached = new();

    /// <summary>Carries the guest and whether they calmed down.</summary>
    public static readonly Signal<GuestData, bool> OnChillAttemptResult = new();
    public static readonly Signal<GuestData> OnGuestReinfected = new();

    float specialCharacterChaosReduction;

    public float CurrentChaosLevel { get; private set; }

    public float MinChaosLevel => 0;

    public float MaxChaosLevel => ChaosRamp.FullChaos;

    /// <summary>The level as a share of the meter, from 0 to 1.</summary>
    public float ChaosPercentage => (CurrentChaosLevel - MinChaosLevel) / (MaxChaosLevel - MinChaosLevel);

    public float ChaosIncreaseRate { get; private set; } = 1;

    public float ChaosDecreaseRate { get; private set; } = 1;

    public bool IsMaxChaos() => CurrentChaosLevel >= MaxChaosLevel;

    public bool IsMinChaos() => CurrentChaosLevel <= MinChaosLevel;

    public float GetRemainingChaosCapacity() => MaxChaosLevel - CurrentChaosLevel;

    /// <returns>Whether the level really rose.</returns>
    public bool IncreaseChaos(float amount) => amount > 0 && Move(amount, OnChaosLevelIncreased);

    /// <returns>Whether the level really fell.</returns>
    public bool DecreaseChaos(float amount) => amount > 0 && Move(-amount, OnChaosLevelDecreased);

    /// <summary>
    /// Raises only OnChaosLevelChanged. The signals for a rise, a fall and reaching a bound stay
    /// silent, even when the new level is 0 or 100.
    /// </summary>
    public void SetChaosLevel(float level)
    {
        if (Store(level) > SmallestAnnouncedStep)
            OnChaosLevelChanged.Raise(CurrentChaosLevel);
    }

    public void ResetChaos() => SetChaosLevel(MinChaosLevel);

    public void SetMaxChaos() => SetChaosLevel(MaxChaosLevel);

    /// <summary>
    /// A healthy guest or a first-level carrier adds 4; one at the third level adds 4 + 2 × 3 = 10.
    /// </summary>
    public void AddUnfedGuestChaos(GuestData guest) => IncreaseChaos(UnfedGuestChaos + InfectionChaos(guest));

    /// <summary>
    /// For a healthy guest or a first-level carrier the amount is 0, which IncreaseChaos turns down
    /// without raising a signal.
    /// </summary>
    public void AddEntityInfluenceChaos(GuestData guest) => IncreaseChaos(InfectionChaos(guest));

    public void AddChillGuestChaos(GuestData guest) => IncreaseChaos(ChillGuestChaos);

    public void AddKillGuestChaos(GuestData killer, GuestData victim) => IncreaseChaos(KillGuestChaos);

    public void AddEventChaos(string eventName) => IncreaseChaos(EventChaos);

    /// <summary>Cures the guest. Only at the second infection level can it fail, which drives them to the third.</summary>
    public bool TryChillGuest(GuestData? guest)
    {
        if (guest is null)
            return false;

        // The roll is made only for an infected guest at exactly level 2. With chaos at 65 such a
        // guest fails one time in four; a guest at level 3 is always cured.
        var failed = guest is { isInfected: true, entityInfluenceLevel: 2 } && ShouldChillFail();
        guest.isInfected = failed;
        guest.entityInfluenceLevel = failed ? GuestData.MaxInfectionLevel : 0;
        // Calming costs chaos either way, 3 on success and 5 on failure. Guest and meter are both
        // updated before the result is announced, so listeners see the final state.
        IncreaseChaos(failed ? ChillFailureChaosIncrease : ChillGuestChaos);
        OnChillAttemptResult.Raise(guest, !failed);
        Log.Info(failed
            ? $"ChaosController: Успокоение гостя {guest.guestName} провалилось! Уровень повышается с 2 до 3"
            : $"ChaosController: Гость {guest.guestName} успешно успокоен");
        return !failed;
    }

    /// <summary>
    /// Draws anew on each call, so asking twice can give two answers.
    /// </summary>
    public bool ShouldChillFail() => ChillFailure.Roll(CurrentChaosLevel);

    public bool CanGuestReinfect(GuestData guest) =>
        guest is { isInfected: false, hasBeenChilled: true } && CurrentChaosLevel > Relapse.Threshold;

    public bool TryReinfectGuest(GuestData guest)
    {
        // The eligibility check comes first, so no roll is spent on a guest who cannot relapse.
        if (!CanGuestReinfect(guest) || !Relapse.Roll(CurrentChaosLevel))
            return false;

        // Goes through InfectionController, so OnGuestInfected is raised before OnGuestReinfected.
        // A relapse starts at level 1, which adds no extra need.
        InfectionController.Current.InfectGuest(guest, 1);
        OnGuestReinfected.Raise(guest);
        return true;
    }

    /// <param name="reduction">A percentage.</param>
    public void SetSpecialCharacterChaosReduction(float reduction) => specialCharacterChaosReduction = Math.Clamp(reduction, 0, 100);

    /// <summary>
    /// With a rate of 1 and a reduction of 50 the result is 1.5.
    /// </summary>
    public float GetEffectiveChaosDecrease() => ChaosDecreaseRate * (1 + specialCharacterChaosReduction / 100);

    public void SetIncreaseRate(float rate) => ChaosIncreaseRate = Math.Max(rate, 0);

    public void SetDecreaseRate(float rate) => ChaosDecreaseRate = Math.Max(rate, 0);

    protected override void OnWake()
    {
        Store(startingChaosLevel);
        // Announced without comparing levels, so a start at 0 is heard too.
        OnChaosLevelChanged.Raise(CurrentChaosLevel);
    }

    // A carrier at the first level is quiet.
    static float InfectionChaos(GuestData guest) =>
        guest is { isInfected: true, entityInfluenceLevel: > 1 } ? EntityInfluenceChaos * guest.entityInfluenceLevel : 0;

    bool Move(float step, Signal<float> movement)
    {
        // The distance is what the clamp allowed: from 98, a step of 5 stores 100 and reports 2.
        var distance = Store(CurrentChaosLevel + step);
        if (distance <= 0)
            return false;

        movement.Raise(distance);
        OnChaosLevelChanged.Raise(CurrentChaosLevel);
        // A level already at its bound has returned above with distance 0, so further pushes do
        // not repeat these signals.
        if (IsMaxChaos())
            OnMaxChaosReached.Raise();
        else if (IsMinChaos())
            OnMinChaosReached.Raise();
        return true;
    }

    /// <returns>How far the level moved.</returns>
    float Store(float level)
    {
        var old = CurrentChaosLevel;
        CurrentChaosLevel = Math.Clamp(level, MinChaosLevel, MaxChaosLevel);
        return Math.Abs(CurrentChaosLevel - old);
    }
}
