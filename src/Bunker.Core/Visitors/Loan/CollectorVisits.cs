using Bunker.Core.Visitors.Stories;

namespace Bunker.Core.Visitors.Loan;

/// <summary>The collectors at the door, offering their loan.</summary>
sealed class CollectorVisits(Reception reception) : VisitorStory(UniqueGuestType.Kollektory, reception)
{
    public override bool IsEngaged => DebtController.Current.HasActiveDebt();

    public override void OnTaskCompleted()
    {
        Log.Warning("UniqueEventController: Игрок принял предложение коллекторов");
        var owed = DebtController.Current.TakeDebt();
        Log.Warning($"UniqueEventController: Предложен долг на сумму {owed} монет");
        Whereabouts.SeeOff(Whereabouts.Waiting(Type));
    }
}
