/*
 * Assembles the main scene as a lazy sequence: each piece is built only when the caller asks for
 * the next object. Rules are handed over first, then the room controllers, then navigation, and
 * after it the canvases it was given. Layouts are built in the order of their dependencies, since
 * several take earlier ones as arguments.
 */
using Bunker.Core;
using Bunker.Game.Debt;
using Bunker.Game.Defence.Session;
using Bunker.Game.Door;
using Bunker.Game.Endings;
using Bunker.Game.Expeditions;
using Bunker.Game.Hub;
using Bunker.Game.Intro;
using Bunker.Game.Kitchen;
using Bunker.Game.Menu;
using Bunker.Game.Rooms;
using Bunker.Game.Shop;
using Bunker.Game.Warehouse;
using Bunker.Game.Warehouse.Inventory;

namespace Bunker.Game.Scenes;

/// <summary>The bunker: its rules first, then its screens.</summary>
static class BunkerScene
{
    public static IEnumerable<SceneObject> Build()
    {
        foreach (var rule in BunkerRules.Build())
            yield return rule;

        var rooms = new RoomScreens();
        yield return rooms.Controllers;

        var expedition = ExpeditionLayout.Build();
        var inventory = InventoryLayout.BuildForPlayer();
        var kitchen = KitchenLayout.Build();
        var warehouse = WarehouseLayout.Build(inventory);
        var door = MeetingLayout.Build();
        // The hub takes the other panels as arguments, so it has to be built after them.
        var hub = MainHubLayout.Build(expedition, inventory, kitchen, warehouse, door, rooms.CameraWall);

        var settings = SettingsLayout.BuildForBunker();
        // A finished array, not a lazy query: the navigation controller and the loop below must
        // share the same canvas objects.
        Canvas[] panelCanvases =
        [
            new Canvas(Layers.Panels, hub),
            new Canvas(Layers.Panels, rooms.CameraWall),
            new Canvas(Layers.Panels, rooms.Room, rooms.Pass),
            new Canvas(Layers.Panels, expedition),
            new Canvas(Layers.Debt, DebtLayout.Build()),
            new Canvas(Layers.Panels, EndingLayout.Build()),
            new Canvas(Layers.Panels, settings),
            new Canvas(Layers.Panels, door),
            new Canvas(Layers.Panels, ShopLayout.Build()),
            new Canvas(Layers.Panels, kitchen, kitchen.cookingUI),
            new Canvas(Layers.Panels, warehouse),
        ];
        // Needs the hub's coin label and the settings panel, so it follows both.
        var header = new Canvas(Layers.Header, HeaderLayout.Build(hub.coinsText, settings));
        yield return SceneObject.With(new NavigationController { mainHub = hub, panelCanvases = panelCanvases, headerCanvas = header });
        foreach (var canvas in panelCanvases)
            yield return canvas;
        yield return header;
        yield return new Canvas(Layers.Modal, DefencePromptLayout.Build());
        // The inventory and the hangar's success panel belong to screens above but get a canvas on
        // the modal layer, outside the array that navigation receives.
        yield return new Canvas(Layers.Modal, inventory, warehouse.hangarUI.successPanel);
        yield return new Canvas(Layers.Story, EndingLayout.BuildDialogue());
        yield return IntroLayout.Build();
        yield return SceneObject.With(new FailedLoadExit());
        yield return LoadingLayout.Build();
        yield return DiskFailureNotice.Build();
    }
}
