namespace Bunker.Game.Warehouse;

/// <summary>The warehouse's tabs.</summary>
public enum WarehousePanelType
{
    Storage,
    Hangar,
    Garage,
}
