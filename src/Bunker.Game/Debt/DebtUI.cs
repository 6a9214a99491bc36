/*
 * Puts the collectors' demand before the player and passes the answer to DebtController. The
 * buttons only ask for payment or refusal; the panel closes when the controller announces that the
 * debt was paid or defaulted. Until then isDebtReturnRequested stays set, which makes AllowsBack
 * false and lets UpdateUI keep the pay button in step with the coins.
 */
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Loan;

namespace Bunker.Game.Debt;

/// <summary>The collectors' demand. It can only be paid or refused.</summary>
public sealed class DebtUI : BaseUI, IDebtDemand
{
    static readonly Phrase Amount = new("debt.amount", "Сумма долга: {0} монет");
    static readonly Phrase Pay = new("debt.pay", "Отдать долг");
    static readonly Phrase InsufficientFunds = new("debt.insufficientFunds", "Недостаточно денег");

    public required Widget debtPanel;
    public required Label debtAmountText;
    public required Button payDebtButton;
    public required Button refuseDebtButton;

    bool isDebtReturnRequested;

    public override bool AllowsBack => !isDebtReturnRequested;

    /// <summary>
    /// A demand repeated while one is open changes only the amount.
    /// </summary>
    public void ShowDemand(int amount)
    {
        UpdateDebtAmount(amount);
        if (isDebtReturnRequested)
            return;

        SetDebtReturnRequested(true);
        OpenPanel(this);
        ShowPanel();
    }

    /// <summary>
    /// Unlike ShowDemand it does not stop when a demand is already open, and it goes through
    /// NavigationController instead of OpenPanel.
    /// </summary>
    public void ForceShowDebtPanel(int debtAmount)
    {
        Log.Warning($"DebtUI: Force showing debt panel with amount: {debtAmount}");
        UpdateDebtAmount(debtAmount);
        SetDebtReturnRequested(true);
        ShowPanel();
        NavigationController.Current.ShowDebtUI(this);
    }

    public void UpdateDebtAmount(int debtAmount) => debtAmountText.Saying(() => Amount.Format(debtAmount));

    public void SetDebtReturnRequested(bool requested)
    {
        isDebtReturnRequested = requested;
        UpdateUI();
    }

    public void ShowPanel()
    {
        debtPanel.Active = true;
        Log.Warning("DebtUI: Debt panel shown");
    }

    public void HidePanel()
    {
        debtPanel.Active = false;
        Log.Warning("DebtUI: Debt panel hidden");
    }

    /// <summary>
    /// The result only goes to the log. Closing is left to the OnDebtPaid listener.
    /// </summary>
    public void OnPayDebtClicked()
    {
        Log.Warning("DebtUI: Pay debt button clicked");
        Log.Warning(DebtController.Current.TryPayDebt() ? "DebtUI: Debt payment successful" : "DebtUI: Debt payment failed");
    }

    public void OnRefuseDebtClicked()
    {
        Log.Warning("DebtUI: Refuse debt button clicked");
        DebtController.Current.RefuseToPayDebt();
    }

    protected override void InitializeUI()
    {
        payDebtButton.Clicked += OnPayDebtClicked;
        refuseDebtButton.Clicked += OnRefuseDebtClicked;
    }

    protected override void SubscribeToEvents()
    {
        Listen(DebtController.OnDebtPaid, () => Close("DebtUI: Debt paid, hiding panel"));
        Listen(DebtController.OnDebtDefaulted, () => Close("DebtUI: Debt defaulted, hiding panel"));
        Listen(CoinsManager.OnCoinsChanged, _ => UpdateUI());
    }

    /// <summary>
    /// Runs at each change of coins as well, so it leaves the button alone while no demand is open.
    /// </summary>
    protected override void UpdateUI()
    {
        if (!isDebtReturnRequested)
            return;

        payDebtButton.Interactable = DebtController.Current.CanPayDebt();
        payDebtButton.Saying(payDebtButton.Interactable ? Pay : InsufficientFunds);
    }

    void Close(string logLine)
    {
        Log.Warning(logLine);
        // Has to come before GoBack, because AllowsBack is false while the flag is set.
        isDebtReturnRequested = false;
        HidePanel();
        NavigationController.Current.HideDebtUI();
        Log.Warning("DebtUI: Returning to previous UI via NavigationController");
        NavigationController.Current.GoBack();
    }
}
