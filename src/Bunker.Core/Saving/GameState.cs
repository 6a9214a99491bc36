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
        var data = new SaveGameData
        {
            saveDate = SaveText.FromDate(GameClock.Now),
            currentDay = TimeController.Current.CurrentDay,
            currentTimeOfDay = TimeController.Current.CurrentTimeOfDay.ToString(),
            resources = SaveText.ByName(ResourceController.Current.GetAllResources()),
            food = FoodController.Current.GetAllFood(),
            coins = CoinsManager.Current.Coins,
            specialItems = SpecialItemsController.Current.GetAllSpecialItems(),
            currentChaosLevel = ChaosController.Current.CurrentChaosLevel,
            rooms = RoomGuestManager.Current.GetSaveData(),
            guestQueue = [.. GuestQueueManager.Current.GetAllGuests().Select(GuestWriter.Write)],
            usedMemeIndices = GuestQueueManager.Current.GetSaveData(),
            hasProcessedGuestToday = GuestController.Current.HasProcessedGuestToday(),
            lastExpeditionResult = ExpeditionController.Current.GetSaveData(),
            masterVolume = SoundController.Current.GetMasterVolume(),
            musicVolume = SoundController.Current.GetMusicVolume(),
        };
        (data.starvationDaysWithoutFeeding, data.voenkomEndingTriggered, data.chaosEndingTriggered, data.starvationEndingTriggered,
            data.debtEndingTriggered, data.fundEndingTriggered, data.hasRocketBuilt, data.hasBombBuilt) = EndingController.Current.GetSaveData();
        VisitorsSave.Write(data);
        return data;
    }

    internal static void Apply(SaveGameData data)
    {
        FinishedRun.Reopen(data);
        ApplyCalendar(data);
        ApplyStocks(data);
        VisitorsSave.Apply(data);
        RoomGuestManager.Current.ApplySaveData(data.rooms);
        ApplyDoor(data);
        ExpeditionController.Current.ApplySaveData(data.lastExpeditionResult);
        EndingController.Current.ApplySaveData(
            data.starvationDaysWithoutFeeding, data.voenkomEndingTriggered, data.chaosEndingTriggered, data.starvationEndingTriggered,
            data.debtEndingTriggered, data.fundEndingTriggered, data.hasRocketBuilt, data.hasBombBuilt);
        ApplyVolumes(data);
    }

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

        var head = GuestQueueManager.Current.GetCurrentGuest();
        GuestQueueManager.OnCurrentGuestChanged.Raise(head);
        if (head is null)
            GuestController.Current.NotifyGuestLeft();
    }

    static void ApplyCalendar(SaveGameData data)
    {
        TimeController.Current.SetDay(data.currentDay, forceNotify: true);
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
        GuestQueueManager.Current.RestoreQueue([.. data.guestQueue.Select(GuestReader.Read).OfType<GuestData>()]);
    }

    // What the player chose in the settings is newer than any save.
    static void ApplyVolumes(SaveGameData data)
    {
        var (hasMaster, hasMusic) = (Settings.Has(SoundController.MasterVolumeKey), Settings.Has(SoundController.MusicVolumeKey));
        if (!hasMaster)
            SoundController.Current.SetMasterVolume(data.masterVolume);
        if (!hasMusic)
            SoundController.Current.SetMusicVolume(data.musicVolume);
    }
}
