/*
 * Holds the saved progress of the visitors' stories, one plain class for each, with no logic. A
 * fresh instance describes a story that has not begun: flags are false, counts are zero, and
 * texts, arrays and the trader's stock are empty rather than null. The classes do not refer to
 * each other, and keeping related fields in step is left to the code that fills them.
 * SaveGypsyData is a record, so two of them are equal when their fields are, while the others
 * compare by reference.
 */
namespace Bunker.Core.Saving;

/// <summary>The antagonist's progress.</summary>
public sealed class SaveBrodekData
{
    public bool hasOfferedPirozhki;
    public bool hasAcceptedPirozhki;
    public bool hasTriggeredSiege;
    /// <summary>
    /// Held as text rather than as an enum, so any string fits here and the reader has to cope with
    /// one it does not know.
    /// </summary>
    public string currentState = "";
    public int brodekVisitCount;
    public int regularVisitMessageIndex;
    /// <summary>
    /// The -1 of a fresh instance keeps "no visit yet" apart from a visit on day 0.
    /// </summary>
    public int lastVisitDay = -1;
}

/// <summary>The commissar's counts.</summary>
public sealed class SaveVoenkomData
{
    public int daysInBunker;
    public int totalSentToService;
    public string[] sentGuests = [];
    public int totalResourcesEarned;
}

/// <summary>The dealings with the fund.</summary>
public sealed class SaveFundData
{
    public bool hasAcceptedCooperation;
    public int completedRequests;
    /// <summary>
    /// Starts at 0, unlike the lastVisitDay of SaveBrodekData and SavePelnikDrusalyData, so a test
    /// for -1 does not find an unset day here.
    /// </summary>
    public int lastVisitDay;
    public bool endingTriggered;
    public bool fundGuestCreated;
    public string[] completedQuestTypes = [];

    /// <summary>Empty while the fund asks for nothing.</summary>
    public string requestType = "";
    /// <summary>
    /// Has a meaning only while requestType is not empty.
    /// </summary>
    public int requestAmount;
    public string requestResource = "";
    public string requestItem = "";
}

/// <summary>The loan.</summary>
public sealed class SaveDebtData
{
    public bool hasDebt;
    public int debtAmount;
    /// <summary>
    /// A fresh instance has 0 here and in debtReturnDay, so the days alone do not tell whether
    /// there is a loan; hasDebt does.
    /// </summary>
    public int debtDay;
    public int debtReturnDay;
    public int currentDebtAmount;
    public bool debtReturnRequested;
}

/// <summary>The trader at the door.</summary>
public sealed class SaveTraderData
{
    public int visitCount;

    /// <summary>What he has left of each good, sold-out ones included.</summary>
    public SerializableDictionary<string, int> stock = [];
}

/// <summary>The story of the boy and his father.</summary>
public sealed class SavePacanQuestData
{
    public bool pacanQuestActive;
    public bool pacanAccepted;
    public bool pacanRejected;
    public bool pacanIsHoused;
    public int pacanDecisionDay;
    public bool fatherScheduled;
    /// <summary>
    /// Starts at 0, which could also be a day, so fatherScheduled has to be read along with it.
    /// </summary>
    public int fatherScheduledDay;
    public bool fatherArrived;
    public bool fatherResolved;
    public string fatherScenario = "";
    public string fatherQuestId = "";
}

/// <summary>The hamster's story.</summary>
public sealed class SaveHamsterData
{
    public int visitCount;
    public bool revealTriggered;
    public int revealVisitThreshold;
    public string activeQuestId = "";
    public string bonusText = "";
    public int tapCount;
}

/// <summary>The gypsies' story.</summary>
public sealed record SaveGypsyData
{
    public int visitCount;
    public int donationsMade;
    public bool fortuneUnlocked;
    public int fortuneOffersMade;
    public bool fortuneRefusedOnce;
    public int fortuneOffersRemaining;
    public bool fortuneCompleted;
    public bool gypsiesRetired;
    public string activeQuestId = "";
    public string stage = "";
}

/// <summary>The cannibals' story.</summary>
public sealed class SaveCannibalData
{
    public int nightsUntilNextVisit;
    public bool demandAllPirozhki;
    public bool forcedVisitPending;
    public bool demandAllNextVisit;
    public string activeQuestId = "";
    public string pendingRewardType = "";
    public int pendingRewardAmount;
}

/// <summary>The berry trader's story.</summary>
public sealed class SaveDrummelData
{
    public int berriesGiven;
    public string activeQuestId = "";
}

/// <summary>The AI's story.</summary>
public sealed class SaveAIData
{
    public int visitCount;
    public int acceptedCount;
    public string visitType = "";
}

/// <summary>The stalker's story.</summary>
public sealed class SaveStalkerData
{
    public int vodkaArtifactExchangeCount;
}

/// <summary>The bloggers' story.</summary>
public sealed class SavePelnikDrusalyData
{
    public int lastVisitDay = -1;
    public bool isHoused;
    public bool exchangeCompleted;
    /// <summary>
    /// Separate from isHoused, and nothing here ties the two together, so code that changes one has
    /// to think of the other.
    /// </summary>
    public int housedDay = -1;
}
