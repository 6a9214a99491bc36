using Bunker.Core.Saving;
using Bunker.Core.Sound;

namespace Bunker.Core.Visitors.Quests;

/// <summary>The open and the finished quests.</summary>
/// <param name="reactToTask">Runs when a task is done, while its quest is still open.</param>
sealed class QuestLog(Action<QuestData> reactToTask)
{
    // Fifty days open a few dozen quests. Only a run continued past its endings again and again comes near: once every
    // visitor is engaged, each visit the draw still brings opens one more that never completes, and the antagonist opens one
    // at every visit. With both lists this long, the save is a few megabytes, well within what is read back.
    const int MostKept = 2000;

    List<QuestData> active = [];
    List<QuestData> completed = [];

    public IReadOnlyList<QuestData> Active => active;

    public IReadOnlyList<QuestData> Completed => completed;

    public QuestData? FirstActive(UniqueGuestType type) => active.Find(quest => quest.guestType == type);

    public QuestData? Find(string? questId) => active.Concat(completed).FirstOrDefault(quest => quest.questId == questId);

    /// <summary>A new quest that is in neither list.</summary>
    public QuestData Create(UniqueGuestType type)
    {
        var quest = new QuestData
        {
            questId = UnusedId(type),
            questName = VisitorCast.GetQuestName(type),
            description = VisitorCast.GetQuestDescription(type),
            guestType = type,
            startDate = GameClock.Now,
        };
        QuestTasks.GetQuestTasks(type).ForEach(quest.AddTask);
        return quest;
    }

    public QuestData Open(UniqueGuestType type)
    {
        var quest = Create(type);
        active.Add(quest);
        KeepOpenWithinBound(active);
        UniqueEventController.OnQuestStarted.Raise(quest);
        return quest;
    }

    public bool Cancel(string questId)
    {
        if (active.Find(quest => quest.questId == questId) is not { } quest)
            return false;

        Log.Warning($"UniqueEventController: Отменяем квест {questId}");
        active.Remove(quest);
        SaveController.Current.MarkForSave();
        return true;
    }

    /// <summary>Completes the first task of the visitor's open quest, opening one if he came without.</summary>
    public void CompleteFirstTask(UniqueGuestType type) => CompleteTask((FirstActive(type) ?? Open(type)).questId, 0);

    public bool CompleteTask(string questId, int taskIndex)
    {
        Log.Warning($"UniqueEventController: Выполняем задание квеста {questId}, индекс {taskIndex}");
        if (active.Find(quest => quest.questId == questId) is not { } quest)
        {
            Log.Warning($"UniqueEventController: Квест {questId} не найден в активных квестах!");
            return false;
        }

        if (!quest.CompleteTask(taskIndex))
        {
            Log.Warning($"UniqueEventController: Не удалось выполнить задание квеста {questId}");
            return false;
        }

        Log.Warning($"UniqueEventController: Задание выполнено успешно, новый прогресс: {quest.currentProgress}");
        UniqueEventController.OnTaskCompleted.Raise(quest.tasks[taskIndex]);
        reactToTask(quest);
        if (quest.isCompleted)
            Finish(quest);
        else
            Log.Warning($"UniqueEventController: Квест {questId} еще не завершен, прогресс: {quest.currentProgress}/{quest.totalTasks}");

        SaveController.Current.MarkForSave();
        return true;
    }

    public SaveQuestData[] GetActiveSaveData() => SavedQuests.Write(active);

    public SaveQuestData[] GetCompletedSaveData() => SavedQuests.Write(completed);

    public void ApplyActiveSaveData(SaveQuestData[] saved) => KeepOpenWithinBound(active = SavedQuests.Read(saved));

    public void ApplyCompletedSaveData(SaveQuestData[] saved) => KeepFinishedWithinBound(completed = SavedQuests.Read(saved));

    void Finish(QuestData quest)
    {
        Log.Warning($"UniqueEventController: Квест {quest.questId} завершен полностью!");
        active.Remove(quest);
        completed.Add(quest);
        KeepFinishedWithinBound(completed);
        UniqueEventController.OnQuestCompleted.Raise(quest);
        Sfx.Play(SoundType.Reward);
    }

    // The oldest go first, except the first open quest of each visitor: it keeps him out of the draw, and it is the one that
    // his answer at the door completes or cancels.
    static void KeepOpenWithinBound(List<QuestData> quests)
    {
        if (quests.Count <= MostKept)
            return;

        var kept = quests.DistinctBy(quest => quest.guestType).ToHashSet();
        var dropped = quests.Where(quest => !kept.Contains(quest)).Take(quests.Count - MostKept).ToHashSet();
        quests.RemoveAll(dropped.Contains);
        Log.Info($"UniqueEventController: The {dropped.Count} oldest open quests beyond the {MostKept} kept are forgotten");
    }

    static void KeepFinishedWithinBound(List<QuestData> quests)
    {
        if (quests.Count > MostKept)
            quests.RemoveRange(0, quests.Count - MostKept);
    }

    // The clock can give two quests the same instant.
    string UnusedId(UniqueGuestType type)
    {
        var ticks = GameClock.Now.Ticks;
        while (Find($"{type}_{ticks}") is not null)
            ticks++;
        return $"{type}_{ticks}";
    }
}
