/*
 * Checks what SetDay does to a new bunker on day 1: day 0 is refused in silence, force announces
 * even an unchanged day, and without notify a forced change to day 7 stays silent.
 */
using Bunker.Core.Calendar;

namespace Bunker.Core.Tests.Calendar;

public sealed class CalendarTests
{
    [Theory]
    [InlineData(0, true, false, 1, false)]
    [InlineData(1, true, true, 1, true)]
    [InlineData(5, true, false, 5, true)]
    [InlineData(7, false, true, 7, false)]
    public void Setting_the_day_announces_only_a_change_unless_forced(int day, bool notify, bool force, int expected, bool announced)
    {
        using var bunker = new TestBunker();
        var heard = TestBunker.Record(TimeController.OnDayChanged);

        TimeController.Current.SetDay(day, notify, force);

        Assert.Equal(expected, TimeController.Current.CurrentDay);
        Assert.Equal(announced ? [expected] : [], heard);
    }
}
