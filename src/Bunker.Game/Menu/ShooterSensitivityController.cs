using Bunker.Engine.Storage;

namespace Bunker.Game.Menu;

/// <summary>The multiplier on how far the view turns in the defence, kept between starts.</summary>
public sealed class ShooterSensitivityController : OnDemand<ShooterSensitivityController>
{
    public const string SENSITIVITY_PREF_KEY = "ShooterSensitivity";

    const float DEFAULT_SENSITIVITY = 1;
    const float MIN_SENSITIVITY = 0.1f;
    const float MAX_SENSITIVITY = 5;

    float currentSensitivity = DEFAULT_SENSITIVITY;

    protected override bool OutlivesScene => true;

    public float GetSensitivity() => currentSensitivity;

    public void SetSensitivity(float sensitivity)
    {
        currentSensitivity = Limit(sensitivity);
        SaveSensitivity();
    }

    /// <summary>The place of the multiplier on a slider from 0 to 1.</summary>
    public float GetNormalizedSensitivity() => (currentSensitivity - MIN_SENSITIVITY) / (MAX_SENSITIVITY - MIN_SENSITIVITY);

    public void SetNormalizedSensitivity(float normalizedValue) => SetSensitivity(float.Lerp(MIN_SENSITIVITY, MAX_SENSITIVITY, normalizedValue));

    public void ResetToDefault() => SetSensitivity(DEFAULT_SENSITIVITY);

    public void SaveSensitivity()
    {
        Settings.Set(SENSITIVITY_PREF_KEY, currentSensitivity);
        Settings.Flush();
    }

    // The default is not written: the settings open with this, and opening them changes nothing.
    protected override void OnWake() =>
        currentSensitivity = Settings.GetFloat(SENSITIVITY_PREF_KEY, DEFAULT_SENSITIVITY, MIN_SENSITIVITY, MAX_SENSITIVITY);

    static float Limit(float sensitivity) => Math.Clamp(sensitivity, MIN_SENSITIVITY, MAX_SENSITIVITY);
}
