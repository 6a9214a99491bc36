using Bunker.Core.Guests;
using Bunker.Core.Stocks;

namespace Bunker.Core.Visitors.Fund;

/// <summary>One request of the fund.</summary>
public sealed class FundQuestData
{
    public string questId = "";
    public FundQuestType questType;
    public int requiredAmount;

    /// <summary>Only named in the fund's speech: a request for resources takes a share of every one.</summary>
    public ResourceType resourceType;
    public SpecialItemType specialItemType;
    public SpecialCharacterType specialCharacterType;

    public int coinsReward;
    public int reputationReward;
    public SpecialItemType specialItemReward;
    public int specialItemRewardAmount;
    public bool isCompleted;

    /// <summary>For the log.</summary>
    public string Title => FundDemand.Of(questType).Title;
}
