/*
 * Runs the band's visits in two stages, first asking for a donation and later offering a fortune.
 * BeginVisit counts the visit and picks the stage, Dress words the guest to match, and
 * ResolveDonation or ResolveFortune records the answer and ends the visit. The counters live in
 * one save record, while Stage and Hint belong to the current visit. An accepted fortune, or
 * enough refusals, retires the band and takes it out of the draw.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Quests;

namespace Bunker.Core.Visitors.Stories;

/// <summary>The band that begs at first and then sells a fortune, until it is bought or refused often enough.</summary>
sealed class GypsyStory(Reception reception) : VisitorStory(UniqueGuestType.Gypsies, reception)
{
    const float HighChaos = 0.66f;
    const float MiddleChaos = 0.33f;

    SaveGypsyData state = new();

    public GypsyInteractionStage Stage { get; private set; }

    public string? Hint { get; private set; }

    public bool HaveRetired => state.gypsiesRetired;

    public override bool IsReadyForDraw => !HaveRetired;

    public override bool BeginVisit(QuestData? quest)
    {
        // The quest outlives a single visit, so the earlier id is kept when this visit brings
        // none.
        state.activeQuestId = FirstText(quest?.questId, state.activeQuestId);
        state.visitCount++;
        // With an offer visit of 3, visits 1 and 2 beg and the third sells. Once unlocked, the
        // fortune is offered on each later visit until the band retires.
        var tellsFortune = !HaveRetired && (state.fortuneUnlocked || state.visitCount >= Tuning.gypsyFortuneOfferVisit);
        state.fortuneUnlocked |= tellsFortune;
        Stage = tellsFortune ? GypsyInteractionStage.Fortune : GypsyInteractionStage.Donation;
        Hint = null;
        return true;
    }

    public void ResolveDonation(bool donated)
    {
        if (donated)
            state.donationsMade++;
        EndVisit();
    }

    public void ResolveFortune(bool accepted)
    {
        state.fortuneUnlocked = true;
        state.fortuneOffersMade++;
        state.fortuneCompleted |= accepted;
        if (!accepted)
        {
            // The first refusal sets the number of further offers, and later ones count it down.
            // With a repeat count of 2, refusals leave 2, 1 and 0, so the third retires the band.
            var offersLeft = state.fortuneRefusedOnce ? state.fortuneOffersRemaining - 1 : Tuning.gypsyFortuneRepeatCount;
            state.fortuneOffersRemaining = Math.Max(0, offersLeft);
            state.fortuneRefusedOnce = true;
        }

        state.gypsiesRetired |= accepted || state.fortuneOffersRemaining == 0;
        if (HaveRetired)
            CloseQuest(ref state.activeQuestId);
        EndVisit();
    }

    public void EndVisit()
    {
        (Stage, Hint) = (GypsyInteractionStage.None, null);
        MarkForSave();
    }

    /// <summary>
    /// Stage is kept outside the record, so its name is put into a copy here.
    /// </summary>
    public SaveGypsyData GetGypsySaveData() => state with { stage = Stage.ToString() };

    /// <summary>
    /// Hint is not restored, since Dress works it out afresh from the current chaos.
    /// </summary>
    public void ApplyGypsySaveData(SaveGypsyData saved)
    {
        state = saved with
        {
            visitCount = Math.Max(0, saved.visitCount),
            donationsMade = Math.Max(0, saved.donationsMade),
            fortuneOffersMade = Math.Max(0, saved.fortuneOffersMade),
            fortuneOffersRemaining = Math.Max(0, saved.fortuneOffersRemaining),
        };
        (Stage, Hint) = (SaveText.Member<GypsyInteractionStage>(saved.stage) ?? default, null);
    }

    protected override void Dress(GuestData guest)
    {
        var texts = Catalogue.GetGypsyGuestTexts();
        // Depends on the stage that BeginVisit or a loaded save has set.
        if (Stage != GypsyInteractionStage.Fortune)
        {
            GiveReplies(guest,
                FirstText(texts?.acceptMessage, "Спасибо, добрый человек! Цыганский табор не забудет!"),
                FirstText(texts?.rejectMessage, "Эх, прибережешь – потом пожалеешь!"));
            return;
        }

        Hint = GenerateGypsyFortuneHint(texts);
        guest.greetingMessage = FirstText(texts?.fortuneGreetingMessage, guest.greetingMessage);
        GiveReplies(guest,
            FirstText(texts?.fortuneAcceptMessage, "Слушай внимательно... {0}").Replace("{0}", Hint),
            FirstText(texts?.fortuneRejectMessage, texts?.horseGrumbleMessage, "Про коней вспомнишь потом..."));
    }

    static string GenerateGypsyFortuneHint(GypsyGuestTexts? texts)
    {
        var chaos = ChaosController.Current.ChaosPercentage;
        // Takes the first text found, so a missing one falls through to a milder one. Chaos of 0.8
        // tries high, middle, then low; 0.5 starts at middle; 0.2 goes straight to low.
        return FirstText(
            chaos >= HighChaos ? texts?.fortuneHintHigh : null,
            chaos >= MiddleChaos ? texts?.fortuneHintMid : null,
            texts?.fortuneHintLow,
            "Судьба туманна, но запах беды витает рядом.");
    }
}
