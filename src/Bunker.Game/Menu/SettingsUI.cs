using Bunker.Core.Saving;

namespace Bunker.Game.Menu;

/// <summary>The settings as a panel of the bunker. The header's Back leaves it, so it has no button for that.</summary>
public sealed class SettingsUI : BaseUI
{
    public readonly Signal OnSettingsClosed = new();

    public void ShowSettings() => OpenPanel(this);

    /// <summary>Goes back, since hiding the panel alone would leave a blank screen.</summary>
    public void HideSettings()
    {
        if (NavigationController.Current.GetCurrentPanel() == this)
            NavigationController.Current.GoBack();
    }

    public void SaveSettings() => SaveController.Current.SaveGame();

    protected override void SubscribeToEvents() => Listen(NavigationController.OnPanelClosed, panel =>
    {
        if (panel == this)
            OnSettingsClosed.Raise();
    });
}
