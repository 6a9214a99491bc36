/*
 * Offers the collectors' loan and, on acceptance, has DebtController pay it out before the guest
 * is seen off.
 */
using Bunker.Core.Guests;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Stories;

namespace Bunker.Core.Visitors.Loan;

/// <summary>The collectors at the door, offering their loan.</summary>
sealed class CollectorVisits(Reception reception) : VisitorStory(UniqueGuestType.Kollektory, reception)
{
    static readonly Phrase Loan = new("terms.loan", "{0} монет сейчас. Через {1} дней вернуть {2}, иначе конец.");

    public override bool IsEngaged => Lender.HasActiveDebt();

    static DebtController Lender => DebtController.Current;

    /// <summary>
    /// Read from the lender's current settings: 1000 coins at 1.15 quote 1150, due in 30 days.
    /// TakeDebt uses the same SumToRepay, so quote and debt agree while the settings stand.
    /// </summary>
    public override string Terms(GuestData guest) => Loan.Format(Lender.debtAmount, Lender.debtDaysToReturn, Lender.SumToRepay);

    public override void OnTaskCompleted()
    {
        Log.Warning("UniqueEventController: Игрок принял предложение коллекторов");
        var owed = Lender.TakeDebt();
        Log.Warning($"UniqueEventController: Предложен долг на сумму {owed} монет");
        Whereabouts.SeeOff(Whereabouts.Waiting(Type));
    }
}
