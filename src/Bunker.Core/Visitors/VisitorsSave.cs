/*
 * Gathers the visitor controllers' state into one SaveGameData and hands it back on loading. Both
 * directions work on the shared Current instances, so a section written in Write needs its
 * counterpart in Apply or it is lost on loading.
 */
using Bunker.Core.Endings;
using Bunker.Core.Saving;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Characters;
using Bunker.Core.Visitors.Fund;
using Bunker.Core.Visitors.Loan;
using Bunker.Core.Visitors.Military;

namespace Bunker.Core.Visitors;

/// <summary>The visitors' share of the saved game.</summary>
public static class VisitorsSave
{
    public static void Write(SaveGameData save)
    {
        save.brodek = BrodekController.Current.GetSaveData();
        save.voenkom = MilitaryServiceController.Current.GetSaveData();
        save.fund = FundController.Current.GetSaveData();
        save.debt = DebtController.Current.GetSaveData();
        save.removedSpecialCharacters = SpecialCharacterManager.Current.GetSaveData();
        // This controller is handed the whole save to write into, where the others return a
        // section each.
        UniqueEventController.Current.WriteSaveData(save);
    }

    /// <summary>Comes before the door queue is restored, because waiting visitors are rebuilt from their stories.</summary>
    public static void Apply(SaveGameData save)
    {
        BrodekController.Current.ApplySaveData(save.brodek);
        MilitaryServiceController.Current.ApplySaveData(save.voenkom);
        FundController.Current.ApplySaveData(save.fund);
        UniqueEventController.Current.ApplySaveData(save);
        DebtController.Current.ApplySaveData(save.debt);
        SpecialCharacterManager.Current.ApplySaveData(save.removedSpecialCharacters);
        // The ending controller gets its day count from the Voenkom's section, and a negative one,
        // say -2, becomes 0.
        EndingController.Current.VoenkomDaysInBunker = Math.Max(0, save.voenkom.daysInBunker);
    }
}
