/*
 * Spreads infection among accepted guests, plays the daily turns of the infected, and removes
 * residents who are killed, expelled or shot. ProcessAllInfectedGuests walks a copy of the
 * registry kept by GuestController and sends each infected guest to the actions of their level,
 * with odds taken from Settings. Deaths and expulsions meet in RemoveGuestFromSystem, which clears
 * both registry and room. ChaosController is charged for kills and for the presence of the
 * infected. Flags on the guest limit what they do in a day, and a new day resets them.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Military;

namespace Bunker.Core.Chaos;

/// <summary>The infection: who catches it, what the infected do at the end of a day, and how the player gets rid of them.</summary>
public sealed class InfectionController : Singleton<InfectionController>
{
    /// <summary>Carries the guest and their level.</summary>
    public static readonly Signal<GuestData, int> OnGuestInfected = new();

    /// <summary>Carries the killer and the victim.</summary>
    public static readonly Signal<GuestData, GuestData> OnGuestKilled = new();
    public static readonly Signal<GuestData> OnMainCharacterKilled = new();
    /// <summary>
    /// Expel raises it with true once the guest is gone; a refused attempt raises nothing.
    /// </summary>
    public static readonly Signal<GuestData, bool> OnExpulsionAttempted = new();

    /// <summary>The chance that an ordinary guest arrives as a carrier.</summary>
    public float randomInfectionChance = 0.1f;

    public InfectionSettings Settings { get; } = new();

    public List<GuestData> GetAllGuests() => GuestController.Current.GetAcceptedGuests();

    /// <summary>
    /// FindAll builds a new list, so callers may remove entries without touching the registry.
    /// </summary>
    public List<GuestData> GetAvailableGuestsForInfection(GuestData infector) =>
        GetAllGuests().FindAll(guest => guest != infector && !guest.isInfected);

    public List<GuestData> GetAvailableGuestsForKilling(GuestData killer) => GetAllGuests().FindAll(guest => guest != killer);

    /// <summary>Leaves a guest who is already infected at the level they have.</summary>
    public void InfectGuest(GuestData guest, int level)
    {
        // This also means a second infection neither raises the level nor adds another need.
        if (guest.isInfected)
            return;

        guest.MarkInfected(level);
        // A first-level carrier asks for nothing extra, so their requests do not betray them.
        if (level >= 2)
            IncreaseGuestNeeds(guest);
        OnGuestInfected.Raise(guest, level);
        Log.Info($"InfectionController: Гость {guest.guestName} заражен на уровне {level}");
    }

    public GuestData CheckRandomInfectionForNewGuest(GuestData guest)
    {
        Log.Info($"InfectionController: Проверяем заражение для гостя {guest.guestName}");
        if (Dice.Roll(randomInfectionChance))
        {
            InfectGuest(guest, 1);
            Log.Info($"InfectionController: ✅ Новый гость {guest.guestName} случайно заражен на уровне 1");
        }
        else
        {
            Log.Info($"InfectionController: ❌ Гость {guest.guestName} НЕ заражен");
        }

        return guest;
    }

    /// <summary>
    /// Draws from the range for ordinary guests whatever the guest's level: one random food, 1 or 2
    /// portions by default.
    /// </summary>
    public void IncreaseGuestNeeds(GuestData guest) => guest.AddNeed(GetRandomFoodRequest());

    public FoodRequest GetRandomFoodRequest() => GetRandomFoodRequestForInfected(0);

    /// <summary>
    /// By default level 3 asks for 3 or 4 portions; a level other than 1, 2 or 3 falls back to the
    /// ordinary range.
    /// </summary>
    public FoodRequest GetRandomFoodRequestForInfected(int infectionLevel) =>
        new(Dice.Pick(Enum.GetValues<FoodType>()), Settings.PortionsAt(infectionLevel).Roll());

    /// <summary>The end of the day: each infected resident acts, in the order in which they moved in.</summary>
    public void ProcessAllInfectedGuests()
    {
        // The registry is copied before the loop, so a kill during a turn can remove a guest
        // without breaking the enumeration. Residents infected by an earlier turn are still
        // visited, but at level 1 they neither act nor add chaos.
        foreach (var guest in GetAllGuests())
        {
            // An earlier turn may have killed this one.
            if (!guest.isInfected || !GuestController.Current.IsAccepted(guest))
                continue;

            ProcessInfectedGuestActions(guest);
            // Charged after the guest's own actions: 4 at level 2 and 6 at level 3, on top of the
            // 10 for a kill.
            ChaosController.Current.AddEntityInfluenceChaos(guest);
        }
    }

    public void ProcessInfectedGuestActions(GuestData infectedGuest)
    {
        // Level 1 matches neither branch, so such a guest does nothing at the end of the day.
        if (infectedGuest.entityInfluenceLevel == 3)
            ProcessLevel3Actions(infectedGuest);
        else if (infectedGuest.entityInfluenceLevel == 2)
            ProcessLevel2Actions(infectedGuest);
    }

    public void ProcessLevel2Actions(GuestData guest) => Act(guest, Settings.Level2);

    public void ProcessLevel3Actions(GuestData guest)
    {
        Act(guest, Settings.Level3);
        // Rolled separately from the kill in Act, so both can happen in one turn.
        if (Dice.Roll(Settings.level3KillMainCharacterChance))
            KillMainCharacter(guest);
    }

    public void InfectOtherGuests(GuestData infector, int minCount, int maxCount)
    {
        var candidates = GetAvailableGuestsForInfection(infector);
        if (candidates.Count == 0)
            return;

        // Stops early when candidates run out: a roll of 4 with three healthy residents infects
        // three.
        for (var left = new IntRange(minCount, maxCount).Roll(); left > 0 && candidates.Count > 0; left--)
        {
            var victim = Dice.Pick(candidates);
            InfectGuest(victim, 1);
            // Keeps one spread from picking the same victim twice and using up a count for
            // nothing.
            candidates.Remove(victim);
        }
    }

    public void KillRandomGuest(GuestData killer)
    {
        // Infected residents are candidates too; only the killer is left out.
        var candidates = GetAvailableGuestsForKilling(killer);
        if (candidates.Count == 0)
            return;

        var victim = Dice.Pick(candidates);
        // The victim leaves the registry and room before the signal, so listeners already see the
        // bunker without them.
        RemoveGuestFromSystem(victim);
        ChaosController.Current.AddKillGuestChaos(killer, victim);
        OnGuestKilled.Raise(killer, victim);
        Log.Info($"InfectionController: {killer.guestName} убил {victim.guestName}");
    }

    /// <summary>Only announces it: the run goes on.</summary>
    public void KillMainCharacter(GuestData killer)
    {
        OnMainCharacterKilled.Raise(killer);
        Log.Info($"InfectionController: {killer.guestName} убил главного персонажа!");
    }

    public bool TryExpelInfectedGuest(GuestData? guest)
    {
        Log.Info($"InfectionController: TryExpelInfectedGuest - гость: {guest?.guestName ?? "null"}, заражен: {guest?.isInfected}");
        if (guest is { isInfected: true })
            return Expel(guest, "успешно изгнан");

        Log.Info("InfectionController: TryExpelInfectedGuest - гость null или не заражен, возвращаем false");
        return false;
    }

    public bool TryExpelRegularMeme(GuestData? guest)
    {
        Log.Info($"InfectionController: TryExpelRegularMeme - мем: {guest?.guestName ?? "null"}, тип: {guest?.guestType}");
        // Infection plays no part here, only the guest's type.
        if (guest is { guestType: GuestType.Meme })
            return Expel(guest, "успешно выгнан");

        Log.Info("InfectionController: TryExpelRegularMeme - гость null или не мем, возвращаем false");
        return false;
    }

    public bool ShootLevel3Guest(GuestData? guest)
    {
        if (guest is not { isInfected: true, entityInfluenceLevel: GuestData.MaxInfectionLevel })
            return false;

        // Tested before anything changes, so a refusal leaves both guest and stock as they were.
        if (!SpecialItemsController.Current.HasSpecialItem(SpecialItemType.Shells))
        {
            Log.Warning("InfectionController: Недостаточно патронов для стрельбы");
            return false;
        }

        SpecialItemsController.Current.RemoveSpecialItem(SpecialItemType.Shells, 1);
        // Shooting raises neither OnGuestKilled nor OnExpulsionAttempted; callers learn of it from
        // the return value.
        RemoveGuestFromSystem(guest);
        Log.Info($"InfectionController: {guest.guestName} застрелен из дробовика");
        return true;
    }

    /// <summary>Takes a resident out of the bunker for good.</summary>
    public void RemoveGuestFromSystem(GuestData guest)
    {
        // His quest and ending live outside the registry, so removing the guest alone would leave
        // them running.
        if (guest.uniqueGuestType == UniqueGuestType.Voenkom)
            DismissCommissar();

        // With false the removal does not use up the day's decision at the door, and OnGuestLeft
        // stays silent.
        GuestController.Current.RemoveAcceptedGuest(guest, false);

        // Some visitors get a room without passing through the door's registry.
        RoomGuestManager.Current.CheckOutGuest(guest);
    }

    public void ResetDailyLimits()
    {
        foreach (var guest in GetAllGuests().Where(guest => guest.isInfected))
        {
            guest.canInfectOthers = true;
            guest.hasKilledToday = guest.hasInfecteToday = false;
        }
    }

    /// <summary>
    /// Loading a save does not trigger the reset, so a reload gives no one a second kill that day.
    /// </summary>
    protected override void OnSetUp() => this.ListenToNewDays(_ => ResetDailyLimits());

    static void DismissCommissar()
    {
        Log.Info("InfectionController: Выгоняется военком, сбрасываем концовку и квест");
        var hadQuest = MilitaryServiceController.ForgetCommissar();
        Log.Info("InfectionController: Концовка военкома сброшена");
        if (hadQuest)
            Log.Info("InfectionController: Квест военкома отменен");
    }

    void Act(GuestData guest, InfectionStage stage)
    {
        // Spreading comes before killing, so a resident infected here can still die in the same
        // turn. By default level 2 spreads at 50% and kills at 5%, level 3 at 80% and 30%.
        if (guest.canInfectOthers && Dice.Roll(stage.InfectChance))
        {
            InfectOtherGuests(guest, stage.Victims.Min, stage.Victims.Max);
            guest.hasInfecteToday = true;
        }

        if (!guest.hasKilledToday && Dice.Roll(stage.KillChance))
        {
            KillRandomGuest(guest);
            // Set even when there was nobody to kill, so the attempt itself uses up the day.
            guest.hasKilledToday = true;
        }
    }

    bool Expel(GuestData guest, string outcome)
    {
        RemoveGuestFromSystem(guest);
        OnExpulsionAttempted.Raise(guest, true);
        Log.Info($"InfectionController: {guest.guestName} {outcome}");
        return true;
    }
}
