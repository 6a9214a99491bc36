namespace Bunker.Core.Visitors.Loan;

/// <summary>The screen on which the collectors want their money back.</summary>
public interface IDebtDemand
{
    /// <summary>Shows the demand until it is paid or refused. May be called again while it is open.</summary>
    void ShowDemand(int amount);
}
