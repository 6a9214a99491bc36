namespace Bunker.Game.Warehouse;

/// <summary>Three places behind three tabs, each of which keeps itself current. It reopens on the tab it was left on.</summary>
public sealed class WarehouseUI : BaseUI
{
    public required StorageUI storageUI;
    public required HangarUI hangarUI;
    public required GarageUI garageUI;
    public required IReadOnlyDictionary<WarehousePanelType, Button> tabButtons;
    public required Label currentPanelTitleText;

    WarehousePanelType currentPanel;

    public WarehousePanelType GetCurrentPanel() => currentPanel;

    public void SwitchToPanel(WarehousePanelType panelType)
    {
        currentPanel = panelType;
        storageUI.Active = panelType == WarehousePanelType.Storage;
        hangarUI.Active = panelType == WarehousePanelType.Hangar;
        garageUI.Active = panelType == WarehousePanelType.Garage;
        foreach (var (tab, button) in tabButtons)
            button.Look = tab == panelType ? Tone.Selected : Tone.Plain;
        currentPanelTitleText.Saying(WarehouseLayout.Words(panelType, "PanelTitle"));
    }

    protected override void InitializeUI()
    {
        foreach (var (tab, button) in tabButtons)
            button.Clicked += () => SwitchToPanel(tab);
        SwitchToPanel(currentPanel);
    }
}
