namespace Bunker.Core.Saving;

/// <summary>A saved quest, open or finished.</summary>
public sealed class SaveQuestData
{
    public string questId = "";
    public string questName = "";
    public string guestType = "";
    public SaveQuestTaskData[] tasks = [];
    public bool isCompleted;
    public string completionDate = "";
}

/// <summary>One task of a saved quest.</summary>
public sealed class SaveQuestTaskData
{
    public string taskId = "";
    public string taskName = "";
    public bool isCompleted;
    public string completionDate = "";
}
