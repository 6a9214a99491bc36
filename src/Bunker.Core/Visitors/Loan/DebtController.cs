using Bunker.Core.Calendar;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;

namespace Bunker.Core.Visitors.Loan;

/// <summary>The collectors' loan: one at a time, paid out at once, and demanded back with interest a month later.</summary>
public sealed class DebtController : Singleton<DebtController>
{
    /// <summary>Carries the sum to repay.</summary>
    public static readonly Signal<int> OnDebtTaken = new();
    public static readonly Signal OnDebtPaid = new();
    public static readonly Signal OnDebtDefaulted = new();

    public int debtAmount = 1000;
    public float debtReturnMultiplier = 1.15f;
    public int debtDaysToReturn = 30;

    bool hasDebt;
    int debtDay;
    int debtReturnDay;
    int currentDebtAmount;
    bool debtReturnRequested;

    /// <summary>What a loan taken now would cost.</summary>
    public int SumToRepay => (int)MathF.Round(debtReturnMultiplier * debtAmount);

    static int Today => TimeController.Current.CurrentDay;

    public bool HasActiveDebt() => hasDebt;

    public bool IsDebtReturnRequested() => debtReturnRequested;

    public int GetCurrentDebtAmount() => currentDebtAmount;

    public int GetDebtReturnDay() => debtReturnDay;

    public int GetDaysUntilDebtReturn() => hasDebt ? Math.Max(0, debtReturnDay - Today) : 0;

    public bool CanPayDebt() => debtReturnRequested && CoinsManager.Current.Coins >= currentDebtAmount;

    /// <summary>Answers with the sum to repay, or with nothing when a loan is already running.</summary>
    public int TakeDebt()
    {
        if (hasDebt)
        {
            Log.Warning("DebtController: Уже есть активный долг!");
            return 0;
        }

        (hasDebt, debtDay, debtReturnDay) = (true, Today, Today + debtDaysToReturn);
        currentDebtAmount = SumToRepay;
        Log.Warning($"DebtController: Взят долг {debtAmount} монет. Текущий день: {debtDay}, возврат до дня {debtReturnDay} "
            + $"(через {debtDaysToReturn} дней), требуется вернуть {currentDebtAmount} монет");
        CoinsManager.Current.Add(debtAmount);
        OnDebtTaken.Raise(currentDebtAmount);
        return currentDebtAmount;
    }

    public bool TryPayDebt()
    {
        if (!debtReturnRequested)
        {
            Log.Warning("DebtController: Нет активного долга для выплаты!");
            return false;
        }

        if (!CoinsManager.Current.TrySpend(currentDebtAmount))
        {
            Log.Warning($"DebtController: Недостаточно денег для выплаты долга! Нужно: {currentDebtAmount}, есть: {CoinsManager.Current.Coins}");
            return false;
        }

        (hasDebt, debtReturnRequested, currentDebtAmount) = (false, false, 0);
        Log.Warning("DebtController: Долг успешно выплачен!");
        OnDebtPaid.Raise();
        SaveController.Current.MarkForSave();
        return true;
    }

    public void RefuseToPayDebt()
    {
        if (!debtReturnRequested)
        {
            Log.Warning("DebtController: Нет активного долга для отказа!");
            return;
        }

        Log.Warning("DebtController: Игрок отказался выплачивать долг. Запускается концовка коллекторов!");
        OnDebtDefaulted.Raise();

        // The last save holds the open demand: without this one, continuing would only bring back a debt that cannot be paid.
        SaveController.Current.SaveGame();
    }

    public void ResetDebts()
    {
        ApplySaveData(new SaveDebtData());
        Log.Warning("DebtController: Все долги сброшены");
    }

    public SaveDebtData GetSaveData() => new()
    {
        hasDebt = hasDebt,
        debtAmount = debtAmount,
        debtDay = debtDay,
        debtReturnDay = debtReturnDay,
        currentDebtAmount = currentDebtAmount,
        debtReturnRequested = debtReturnRequested,
    };

    public void ApplySaveData(SaveDebtData saved)
    {
        (hasDebt, debtDay, debtReturnDay) = (saved.hasDebt, saved.debtDay, saved.debtReturnDay);
        (currentDebtAmount, debtReturnRequested) = (Math.Max(0, saved.currentDebtAmount), hasDebt && saved.debtReturnRequested);

        // The screen must see the restored coins.
        if (debtReturnRequested)
            After(Wait.Until(() => !SaveController.IsLoading), ShowOpenDemand);
    }

    protected override void OnSetUp() => this.ListenToNewDays(HandleDayChanged);

    // The collectors demand once per loan: an open demand is answered on its screen, not raised again each day.
    void HandleDayChanged(int newDay)
    {
        if (!hasDebt || debtReturnRequested || newDay < debtReturnDay)
            return;

        Log.Warning($"DebtController: Наступил день возврата долга! День: {newDay} >= debtReturnDay: {debtReturnDay}");
        debtReturnRequested = true;
        Log.Warning($"DebtController: Коллекторы требуют возврат долга: {currentDebtAmount} монет");
        ShowOpenDemand();
    }

    void ShowOpenDemand()
    {
        if (debtReturnRequested)
            Stage.Find<IDebtDemand>(includeInactive: true)?.ShowDemand(currentDebtAmount);
    }
}
