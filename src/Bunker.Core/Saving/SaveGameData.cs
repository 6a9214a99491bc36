/*
 * Holds the whole game as plain public fields between GameState, which fills and applies it, and
 * SaveJson, which turns it into text and back. A field that is absent or null in the text keeps
 * its initializer here, so each default is also what a save without that field loads as.
 */
namespace Bunker.Core.Saving;

/// <summary>The root of the saved game. Field names and order are the file's format: add new fields at the end, with a default.</summary>
public sealed class SaveGameData
{
    public int version = 1;
    public string saveDate = "";
    public int currentDay;
    public string currentTimeOfDay = "";
    public SerializableDictionary<string, int> resources = [];
    public SerializableDictionary<string, int> food = [];
    public int coins;
    public SerializableDictionary<string, int> specialItems = [];
    public int currentShipParts;
    public int maxShipParts = 100;
    public float currentChaosLevel;
    /// <summary>
    /// Null entries are removed on reading, and more than SaveLimits.LongestList rooms make the
    /// whole save unreadable.
    /// </summary>
    public SaveRoomData[] rooms = [];
    public SaveGuestData[] guestQueue = [];
    public int currentDayIndex;
    public int[] usedMemeIndices = [];
    public SaveBrodekData brodek = new();
    public SaveVoenkomData voenkom = new();
    public SaveFundData fund = new();
    public SaveDebtData debt = new();
    public SaveTraderData trader = new();
    public SavePacanQuestData pacanQuest = new();
    public SaveHamsterData hamster = new();
    public SaveGypsyData gypsies = new();
    public SaveCannibalData cannibals = new();
    public SaveDrummelData drummel = new();
    public SaveAIData ai = new();
    public SaveStalkerData stalker = new();
    public SavePelnikDrusalyData pelnikDrusaly = new();
    /// <summary>
    /// The two quest lists are exempt from that length limit by their paths in SaveJson, so
    /// renaming either field means changing the path too.
    /// </summary>
    public SaveQuestData[] activeQuests = [];
    public SaveQuestData[] completedQuests = [];
    public int lastExpeditionDay = -1;
    public SaveExpeditionResult lastExpeditionResult = new();
    public int starvationDaysWithoutFeeding;
    public bool voenkomEndingTriggered;
    public bool chaosEndingTriggered;
    public bool starvationEndingTriggered;
    public bool debtEndingTriggered;
    public bool fundEndingTriggered;
    public bool hasRocketBuilt;
    public bool hasBombBuilt;
    /// <summary>
    /// Defaults to 1, so a save without this field does not load as volume 0.
    /// </summary>
    public float masterVolume = 1;
    public float musicVolume = 1;
    public bool hasProcessedGuestToday;
    public string[] removedSpecialCharacters = [];
}
