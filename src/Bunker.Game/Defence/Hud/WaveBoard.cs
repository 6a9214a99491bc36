/*
 * Shows the wave count and a countdown that runs by itself. A wave signal rewrites the two lines
 * of the plate, while SetTimer starts the countdown and OnUpdate feeds it back its own remainder
 * each frame.
 */
using Bunker.Game.Defence.Enemies;

namespace Bunker.Game.Defence.Hud;

/// <summary>Which wave it is, how many are left, and the seconds until the next.</summary>
public sealed class WaveBoard : View
{
    public required Widget plate;
    public required Label _waveText;
    public required Label _promptText;
    public required Label _timerText;

    float _timeUntilNextWave;
    int shownSeconds;

    /// <summary>Zero empties the countdown.</summary>
    public void SetTimer(float time)
    {
        _timeUntilNextWave = Math.Max(0, time);
        // Rounds up, so 2.3 s left shows 3 and the text empties only at zero. The label is touched
        // only when the whole second changes.
        var seconds = (int)MathF.Ceiling(_timeUntilNextWave);
        if (seconds != shownSeconds)
            (shownSeconds, _timerText.Text) = (seconds, seconds > 0 ? $"{seconds}" : "");
    }

    protected override void OnWake() => Listen(WaveController.OnWaveChanged, ShowWave);

    protected override void OnUpdate() => SetTimer(_timeUntilNextWave - GameClock.Delta);

    static string Words(string key, params object[] values) => TextFormat.Fill(TextManager.Current.GetPlayerHUDText(key), values);

    void ShowWave(int current, int total)
    {
        plate.Active = total > 0;
        _waveText.Saying(() => current > 0 ? Words("waveTextFormat", current, total) : Words("allWavesCompleted"));
        // In wave 2 of 5 this gives 3. Wave 0, the end, gives 0 rather than 5.
        _promptText.Saying(() => Words("remainingWavesFormat", current > 0 ? total - current : 0));
    }
}
