using Bunker.Core.Saving;

namespace Bunker.Core.Calendar;

/// <summary>How a rule hears of a new day.</summary>
public static class DayListening
{
    /// <summary>A load announces its day for the screens' sake, but that day's rules ran before it was saved.</summary>
    public static void ListenToNewDays(this Component rule, Action<int> handler) =>
        rule.Listen(TimeController.OnDayChanged, day =>
        {
            if (!SaveController.IsLoading)
                handler(day);
        });
}
