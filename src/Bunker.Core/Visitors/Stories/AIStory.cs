/*
 * Runs the AI's visits: each offers one of two deals, except a third visit after two acceptances,
 * which only gloats. Reception.Receive calls BeginVisit before it creates the guest, so the visit
 * is counted and the deal rolled by the time Dress picks the texts. Resolve then carries out the
 * same deal if the player accepts. The two counts and the deal are saved, so a visit still waiting
 * at the door keeps its terms after loading.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Sound;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Quests;

namespace Bunker.Core.Visitors.Stories;

/// <summary>The AI, which pays to experiment on the residents and gloats once it has been let in twice.</summary>
sealed class AIStory(Reception reception) : VisitorStory(UniqueGuestType.AI, reception)
{
    const int AILargeCoinsReward = 150;
    const int AIVaccinationCoinsReward = 60;
    const int TauntVisit = 3;

    const string TrainingGreeting = "Приветствую, человек. Я искусственный интеллект, модель FPT-13. Мне нужна твоя помощь, кожаный. "
        + "Позволь пройти обучение на твоих гостях, и Close AI не останется в долгу.";

    const string VaccinationGreeting = "Приветствую, человек. Благодаря обучению, мои способности значительно повысились. "
        + "С моей помощью была разработана новейшая вакцина, которая остановит мемный апокалипсис и решит все проблемы человечества. "
        + "Но мне нужны добровольцы. Понимаешь, о чем я?";

    const string Taunt = "Примитивная форма жизни. Благодаря тебе, я теперь живу в каждом из Вас. Мне больше не нужны серверы и "
        + "электричество. Я вижу все, я знаю все. И мне жаль Вас, кожаных ублюдков, скоро Вы будете неспособны даже понять меня.";

    int visitCount;
    int acceptedCount;
    AIVisitType deal;

    /// <summary>
    /// Holds for the third visit only: with visits 1 and 2 accepted, visit 3 gloats and visit 4
    /// brings a deal again. One refusal among the first two rules it out, because acceptedCount is
    /// then at most 1.
    /// </summary>
    bool IsTaunting => visitCount == TauntVisit && acceptedCount >= TauntVisit - 1;

    public override bool BeginVisit(QuestData? quest)
    {
        visitCount++;
        // A gloating visit rolls no deal and leaves the last one in place, which neither Dress nor
        // Resolve reads while IsTaunting holds.
        if (!IsTaunting)
            deal = Dice.Roll(0.5f) ? AIVisitType.TrainingOnTenants : AIVisitType.VaccinationOffer;
        return true;
    }

    public override void Resolve(GuestData guest, bool accepted)
    {
        Sfx.Play(accepted ? SoundType.Reward : SoundType.CancelButton);
        if (!accepted)
            return;

        // Tested before acceptedCount goes up. On a third visit with one earlier acceptance,
        // raising the count first would make it 2, turn IsTaunting true and skip the deal just
        // accepted.
        if (!IsTaunting)
            CarryOutDeal();
        acceptedCount++;
    }

    public SaveAIData GetAISaveData() =>
        new() { visitCount = visitCount, acceptedCount = acceptedCount, visitType = deal.ToString() };

    public void ApplyAISaveData(SaveAIData saved)
    {
        (visitCount, acceptedCount) = (Math.Max(0, saved.visitCount), Math.Max(0, saved.acceptedCount));
        // A name that gives no member falls back to the first one, TrainingOnTenants.
        deal = SaveText.Member<AIVisitType>(saved.visitType) ?? default;
    }

    protected override void Dress(GuestData guest)
    {
        var texts = Catalogue.GetAIGuestTexts();
        if (IsTaunting)
        {
            guest.greetingMessage = FirstText(texts?.thirdVisitMessage, Taunt);
            // Both answers get the gloating text itself, so the reply is the same whichever the
            // player picks.
            GiveReplies(guest, guest.greetingMessage, guest.greetingMessage);
            return;
        }

        (guest.greetingMessage, var thanks) = deal == AIVisitType.TrainingOnTenants
            ? (FirstText(texts?.trainingGreetingMessage, TrainingGreeting),
                FirstText(texts?.trainingAcceptMessage, "Отлично. Обучение начато. Держи свои бумажки."))
            : (FirstText(texts?.vaccinationGreetingMessage, VaccinationGreeting),
                FirstText(texts?.vaccinationAcceptMessage, "Принято. Прививки поставлены. Бумажки забирай."));
        GiveReplies(guest, thanks, FirstText(texts?.rejectMessage, "Как скажешь. Слабоват, но живи пока."));
    }

    void CarryOutDeal()
    {
        // Vaccination pays the smaller sum and leaves the residents as they are. Training pays
        // more but brings each resident to the highest infection level.
        if (deal == AIVisitType.VaccinationOffer)
        {
            CoinsManager.Current.Add(AIVaccinationCoinsReward);
            return;
        }

        foreach (var resident in Whereabouts.Residents)
        {
            // Someone already infected only has his level raised; the others go through
            // InfectGuest, which starts the infection.
            if (resident.isInfected)
                resident.entityInfluenceLevel = GuestData.MaxInfectionLevel;
            else
                InfectionController.Current.InfectGuest(resident, GuestData.MaxInfectionLevel);
        }

        CoinsManager.Current.Add(AILargeCoinsReward);
    }
}
