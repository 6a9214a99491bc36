/*
 * Changes a saved record so that a run which has ended can go on. GameState.Apply calls Reopen
 * before any controller gets the record, so they see just the altered values. The checks in Reopen
 * are independent, and several may apply to one record.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Endings;

namespace Bunker.Core.Saving;

/// <summary>Whoever loads a finished run plays on, so the record loses what would end it again at once, or never.</summary>
static class FinishedRun
{
    const int SecondChanceDay = 30;

    public static void Reopen(SaveGameData data)
    {
        // Time goes back first, because the fund's new lastVisitDay below is taken from
        // currentDay.
        if (data.currentDay > EndingController.MaxGameDays)
            TurnBackTime(data);
        if (data.voenkomEndingTriggered)
            data.voenkom.daysInBunker = 0;
        if (data.debtEndingTriggered)
            data.debt = new SaveDebtData();
        if (data.fundEndingTriggered || data.fund.endingTriggered)
            data.fund = new SaveFundData { hasAcceptedCooperation = data.fund.hasAcceptedCooperation, lastVisitDay = data.currentDay };
    }

    // The later days move together, which keeps the intervals between visits and the term of the loan.
    static void TurnBackTime(SaveGameData data)
    {
        Log.Info($"SaveController: Обнаружен день {data.currentDay} > {EndingController.MaxGameDays}. " +
            $"Устанавливаем день {SecondChanceDay} для совместимости.");
        // Worked out before the first SetBack, which changes currentDay itself.
        var daysBack = data.currentDay - SecondChanceDay;
        SetBack(ref data.currentDay);
        SetBack(ref data.brodek.lastVisitDay);
        SetBack(ref data.fund.lastVisitDay);
        SetBack(ref data.debt.debtDay);
        SetBack(ref data.debt.debtReturnDay);
        SetBack(ref data.pacanQuest.pacanDecisionDay);
        SetBack(ref data.pacanQuest.fatherScheduledDay);
        SetBack(ref data.pelnikDrusaly.lastVisitDay);
        SetBack(ref data.pelnikDrusaly.housedDay);
        foreach (var guest in data.rooms.Select(static room => room.guest).OfType<SaveGuestData>().Concat(data.guestQueue))
        {
            SetBack(ref guest.infectionDay);
            SetBack(ref guest.lastSatisfactionDay);
            SetBack(ref guest.lastCalmDay);
            SetBack(ref guest.lastMiniGameRequestDay);
        }

        // For a saved day of 100, daysBack is 70: a loan due on day 104 moves to 34, and a day of
        // 30 or less stays put. FirstDay is the floor for what moves.
        void SetBack(ref int day)
        {
            if (day > SecondChanceDay)
                day = Math.Max(day - daysBack, TimeController.FirstDay);
        }
    }
}
