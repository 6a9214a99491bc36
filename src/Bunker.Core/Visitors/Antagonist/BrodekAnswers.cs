using Bunker.Core.Chaos;
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;

namespace Bunker.Core.Visitors.Antagonist;

/// <summary>What the player's answers to the antagonist do. Only the guest's own flags decide, never the schedule's latest mode.</summary>
public static class BrodekAnswers
{
    const float ChaosForAgreeing = 10;

    public static BrodekVisitMode ModeOf(GuestData guest) => guest switch
    {
        BrodekGuest { IsNoResidents: true } => BrodekVisitMode.NoResidents,
        BrodekGuest { IsFinalDay: true } => BrodekVisitMode.FinalDay,
        BrodekGuest { IsOfferingPirozhki: true } => BrodekVisitMode.Pirozhki,
        BrodekGuest { IsRiddles: true, CurrentRiddle: not null } => BrodekVisitMode.Riddles,
        BrodekGuest { IsSiegeAssault: true } => BrodekVisitMode.Siege,
        _ => BrodekVisitMode.Regular,
    };

    /// <summary>The effect of a yes on a regular visit or the pie offer. The caller sends him away.</summary>
    public static void Accept(GuestData guest)
    {
        switch (ModeOf(guest))
        {
            case BrodekVisitMode.Regular:
                Log.Info("DialogueUI: Игрок ответил 'Да' на обычный визит Бродеки - увеличиваем хаос");
                ChaosController.Current.IncreaseChaos(ChaosForAgreeing);
                break;
            case BrodekVisitMode.Pirozhki:
                BrodekController.Current.AcceptPirozhki();
                Log.Info("DialogueUI: Игрок принял пирожки от Бродеки!");
                FoodController.Current.AddFood(FoodType.Pirozhki, BrodekController.PirozhkiGift);
                Log.Info("DialogueUI: Добавлено 666 пирожков в инвентарь!");
                break;
        }
    }

    /// <summary>Moves chaos by the answer's effect and gives his reply. The caller sends him away.</summary>
    public static string AnswerRiddle(RiddleAnswer answer)
    {
        var change = Math.Abs(answer.chaosEffect);
        switch (answer.chaosEffect)
        {
            case > 0:
                ChaosController.Current.IncreaseChaos(change);
                Log.Info($"DialogueUI: Увеличен хаос на {change}");
                return TextManager.Current.GetBrodekText("riddleAnswerPositiveChaos");
            case < 0:
                ChaosController.Current.DecreaseChaos(change);
                Log.Info($"DialogueUI: Уменьшен хаос на {change}");
                return TextManager.Current.GetBrodekText("riddleAnswerNegativeChaos");
            default:
                Log.Info("DialogueUI: Ответ не повлиял на хаос");
                return TextManager.Current.GetBrodekText("riddleAnswerNeutral");
        }
    }
}
