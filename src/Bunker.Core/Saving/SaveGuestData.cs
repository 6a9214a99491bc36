namespace Bunker.Core.Saving;

/// <summary>A saved guest, housed or waiting. A negative kind number sends the reader to the kind's name.</summary>
public sealed class SaveGuestData
{
    public string guestType = "";
    public string uniqueGuestType = "";
    public string guestName = "";
    public int guestTypeInt = -1;
    public int uniqueGuestTypeInt = -1;
    public int memeTypeInt = -1;
    public int specialCharacterTypeInt = -1;
    public int memePower = -1;
    public SerializableDictionary<string, int> offeredResources = [];
    public SerializableDictionary<string, int> specialItems = [];
    public SerializableDictionary<string, int> foods = [];
    public int entityInfluenceLevel;
    public bool isInfected;
    public int infectionDay;
    public bool canInfectOthers;
    public bool hasBeenChilled;
    public bool hasKilledToday;
    public bool hasInfecteToday;
    public int lastSatisfactionDay;
    public bool[] satisfiedNeeds = [];
    public int lastCalmDay = -1;
    public bool hasBeenShotToday;
    public SaveGuestRequestData? currentRequest;
    public int lastMiniGameRequestDay;

    // Where one of these is absent, the guest keeps what a fresh one of their kind has.
    public SaveFoodRequestData[]? requestedFoods;
    public SaveSpeechData? speech;
    public string? memeInfluence;
    public SaveBrodekVisitData? brodekVisit;
}

/// <summary>One of a guest's needs. They are a list, since infection can add a second need of the same dish.</summary>
public sealed class SaveFoodRequestData
{
    public string foodType = "";
    public int amount;
}

/// <summary>What a guest says at the door.</summary>
public sealed class SaveSpeechData
{
    public string greetingMessage = "";
    public string acceptMessage = "";
    public string rejectMessage = "";
    public bool hasAcceptResponse;
    public bool hasRejectResponse;
}

/// <summary>A resident's repair request. Only its type is read back.</summary>
public sealed class SaveGuestRequestData
{
    public string miniGameType = "";
    public int currentProgress;
    public int requiredProgress;
    public bool isActive;
}
