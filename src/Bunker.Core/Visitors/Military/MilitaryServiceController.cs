/*
 * Trades a resident for a reward and counts conscripts towards the commissar's quest and his
 * departure. SendGuestToService leads the way: it checks, pays, counts and evicts, lets TrackQuota
 * close the quest's task, raises the signals, and only then may see the commissar off. The count
 * drives the quest, the ending check and ConscriptsWanted alike. GetSaveData and ApplySaveData
 * carry the totals and names through a saved game, and ResetStats is simply the loading of an
 * empty one.
 */
using Bunker.Core.Endings;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Quests;

namespace Bunker.Core.Visitors.Military;

/// <summary>Sends residents to the army while the commissar lives in the bunker. He leaves with his fourth conscript.</summary>
public sealed class MilitaryServiceController : Singleton<MilitaryServiceController>
{
    /// <summary>
    /// The third conscript fulfils the quest's task (&gt;= Quota) and the fourth sends the
    /// commissar off (&gt; Quota). The task's text in QuestTasks also says 3, so the two must
    /// change together.
    /// </summary>
    const int Quota = 3;

    public static readonly Signal<GuestData, MilitaryReward> OnGuestSentToService = new();
    public static readonly Signal<int> OnServiceStatsUpdated = new();

    static readonly MilitaryReward[] Rewards =
    [
        new("Мясо за службу", ResourceType.Meat, SpecialItemType.Shells, 15),
        new("Хлеб за службу", ResourceType.Bread, SpecialItemType.Shells, 10, chance: 80),
        new("Вода за службу", ResourceType.Water, SpecialItemType.Shells, 20, chance: 90),
        new("Патроны за службу", ResourceType.Bread, SpecialItemType.Shells, 1, chance: 15),
        new("Часть корабля за службу", ResourceType.Bread, SpecialItemType.RocketParts, 1, chance: 5),
    ];

    /// <summary>
    /// Oldest first and cut to SaveLimits.LongestList, so it can be shorter than
    /// totalSentToService, which counts on.
    /// </summary>
    List<GuestData> sentGuests = [];
    int totalSentToService;
    int totalResourcesEarned;

    /// <summary>How many more it takes to send the commissar home.</summary>
    public int ConscriptsWanted => Math.Max(0, Quota + 1 - totalSentToService);

    public bool HasVoenkomInBunker() => Whereabouts.Resident(UniqueGuestType.Voenkom) is not null;

    /// <summary>
    /// Once true it stays true until ApplySaveData sets a lower count, since nothing else here
    /// reduces it.
    /// </summary>
    public bool ShouldCancelVoenkomEnding() => totalSentToService > Quota;

    public int GetSentToServiceCount() => totalSentToService;

    /// <summary>
    /// The list is copied, so a caller who changes it leaves the controller's own untouched.
    /// </summary>
    public MilitaryServiceStats GetStats() => new(totalSentToService, totalResourcesEarned, [.. sentGuests]);

    public void ResetStats() => ApplySaveData(new SaveVoenkomData());

    /// <summary>Pays for the guest and takes him out of his room and the registry.</summary>
    public bool SendGuestToService(GuestData guest)
    {
        if (guest.uniqueGuestType == UniqueGuestType.Voenkom)
        {
            Log.Warning("MilitaryServiceController: Военком не может быть отправлен на службу");
            return false;
        }

        // Both refusals come before any payment or count, so a refused call changes nothing. The
        // commissar is kept for the eviction further down.
        if (Whereabouts.Resident(UniqueGuestType.Voenkom) is not { } commissar)
        {
            Log.Warning("MilitaryServiceController: Военком не найден в бункере");
            return false;
        }

        var reward = Array.Find(Rewards, row => Dice.Range(0, 100) < row.chance) ?? Rewards[0];
        ResourceController.Current.AddResource(reward.resourceType, reward.amount);
        SpecialItemsController.Current.AddSpecialItem(reward.specialItemType, reward.amount);
        totalSentToService++;
        // Resource and item both count: 15 meat with 15 shells adds 30.
        totalResourcesEarned += reward.GetTotalValue();
        sentGuests.Add(guest);

        // Only the latest are remembered, so that a run continued for ever still writes a save that can be read back.
        if (sentGuests.Count > SaveLimits.LongestList)
            sentGuests.RemoveAt(0);
        Whereabouts.Evict(guest);
        // Needs the count already raised, or the task would close one conscript late.
        TrackQuota();
        // Both signals go out before the commissar is evicted, so even at the fourth conscript
        // listeners run ahead of his departure.
        OnGuestSentToService.Raise(guest, reward);
        OnServiceStatsUpdated.Raise(totalSentToService);
        if (totalSentToService > Quota)
        {
            Whereabouts.Evict(commissar);
            ForgetCommissar();
            Log.Info("MilitaryServiceController: Военком покинул бункер - все призывники найдены!");
        }

        Log.Info($"MilitaryServiceController: Гость {guest.guestName} отправлен на службу. Получено: {reward.description}");
        return true;
    }

    /// <summary>However the commissar leaves, his countdown and his quest go with him.</summary>
    /// <returns>Whether a quest was cancelled.</returns>
    public static bool ForgetCommissar()
    {
        EndingController.Current.ResetVoenkomEnding();
        return UniqueEventController.Current.CancelQuestOf(UniqueGuestType.Voenkom);
    }

    /// <summary>
    /// The days are read from EndingController, while the other values are this controller's own.
    /// </summary>
    public SaveVoenkomData GetSaveData() => new()
    {
        daysInBunker = EndingController.Current.VoenkomDaysInBunker,
        totalSentToService = totalSentToService,
        sentGuests = [.. sentGuests.Select(guest => guest.guestName)],
        totalResourcesEarned = totalResourcesEarned,
    };

    public void ApplySaveData(SaveVoenkomData saved)
    {
        (totalSentToService, totalResourcesEarned) = (Math.Max(0, saved.totalSentToService), Math.Max(0, saved.totalResourcesEarned));
        // Only names are saved, so each guest returns as a new GuestData of type Meme, whatever he
        // was before.
        sentGuests = [.. saved.sentGuests.Select(name => new GuestData { guestType = GuestType.Meme, guestName = name })];
        OnServiceStatsUpdated.Raise(totalSentToService);
    }

    void TrackQuota()
    {
        // Completed tasks are filtered out, so later conscripts do not overwrite the completion
        // date.
        var openTasks = UniqueEventController.Current.GetActiveQuests()
            .SelectMany(quest => quest.tasks)
            .Where(task => task is { taskId: QuestTasks.SendConscripts, isCompleted: false });
        foreach (var task in openTasks)
        {
            if (totalSentToService >= Quota)
                task.MarkCompleted();
            var news = task.isCompleted ? "Задание квеста военкома выполнено!" : "Прогресс квеста военкома.";
            Log.Info($"MilitaryServiceController: {news} Отправлено: {totalSentToService}/{Quota}");
        }
    }
}
