/*
 * Keeps the header in step with the panel on top of the navigation. Set-up wires the buttons and
 * listens for changes of navigation and of room data; each change leads to Refresh, which reads
 * the current panel anew and sets the buttons, the counters and the name plate from it. A click on
 * the back button is only raised as a signal for others to act on, while the settings are opened
 * here.
 */
using Bunker.Game.Menu;
using Bunker.Game.Rooms;

namespace Bunker.Game.Hub;

/// <summary>The bar over every panel of the bunker. What it shows depends on the panel on top.</summary>
public sealed class HeaderUI : View
{
    public static readonly Signal OnBackButtonClicked = new();
    public static readonly Signal OnSettingsButtonClicked = new();

    public required Button backButton;
    public required Button settingsButton;
    public required SettingsUI settingsUI;
    public required ResourceUI resourceUI;
    public required Widget roomNamePanel;
    public required Label roomNameText;

    static BaseUI? CurrentPanel => NavigationController.Current.GetCurrentPanel();

    public void SetBackButtonVisible(bool visible) => backButton.Active = visible;

    public void SetSettingsButtonVisible(bool visible) => settingsButton.Active = visible;

    public void SetRoomName(string? name)
    {
        roomNameText.Quoting(name);
        roomNamePanel.Active = !string.IsNullOrEmpty(name);
    }

    public void HideRoomName() => roomNamePanel.Active = false;

    public void ShowRoomName() => roomNamePanel.Active = true;

    /// <summary>Follows the panel on top.</summary>
    public void Refresh()
    {
        var panel = CurrentPanel;
        // With no panel on top, the null comparisons decide: the back button and the plate are
        // hidden, the settings button and the counters are shown.
        SetBackButtonVisible(panel?.AllowsBack == true);
        SetSettingsButtonVisible(panel != settingsUI);
        resourceUI.Active = panel?.ShowsResources != false;
        SetRoomName(panel?.PlateText);
    }

    protected override void OnSetUp()
    {
        backButton.OnClick(OnBackButtonClicked.Raise);
        settingsButton.OnClick(OpenSettings);
        Listen(NavigationController.OnNavigationChanged, (_, _) => Refresh());
        // A room's data can change while its panel stays on top, when no navigation would bring
        // the plate up to date.
        Listen(GuestRoomUI.OnRoomDataChanged, _ => Refresh());
        Refresh();
    }

    void OpenSettings()
    {
        Log.Info("HeaderUI: Settings button clicked");
        settingsUI.ShowSettings();
        Log.Info("HeaderUI: SettingsUI opened via NavigationController");
        OnSettingsButtonClicked.Raise();
    }
}
