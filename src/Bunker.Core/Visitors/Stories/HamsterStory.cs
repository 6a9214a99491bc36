/*
 * Pays coins for taps during a visit and, from a randomly drawn visit on, shows the hamster as
 * revealed. BeginVisit draws the reveal visit once, counts the visit and clears the taps, Dress
 * then picks the words from that count, and Tap pays until the limit is reached. Resolve closes
 * the quest, and the counters and the drawn threshold are saved, so a loaded game reveals him on
 * the same visit.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Quests;

namespace Bunker.Core.Visitors.Stories;

/// <summary>The hamster who pays for being tapped, and after a few visits owns up to being a rat.</summary>
sealed class HamsterStory(Reception reception) : VisitorStory(UniqueGuestType.Hamster, reception)
{
    int visitCount;
    int revealVisit;
    int tapCount;
    string questId = "";

    public bool IsRevealed { get; private set; }

    public int TapsLeft => Math.Max(0, Tuning.hamsterTapLimit - tapCount);

    public string PartingLine => Catalogue.GetDialogueUIText(IsRevealed ? "hamsterRevealBonusText" : "hamsterBonusText");

    public override bool BeginVisit(QuestData? quest)
    {
        // Zero or less means not drawn yet. A later visit must not draw again, or the reveal would
        // keep moving.
        if (revealVisit <= 0)
            revealVisit = DrawCount(Tuning.hamsterRevealVisitMin, Tuning.hamsterRevealVisitMax);
        questId = quest?.questId ?? "";
        tapCount = 0;
        // The count goes up before the comparison: with a threshold of 3, the third visit reveals
        // him. Once set, the reveal stays.
        IsRevealed |= ++visitCount >= revealVisit;
        return true;
    }

    public int Tap()
    {
        // A tap pays nothing once the limit is used up or when he is not waiting.
        if (TapsLeft == 0 || !Whereabouts.IsWaiting(Type))
            return 0;

        var reward = Math.Max(1, Tuning.hamsterTapRewardCoins);
        tapCount++;
        var before = CoinsManager.Current.Coins;
        CoinsManager.Current.Add(reward);
        Log.Info($"DialogueUI: Хомяк тап #{tapCount}/{Tuning.hamsterTapLimit}. Деньги: {before} -> {CoinsManager.Current.Coins} (+{reward})");
        // TapsLeft already includes this tap, so chaos rises on the last paid tap alone; further
        // taps return early above.
        if (TapsLeft == 0 && Tuning.hamsterChaosOnFullTap > 0)
            ChaosController.Current.IncreaseChaos(Tuning.hamsterChaosOnFullTap);
        return reward;
    }

    public void Resolve()
    {
        CloseQuest(ref questId);
        MarkForSave();
    }

    public SaveHamsterData GetHamsterSaveData() => new()
    {
        visitCount = visitCount,
        revealTriggered = IsRevealed,
        revealVisitThreshold = revealVisit,
        activeQuestId = questId,
        bonusText = PartingLine,
        tapCount = tapCount,
    };

    /// <summary>
    /// The saved parting line is not read back, because PartingLine derives it from IsRevealed.
    /// </summary>
    public void ApplyHamsterSaveData(SaveHamsterData saved)
    {
        (visitCount, tapCount) = (Math.Max(0, saved.visitCount), Math.Max(0, saved.tapCount));
        (IsRevealed, revealVisit, questId) = (saved.revealTriggered, saved.revealVisitThreshold, saved.activeQuestId);
    }

    protected override void Dress(GuestData guest)
    {
        guest.hasAcceptResponse = guest.hasRejectResponse = true;
        if (IsRevealed)
        {
            guest.greetingMessage = FirstText(Catalogue.GetHamsterRevealGreeting(), guest.greetingMessage);
            GiveReplies(guest, Catalogue.GetHamsterRevealAcceptMessage(), Catalogue.GetHamsterRevealRejectMessage());
        }
        else if (visitCount >= 2 && Catalogue.GetUniqueGuestAdditionalMessages(Type) is { Length: > 0 } patter)
        {
            // Patter starts on the second visit and goes round: with three lines, visits 2, 3 and
            // 4 use places 0, 1 and 2, and visit 5 returns to 0.
            guest.greetingMessage = FirstText(patter[(visitCount - 2) % patter.Length], guest.greetingMessage);
        }
    }
}
