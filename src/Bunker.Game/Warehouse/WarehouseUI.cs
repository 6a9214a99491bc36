/*
 * Shows one of three views at a time and repaints the tab buttons to match. SwitchToPanel does the
 * whole switch, both for a click and for InitializeUI, which calls it once so that views and
 * buttons agree with currentPanel from the start. UpdateUI refreshes just the open view.
 */
namespace Bunker.Game.Warehouse;

/// <summary>Three places behind three tabs, each of which keeps itself current. It reopens on the tab it was left on.</summary>
public sealed class WarehouseUI : BaseUI
{
    public required StorageUI storageUI;
    public required HangarUI hangarUI;
    public required GarageUI garageUI;
    public required IReadOnlyDictionary<WarehousePanelType, Button> tabButtons;

    WarehousePanelType currentPanel;

    public WarehousePanelType GetCurrentPanel() => currentPanel;

    public void SwitchToPanel(WarehousePanelType panelType)
    {
        currentPanel = panelType;
        storageUI.Active = panelType == WarehousePanelType.Storage;
        hangarUI.Active = panelType == WarehousePanelType.Hangar;
        garageUI.Active = panelType == WarehousePanelType.Garage;
        foreach (var (tab, button) in tabButtons)
        {
            // The open tab doubles as the title.
            var isOpen = tab == panelType;
            button.Look = Tone.OfTab(isOpen);
            // The key is built from the enum's name: Hangar gives hangarPanelTitle while open and
            // hangarButtonText otherwise, so renaming a value changes the texts that are looked
            // up.
            button.Saying(WarehouseLayout.Words($"{tab}".ToLowerInvariant() + (isOpen ? "PanelTitle" : "ButtonText")));
        }
    }

    protected override void InitializeUI()
    {
        foreach (var (tab, button) in tabButtons)
            button.Clicked += () => SwitchToPanel(tab);
        SwitchToPanel(currentPanel);
    }

    protected override void UpdateUI()
    {
        Action refresh = currentPanel switch
        {
            WarehousePanelType.Hangar => hangarUI.ForceUpdateUI,
            WarehousePanelType.Garage => garageUI.ForceUpdateUI,
            _ => storageUI.ForceUpdateUI,
        };
        refresh();
    }
}
