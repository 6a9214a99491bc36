namespace Bunker.Core.Calendar;

/// <summary>The run's day. There is no clock: it moves when the player ends a day and when a save is loaded.</summary>
public sealed class TimeController(int startingDay = TimeController.FirstDay, TimeOfDay startingTimeOfDay = TimeOfDay.Day)
    : Singleton<TimeController>
{
    public const int FirstDay = 1;

    /// <summary>Never raised for the first day of a new run.</summary>
    public static readonly Signal<int> OnDayChanged = new();
    public static readonly Signal<TimeOfDay> OnTimeOfDayChanged = new();

    public int CurrentDay { get; private set; } = startingDay;

    public TimeOfDay CurrentTimeOfDay { get; private set; } = startingTimeOfDay;

    public void AdvanceToNextDay()
    {
        CurrentDay++;
        CurrentTimeOfDay = TimeOfDay.Day;
        NotifyCurrentDay();
    }

    public void SetDay(int day, bool notify = true, bool forceNotify = false)
    {
        var oldDay = CurrentDay;
        CurrentDay = Math.Max(day, FirstDay);
        if (notify && (forceNotify || CurrentDay != oldDay))
            OnDayChanged.Raise(CurrentDay);
    }

    public void SetTimeOfDay(TimeOfDay timeOfDay)
    {
        CurrentTimeOfDay = timeOfDay;
        OnTimeOfDayChanged.Raise(timeOfDay);
    }

    public void ToggleTimeOfDay() => SetTimeOfDay(CurrentTimeOfDay == TimeOfDay.Day ? TimeOfDay.Night : TimeOfDay.Day);

    public void NotifyCurrentDay()
    {
        OnDayChanged.Raise(CurrentDay);
        OnTimeOfDayChanged.Raise(CurrentTimeOfDay);
    }
}
