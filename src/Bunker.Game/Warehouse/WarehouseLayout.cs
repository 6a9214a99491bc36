/*
 * Builds the widgets of the warehouse and hands them to the views that drive them. Build puts the
 * three places into one widget, adds the tab bar after them, and makes a button for each
 * WarehousePanelType value; a new value therefore gets a tab by itself, but WarehouseUI must still
 * be told which view belongs to it. The inventory window is passed in because the chest opens it,
 * and it is not added to this tree.
 */
using System.Numerics;
using Bunker.Engine.Animation;
using Bunker.Game.Warehouse.Inventory;

namespace Bunker.Game.Warehouse;

static class WarehouseLayout
{
    static readonly Phrase Repair = new("garage.repair", "Ремонтировать");

    public static WarehouseUI Build(InventoryUI inventory) => Panel(new WarehouseUI
    {
        storageUI = Storage(inventory),
        hangarUI = HangarLayout.Build(),
        garageUI = Garage(),
        tabButtons = Enum.GetValues<WarehousePanelType>().ToDictionary(tab => tab, tab => Tab().Sized(270).Named($"{tab}")),
    }, ui => new Widget(
        ui.storageUI,
        ui.hangarUI,
        ui.garageUI,
        Tag(Row(16, [Heading().Saying(Words("warehouseTitle")).Padded(16, 0), .. ui.tabButtons.Values]))
            .Padded(14, 10, 14, 16).Anchored(Anchor.Top, y: HeaderHeight + 12)).Hidden());

    /// <summary>
    /// Returns a function and not a string, so the text is looked up when the label asks for it and
    /// not while the layout is being built.
    /// </summary>
    public static Func<string> Words(string key) => () => TextManager.Current.GetWarehouseText(key);

    static StorageUI Storage(InventoryUI inventory) => Panel(new StorageUI
    {
        storageDescriptionText = Body(),
        openChestButton = Hotspot(Anchor.Bottom, tone: Tone.Main).Saying(() => TextManager.Current.GetStorageUIText("openChestButtonText")),
        inventoryUI = inventory,
    }, ui => Place("Storage",
        ui.openChestButton.At(640, 486, 640, 380),
        Card(Row(28, Picture("Items/Flour").Sized(100, 100), ui.storageDescriptionText.Growing()))
            .Padded(36, 12).At(310, 918, 1300, 134)));

    static GarageUI Garage() => Panel(new GarageUI
    {
        equipmentStatusText = Strong(),
        conditionBar = Meter(Palette.Accept, height: 18),
        garageDescriptionText = Text(28, Palette.Text),
        repairButton = Button(Tone.Main, "Repair").Saying(Repair),
        wrench = Panel(Knocking(), _ => Picture("MiniGames/Wrench").With(it => it.Pivot = new Vector2(0.5f, 0.88f))),
    }, ui => Place("Garage",
        ui.wrench.Root.At(410, 396, 110, 286),
        Card(Row(28, Column(8, ui.equipmentStatusText, ui.conditionBar, ui.garageDescriptionText.Growing()).Growing(), ui.repairButton.Sized(370)))
            .Padded(32, 18).At(40, 868, 1840, 194)).Hidden());

    /// <summary>
    /// One knock strikes twice, at 0.2 and 0.44, and the wrench is raised before each blow. The
    /// motion ends in the same invisible pose that the wrench idles in, so nothing jumps when it is
    /// over.
    /// </summary>
    static Animator Knocking()
    {
        var (away, raised, struck) = (new Pose(Opacity: 0), new Pose(Turn: -15), new Pose(Turn: 55));
        return new(
            Idling.Waiting(away),
            new Motion(GarageUI.Knock,
                new(0, away), new(0.12f, raised), new(0.2f, struck, Ease.In), new(0.36f, raised), new(0.44f, struck, Ease.In), new(0.75f, away)));
    }
}
