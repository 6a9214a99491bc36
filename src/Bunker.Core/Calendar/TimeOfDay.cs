namespace Bunker.Core.Calendar;

/// <summary>The half of the day.</summary>
public enum TimeOfDay
{
    Day,
    Night,
}
