/*
 * Follows one loan from the constructor, which accepts the lender's offer on day 1 with no coins,
 * to its repayment or refusal. The 1000 borrowed are demanded on day 31 as 1150, and Screens
 * records the demands and endings.
 */
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Loan;

namespace Bunker.Core.Tests.Visitors;

public sealed class LoanTests : VisitorTest
{
    public LoanTests()
    {
        Coins = 0;
        Events.AcceptOffer(Knock(UniqueGuestType.Kollektory));
    }

    static DebtController Loan => DebtController.Current;

    [Fact]
    public void The_loan_outlasts_a_load_and_is_demanded_with_interest_after_thirty_days()
    {
        Reload();
        // The tuple calls TakeDebt before it reads Coins, so 1000 shows that a second loan added
        // nothing.
        Assert.Equal((0, 1000), (Loan.TakeDebt(), Coins));
        Coins = 2000;
        PassTo(30);
        // 2000 coins would cover it, but nothing can be repaid before the demand.
        Assert.False(Loan.TryPayDebt());

        PassTo(31);
        Assert.Equal([1150], Screens.Demands);
        Coins = 1149;
        Assert.False(Loan.CanPayDebt() || Loan.TryPayDebt());
        Coins = 1150;

        Assert.True(Loan.TryPayDebt());
        Assert.Equal((0, false), (Coins, Loan.HasActiveDebt()));
    }

    [Fact]
    public void The_demand_is_made_once_and_an_open_one_comes_back_only_with_a_load()
    {
        PassTo(34);
        Assert.Equal([1150], Screens.Demands);

        // The recorder starts empty after a load, so one entry means the open demand was shown
        // again.
        Reload();
        Assert.Equal([1150], Screens.Demands);

        PassTo(37);
        Assert.Equal([1150], Screens.Demands);
        Assert.True(Loan.IsDebtReturnRequested());
    }

    [Fact]
    public void Refusing_the_demand_ends_the_run_and_continuing_forgets_the_loan()
    {
        Loan.RefuseToPayDebt();
        Assert.Empty(Screens.Endings);

        PassTo(31);
        Loan.RefuseToPayDebt();
        Assert.Equal(["debt"], Screens.Endings);

        Reload();
        Assert.False(Loan.HasActiveDebt());
        Assert.Empty(Screens.Demands);
    }
}
