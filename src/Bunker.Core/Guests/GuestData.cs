using Bunker.Core.Calendar;
using Bunker.Core.Repairs;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;
using Bunker.Engine.Drawing;

namespace Bunker.Core.Guests;

/// <summary>A guest. The door queue, the registry and the room records share one object and tell guests apart by identity.</summary>
public class GuestData
{
    public const int MaxInfectionLevel = 3;

    /// <summary>The day of something that has not happened.</summary>
    public const int Never = -1;

    public GuestType guestType;
    public UniqueGuestType uniqueGuestType;
    public SpecialCharacterType specialCharacterType;

    public string guestName = "";
    public string greetingMessage = "";
    public string acceptMessage = "";
    public string rejectMessage = "";
    public bool hasAcceptResponse;
    public bool hasRejectResponse;
    public Sprite? guestSprite;
    public Sprite? infectedSprite;

    public List<ResourceOffer> offeredResources = [];

    /// <summary>Taken from the stock on admission, and afterwards the resident's daily needs.</summary>
    public List<FoodRequest> requestedFoods = [];
    public List<SpecialItemAmount> specialItems = [];
    public List<FoodAmount> foods = [];

    /// <summary>Parallel to <see cref="requestedFoods"/>, but may be shorter: a missing entry was not served today.</summary>
    public List<bool> satisfiedNeeds = [];
    public int lastSatisfactionDay = Never;

    /// <summary>The infection level, up to <see cref="MaxInfectionLevel"/>.</summary>
    public int entityInfluenceLevel;
    public bool isInfected;
    public GuestRequest currentRequest;
    public int infectionDay = Never;
    public bool canInfectOthers = true;
    public bool hasKilledToday;
    public bool hasInfecteToday;

    /// <summary>Calmed with the bat at some time; only such guests relapse under high chaos.</summary>
    public bool hasBeenChilled;
    public int lastCalmDay = Never;
    public bool hasBeenShotToday;
    public int lastMiniGameRequestDay = Never;
    public int expulsionAttempts;
    public string[] roomPhrases = [];

    public Sprite? GetGuestSprite() => isInfected && entityInfluenceLevel >= MaxInfectionLevel ? infectedSprite ?? guestSprite : guestSprite;

    /// <summary>Only sets the state, dated today: no extra need, and nobody is told.</summary>
    public void MarkInfected(int level)
    {
        isInfected = true;
        entityInfluenceLevel = level;
        infectionDay = TimeController.Current.CurrentDay;
    }

    public bool IsNeedSatisfied(int index) => satisfiedNeeds.ElementAtOrDefault(index);

    /// <summary>One more thing to be fed each day, with its place in <see cref="satisfiedNeeds"/>; none past what a save can list.</summary>
    /// <returns>Whether the need was added.</returns>
    public bool AddNeed(FoodRequest need)
    {
        if (!SaveLimits.HasRoom(requestedFoods))
            return false;

        requestedFoods.Add(need);
        PadSatisfiedNeeds();
        return true;
    }

    /// <summary>Gives every need an entry in <see cref="satisfiedNeeds"/>.</summary>
    public void PadSatisfiedNeeds()
    {
        while (satisfiedNeeds.Count < requestedFoods.Count)
            satisfiedNeeds.Add(false);
    }

    public void ResetSatisfiedNeeds() => satisfiedNeeds = [.. satisfiedNeeds.Select(_ => false)];
}
