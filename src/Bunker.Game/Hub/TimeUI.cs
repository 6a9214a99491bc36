using Bunker.Core.Calendar;

namespace Bunker.Game.Hub;

/// <summary>The day's number, and whether it is day or night.</summary>
public sealed class TimeUI : View
{
    public required Label dayText;
    public required Label timeOfDayText;
    public required Image timeOfDayIcon;

    string dayTextFormat = "";

    /// <summary>Holds until the language changes.</summary>
    public void SetDayTextFormat(string format)
    {
        dayTextFormat = format;
        Draw();
    }

    protected override void OnSetUp()
    {
        Listen(TimeController.OnDayChanged, _ => Draw());
        Listen(TimeController.OnTimeOfDayChanged, _ => Draw());
        Listen(LocalizationManager.OnLanguageChanged, _ => SetDayTextFormat(""));
        Draw();
    }

    void Draw()
    {
        var (texts, calendar) = (TextManager.Current, TimeController.Current);
        var isDay = calendar.CurrentTimeOfDay == TimeOfDay.Day;
        dayText.Text = TextFormat.Fill(dayTextFormat.Length > 0 ? dayTextFormat : texts.GetHeaderUIText("dayTextFormat"), calendar.CurrentDay);
        timeOfDayIcon.Sprite = Art(isDay ? "Icons/Sun" : "Icons/Moon");
        timeOfDayText.Text = texts.GetHeaderUIText(isDay ? "dayTimeText" : "nightTimeText");

        // Beside "Day 12" the word "day" would only stutter; the sun says it.
        timeOfDayText.Active = !isDay;
    }
}
