/*
 * Converts quests and their tasks to saved records and back. Descriptions and the start date are
 * not written, so a quest that has been read back has them at their defaults.
 */
using Bunker.Core.Saving;

namespace Bunker.Core.Visitors.Quests;

/// <summary>Turns quests into their saved form and back.</summary>
static class SavedQuests
{
    public static SaveQuestData[] Write(IEnumerable<QuestData> quests) => [.. quests.Select(Write)];

    /// <summary>
    /// Read gives null for a visitor type it cannot resolve, and OfType drops those, so the list
    /// can be shorter than the saved one.
    /// </summary>
    public static List<QuestData> Read(IEnumerable<SaveQuestData> saved) => [.. saved.Select(Read).OfType<QuestData>()];

    static SaveQuestData Write(QuestData quest) => new()
    {
        questId = quest.questId,
        questName = quest.questName,
        guestType = quest.guestType.ToString(),
        tasks = [.. quest.tasks.Select(Write)],
        isCompleted = quest.isCompleted,
        completionDate = SaveText.FromDate(quest.completionDate),
    };

    static SaveQuestTaskData Write(QuestTask task) => new()
    {
        taskId = task.taskId,
        taskName = task.taskName,
        isCompleted = task.isCompleted,
        completionDate = SaveText.FromDate(task.completionDate),
    };

    /// <summary>
    /// The type is matched by its name, so renaming an enum member loses its saved quests. Both
    /// counts are rebuilt from the tasks: three saved tasks with one done give 1 of 3. isCompleted
    /// is taken as saved, not worked out again.
    /// </summary>
    static QuestData? Read(SaveQuestData saved) => SaveText.Member<UniqueGuestType>(saved.guestType) is not { } type ? null : new()
    {
        questId = saved.questId,
        questName = saved.questName,
        guestType = type,
        tasks = [.. saved.tasks.Select(Read)],
        totalTasks = saved.tasks.Length,
        currentProgress = saved.tasks.Count(task => task.isCompleted),
        isCompleted = saved.isCompleted,
        completionDate = SaveText.ToDate(saved.completionDate),
    };

    static QuestTask Read(SaveQuestTaskData saved) => new()
    {
        taskId = saved.taskId,
        taskName = saved.taskName,
        isCompleted = saved.isCompleted,
        completionDate = SaveText.ToDate(saved.completionDate),
    };
}
