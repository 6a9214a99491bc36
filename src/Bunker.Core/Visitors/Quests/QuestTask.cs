/*
 * Holds one quest step, created open by CreateTask and closed by MarkCompleted.
 */
namespace Bunker.Core.Visitors.Quests;

/// <summary>One step of a quest.</summary>
public sealed class QuestTask
{
    public string taskId = "";
    public string taskName = "";
    public string description = "";
    public bool isCompleted;
    public DateTime? completionDate;

    public static QuestTask CreateTask(string id, string name, string description) =>
        new() { taskId = id, taskName = name, description = description };

    /// <summary>
    /// Touches this step alone; QuestData.CompleteTask does the quest's counting. A second call
    /// would move the date, so callers check isCompleted first.
    /// </summary>
    internal void MarkCompleted()
    {
        isCompleted = true;
        completionDate = GameClock.Now;
    }
}
