/*
 * Moves the whole state of play between the controllers and a SaveGameData record. Collect makes a
 * record and Fill copies the controllers' values into it; Apply goes the other way, in a fixed
 * order of calendar, stocks, visitors, rooms, door, expedition, endings and volumes. Visitors and
 * guests are translated by helper classes, and endings have their own pair of methods. Announce is
 * a separate step that repeats the current values to the listeners without changing the stocks.
 * The controllers are reached through Current, so they must exist before any of this runs.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Expeditions;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Sound;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;
using Bunker.Engine.Storage;

namespace Bunker.Core.Saving;

/// <summary>Gathers the bunker scene's controllers into one record, and hands a record back to them.</summary>
public static class GameState
{
    public static SaveGameData Collect()
    {
        var data = new SaveGameData { saveDate = SaveText.FromDate(GameClock.Now) };
        Fill(data);
        return data;
    }

    internal static void Fill(SaveGameData data)
    {
        data.currentDay = TimeController.Current.CurrentDay;
        // Stored by name, so reordering the enum leaves old saves readable, while renaming a
        // member does not.
        data.currentTimeOfDay = TimeController.Current.CurrentTimeOfDay.ToString();
        data.resources = SaveText.ByName(ResourceController.Current.GetAllResources());
        data.food = FoodController.Current.GetAllFood();
        data.coins = CoinsManager.Current.Coins;
        data.specialItems = SpecialItemsController.Current.GetAllSpecialItems();
        data.currentChaosLevel = ChaosController.Current.CurrentChaosLevel;
        // Taken from RoomGuestManager because RoomController.GetSaveData leaves the residents out.
        data.rooms = RoomGuestManager.Current.GetSaveData();
        data.guestQueue = [.. GuestQueueManager.Current.GetAllGuests().Select(GuestWriter.Write)];
        data.usedMemeIndices = GuestQueueManager.Current.GetSaveData();
        data.hasProcessedGuestToday = GuestController.Current.HasProcessedGuestToday();
        data.lastExpeditionResult = ExpeditionController.Current.GetSaveData();
        FillEndings(data);
        VisitorsSave.Write(data);
        data.masterVolume = SoundController.Current.GetMasterVolume();
        data.musicVolume = SoundController.Current.GetMusicVolume();
    }

    /// <summary>
    /// The values are matched by position alone. Swapping two flags here, or in ApplyEndings, would
    /// still compile and would store one ending as another.
    /// </summary>
    internal static void FillEndings(SaveGameData data) =>
        (data.starvationDaysWithoutFeeding, data.voenkomEndingTriggered, data.chaosEndingTriggered, data.starvationEndingTriggered,
            data.debtEndingTriggered, data.fundEndingTriggered, data.hasRocketBuilt, data.hasBombBuilt) = EndingController.Current.GetSaveData();

    /// <summary>
    /// Reopen must come first, since it rewrites days and debts that the later steps hand out. The
    /// calendar precedes the rooms because SetDay is told to notify, and new-day listeners such as
    /// RoomGuestManager.BeginDay clear residents' daily marks; restored residents should arrive
    /// after that.
    /// </summary>
    internal static void Apply(SaveGameData data)
    {
        FinishedRun.Reopen(data);
        ApplyCalendar(data);
        ApplyStocks(data);
        VisitorsSave.Apply(data);
        RoomGuestManager.Current.ApplySaveData(data.rooms);
        ApplyDoor(data);
        ExpeditionController.Current.ApplySaveData(data.lastExpeditionResult);
        ApplyEndings(data);
        ApplyVolumes(data);
    }

    internal static void ApplyEndings(SaveGameData data) => EndingController.Current.ApplySaveData(
        data.starvationDaysWithoutFeeding, data.voenkomEndingTriggered, data.chaosEndingTriggered, data.starvationEndingTriggered,
        data.debtEndingTriggered, data.fundEndingTriggered, data.hasRocketBuilt, data.hasBombBuilt);

    /// <summary>Raises the change notices with the values as they stand.</summary>
    internal static void Announce()
    {
        foreach (var (resource, amount) in ResourceController.Current.GetAllResources())
            ResourceController.OnResourceChanged.Raise(resource, amount);
        CoinsManager.OnCoinsChanged.Raise(CoinsManager.Current.Coins);
        foreach (var (food, amount) in FoodController.Current.GetAllFoods())
            FoodController.OnFoodChanged.Raise(food, amount);
        foreach (var (item, amount) in SpecialItemsController.Current.GetAllSpecialItemsAsDict())
            SpecialItemsController.OnSpecialItemChanged.Raise(item, amount);
        ChaosController.OnChaosLevelChanged.Raise(ChaosController.Current.CurrentChaosLevel);

        // An empty queue is announced too, as null, and GuestController is then told that the
        // guest has left, so the door does not go on showing somebody.
        var head = GuestQueueManager.Current.GetCurrentGuest();
        GuestQueueManager.OnCurrentGuestChanged.Raise(head);
        if (head is null)
            GuestController.Current.NotifyGuestLeft();
    }

    static void ApplyCalendar(SaveGameData data)
    {
        TimeController.Current.SetDay(data.currentDay, forceNotify: true);
        // A name that matches no member leaves the time of day as it was; the day is still
        // restored.
        if (SaveText.Member<TimeOfDay>(data.currentTimeOfDay) is { } timeOfDay)
            TimeController.Current.SetTimeOfDay(timeOfDay);
        Log.Info($"SaveController: Восстановлен день {data.currentDay} и время суток {data.currentTimeOfDay}");
    }

    static void ApplyStocks(SaveGameData data)
    {
        ResourceController.Current.SetAllResources(data.resources);
        FoodController.Current.SetAllFood(data.food);
        CoinsManager.Current.SetCoins(data.coins);
        SpecialItemsController.Current.SetAllSpecialItems(data.specialItems);
        ChaosController.Current.SetChaosLevel(data.currentChaosLevel);
    }

    static void ApplyDoor(SaveGameData data)
    {
        GuestQueueManager.Current.ApplySaveData(data.usedMemeIndices);
        GuestController.Current.RestoreDoorDecision(data.hasProcessedGuestToday);
        // A guest that GuestReader cannot rebuild comes back as null and is dropped by OfType, so
        // the queue closes up and the others keep their order.
        GuestQueueManager.Current.RestoreQueue([.. data.guestQueue.Select(GuestReader.Read).OfType<GuestData>()]);
    }

    // What the player chose in the settings is newer than any save.
    static void ApplyVolumes(SaveGameData data)
    {
        // Both keys are checked before either volume is set, so the answers describe the settings
        // as they stood before this load. The saved volume applies only where the player has no
        // setting.
        var (hasMaster, hasMusic) = (Settings.Has(SoundController.MasterVolumeKey), Settings.Has(SoundController.MusicVolumeKey));
        if (!hasMaster)
            SoundController.Current.SetMasterVolume(data.masterVolume);
        if (!hasMusic)
            SoundController.Current.SetMusicVolume(data.musicVolume);
    }
}
