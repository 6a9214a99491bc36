namespace Bunker.Game.Menu;

/// <summary>The settings with a way back of their own, for the scenes that have no header: the menu and the defence.</summary>
public sealed class MainMenuSettingsUI : View
{
    public readonly Signal OnSettingsClosed = new();

    public required Button mainMenuBackButton;

    public void ShowSettings() => Active = true;

    public void HideSettings()
    {
        Active = false;
        OnSettingsClosed.Raise();
    }

    protected override void OnWake() => mainMenuBackButton.Clicked += HideSettings;
}
