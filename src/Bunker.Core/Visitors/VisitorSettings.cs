namespace Bunker.Core.Visitors;

/// <summary>The numbers that tune the daily draw and the visitors' stories.</summary>
public sealed class VisitorSettings
{
    public float uniqueEventChance = 0.9f;
    public int minDaysBetweenEvents = 1;
    public int maxDaysBetweenEvents = 4;
    public int lastNightsCount = 5;

    /// <summary>Keeps a visitor out of the draw while a quest of his is open or his story is not ready for him.</summary>
    public bool preventDuplicateQuests = true;
    public bool useWeightedRandom = true;
    public float memeInfectionChanceOnUniqueGuest = 0.15f;

    public int hamsterRevealVisitMin = 4;
    public int hamsterRevealVisitMax = 5;
    public int hamsterTapRewardCoins = 1;
    public int hamsterTapLimit = 30;
    public float hamsterChaosOnFullTap = 5;

    public int cannibalsMinNightInterval = 3;
    public int cannibalsMaxNightInterval = 5;

    public int batyaArrivalDelayDays = 2;
    public float routerBreakChanceWithPacan = 0.6f;
    public int pacanAutoLeaveDays = 7;
    public int pacanAutoLeaveBombPartsReward = 10;

    public int gypsyDonationCost = 5;
    public int gypsyFortuneCost = 20;
    public int gypsyFortuneOfferVisit = 4;
    public int gypsyFortuneRepeatCount = 3;

    public int pelnikDrusalyIntervalDays = 5;
    public int pelnikDrusalyToPelnikInterval = 5;

    /// <summary>Each visitor's share of the draw. One who is not listed comes only by a schedule of his own.</summary>
    public Dictionary<UniqueGuestType, int> Weights { get; } = new()
    {
        [UniqueGuestType.Brodek] = 30,
        [UniqueGuestType.Voenkom] = 20,
        [UniqueGuestType.Fond] = 10,
        [UniqueGuestType.Kollektory] = 10,
        [UniqueGuestType.Hamster] = 120,
        [UniqueGuestType.PelnikDrusaly] = 12,
        [UniqueGuestType.Trader] = 100,
        [UniqueGuestType.Gypsies] = 30,
        [UniqueGuestType.AI] = 15,
        [UniqueGuestType.Refugees] = 25,
        [UniqueGuestType.Drummel] = 25,
        [UniqueGuestType.BabkaSraka] = 20,
        [UniqueGuestType.BarboskinyParents] = 15,
        [UniqueGuestType.MessengerMini] = 20,
        [UniqueGuestType.Stalker] = 20,
    };

    public int WeightOf(UniqueGuestType type) => Math.Max(0, Weights.GetValueOrDefault(type));
}
