/*
 * Builds the inventory window in two versions that share their parts and their card, and differ in
 * title, empty text and placing. Parts makes the InventoryUI with its widgets, and Window then
 * arranges them, with the title and the close button in a row above the scrolling tiles.
 */
using Bunker.Engine.Drawing;

namespace Bunker.Game.Warehouse.Inventory;

static class InventoryLayout
{
    static readonly Phrase PlayerTitle = new("inventory.player", "Инвентарь игрока");
    static readonly Phrase PlayerHasNothing = new("inventory.playerHasNothing", "Ни находок, ни готовой еды. Даже моль съехала.");
    static readonly Phrase GuestTitle = new("inventory.guest", "Инвентарь гостя");
    static readonly Phrase GuestHasNothing = new("inventory.guestHasNothing", "Ничего особенного гость с собой не принес.");

    /// <summary>The window that the hub and the storage's chest open over everything.</summary>
    public static InventoryUI BuildForPlayer() => Panel(Parts(PlayerTitle, PlayerHasNothing), ui => Modal(Window(ui).Sized(1520, 888)));

    /// <summary>The door's second tab.</summary>
    public static InventoryUI BuildForGuest() => Panel(Parts(GuestTitle, GuestHasNothing), ui => Window(ui).Hidden());

    static InventoryUI Parts(Phrase title, Phrase nothing) => new()
    {
        filledTitle = title,
        inventoryTitleText = Heading(),
        closeButton = IconButton("Close").OnEscape(),
        specialItemsManager = Panel(new SpecialInventoryManager(), _ => ItemTile.Shelf()),
        emptyNote = Column(16, Picture("MiniGames/Fly").Sized(220, 220).Padded(20).On(new Surface(Palette.Edge, Radius: 110)), Text(34, Palette.DimText).Centred().Saying(nothing)),
    };

    /// <summary>
    /// The tiles and the empty note lie in the same widget and would overlap; InventoryUI keeps the
    /// note inactive while there is a tile to show.
    /// </summary>
    static Widget Window(InventoryUI ui) => Card(Column(20,
        Row(16, ui.inventoryTitleText.Growing(), ui.closeButton),
        new Widget(Scrolling(ui.specialItemsManager), ui.emptyNote.Anchored(Anchor.Centre, y: -40)).Growing()));
}
