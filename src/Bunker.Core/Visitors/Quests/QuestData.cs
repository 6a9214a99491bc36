/*
 * Holds one visitor's quest and counts its progress: AddTask fills the list, CompleteTask marks a
 * step and advances the count, and CheckCompletion closes the quest once the count reaches
 * totalTasks.
 */
namespace Bunker.Core.Visitors.Quests;

/// <summary>The bookkeeping of one visit. The player never sees it.</summary>
public sealed class QuestData
{
    public string questId = "";
    public string questName = "";
    public string description = "";
    public UniqueGuestType guestType;
    public bool isCompleted;
    public int currentProgress;
    public int totalTasks;
    public List<QuestTask> tasks = [];
    public DateTime startDate;
    public DateTime? completionDate;

    public void AddTask(QuestTask task)
    {
        tasks.Add(task);
        totalTasks = tasks.Count;
    }

    /// <summary>
    /// An index outside the list, even a negative one, and a step already done both give false and
    /// change nothing.
    /// </summary>
    public bool CompleteTask(int taskIndex)
    {
        if (tasks.ElementAtOrDefault(taskIndex) is not { isCompleted: false } task)
            return false;

        task.MarkCompleted();
        currentProgress++;
        CheckCompletion();
        return true;
    }

    public bool CheckCompletion()
    {
        isCompleted = currentProgress >= totalTasks;
        // The first completion date stays, however often this is called.
        if (isCompleted)
            completionDate ??= GameClock.Now;
        return isCompleted;
    }

    /// <summary>
    /// Multiplying by 100f first avoids integer division: 1 of 3 gives about 33.3, not 0.
    /// </summary>
    public float GetProgressPercentage() => totalTasks == 0 ? 0 : 100f * currentProgress / totalTasks;
}
