/*
 * Lays out the hub: its buttons, the keepsakes, the radio keys, the guest alert and the warning
 * that guests are still at the door. Build makes these parts, gives them to MainHubUI together
 * with the panels it receives, and then sets them at fixed places in the room. Those panels are
 * only stored for MainHubUI to open and are not placed in the hub's own tree.
 */
using Bunker.Core.Guests;
using Bunker.Engine.Animation;
using Bunker.Game.Door;
using Bunker.Game.Expeditions;
using Bunker.Game.Kitchen;
using Bunker.Game.Rooms.Cameras;
using Bunker.Game.Warehouse;
using Bunker.Game.Warehouse.Inventory;

namespace Bunker.Game.Hub;

static class MainHubLayout
{
    public static MainHubUI Build(
        ExpeditionUI expedition, InventoryUI inventory, KitchenUI kitchen, WarehouseUI warehouse, MeetingUI door, RoomsPanelUI cameras)
    {
        // Made before the view because it is needed twice: as the button MainHubUI wires, and
        // inside the warning's card.
        var closeWarning = Button(Tone.Main).Saying(Hub("checkDoorCloseButtonText")).OnEscape();
        // The first argument sets the view's members, and the function after it puts them in the
        // tree, so a new part has to be named in both. The coins label is left out of the tree on
        // purpose: MainHubUI writes to it, and HeaderLayout.Build takes such a label into the
        // header. The keepsakes got their positions where they were made, so the widget around
        // them only gathers them.
        return Panel(new MainHubUI
        {
            kitchenButton = Hotspot(Anchor.Bottom).Saying(Hub("kitchenButton")),
            inventoryButton = Hotspot(Anchor.Bottom).Saying(Hub("inventoryButton")),
            doorButton = Hotspot(Anchor.Bottom).Saying(Hub("doorButton")),
            camerasButton = Hotspot(Anchor.Bottom).Saying(Hub("camerasButton")),
            warehouseButton = Hotspot(Anchor.Bottom).Saying(Hub("warehouseButton")),
            radioButton = Hotspot(Anchor.Bottom).Saying(Hub("radioButton")),
            nextRadioTrackButton = RadioKey("Next", "nextRadioTrackButton"),
            stopRadioButton = RadioKey("Stop", "stopRadioButton"),
            reduceChaosAdsButton = Button(Tone.Chaos, "Advert").Saying(Hub("reduceChaosAdsButton")),
            endDayButton = Hotspot(Anchor.BottomRight, tone: Tone.Main).Saying(Hub("endDayButton")),
            guestIndicator = Icon("Alert", 64).Carrying(Knocking()),
            coinsText = HeaderLayout.Counter(34, Palette.Lamp),
            keepsakeImages = new Dictionary<SpecialCharacterType, Widget>
            {
                [SpecialCharacterType.Maloy] = Picture("Items/Toy").At(1258, 212, 94, 94),
                [SpecialCharacterType.Genka] = Picture("Items/SpecialBun").At(1355, 212, 94, 94),
                [SpecialCharacterType.Druzhok] = Picture("Items/Laptop").At(1451, 212, 94, 94),
                [SpecialCharacterType.Lizka] = Picture("Items/Purse").At(1548, 212, 94, 94),
            },
            expeditionUI = expedition,
            inventoryUI = inventory,
            kitchenUI = kitchen,
            warehouseUI = warehouse,
            meetingUI = door,
            roomsPanelUI = cameras,
            checkDoorCloseButton = closeWarning,
            checkDoorPanel = Modal(Card(Column(32,
                Heading().Centred().Saying(Hub("checkDoorTitleText")),
                Body().Centred().Saying(Hub("checkDoorMessage")),
                closeWarning.Sized(360))).Sized(860)),
        }, ui => Place("Hub",
            new Widget([.. ui.keepsakeImages.Values]),
            ui.kitchenButton.At(90, 310, 300, 520),
            ui.radioButton.At(454, 346, 220, 206),
            Row(12, ui.stopRadioButton, ui.nextRadioTrackButton).At(494, 566, 140),
            ui.doorButton.At(720, 262, 480, 654),
            ui.camerasButton.At(1240, 390, 406, 430),
            Tag(Column(0, Phosphor("cam1Text"), Phosphor("cam2Text"))).Anchored(Anchor.Top, 483, 836),
            ui.warehouseButton.At(1660, 330, 250, 440),
            ui.inventoryButton.At(34, 876, 312, 184),
            ui.endDayButton.At(1570, 830, 320, 230),
            ui.reduceChaosAdsButton.Anchored(Anchor.Bottom, y: -20),
            ui.guestIndicator.At(1020, 812, 64, 64),
            ui.checkDoorPanel));
    }

    /// <summary>
    /// Gives a lookup, not a text: TextManager is asked at each call of the returned function, so a
    /// text that has changed since the hub was built can still be found.
    /// </summary>
    static Func<string> Hub(string key) => () => TextManager.Current.GetMainHubText(key);

    static Label Phosphor(string key) => Text(28, Palette.Phosphor).Centred().Saying(Hub(key));

    /// <summary>
    /// The key shows only an icon, so its name goes into a hover hint that is a child of the key
    /// and moves with it. The hint starts at 74, just below a key of 64. Two such keys and the gap
    /// of 12 fill the row's width of 140, so a change of size here needs one there.
    /// </summary>
    static Button RadioKey(string icon, string hintKey) => IconButton(icon, 64).With(key =>
        key.Add(new HoverHint(Tag(Text(28, Palette.Text).Saying(Hub(hintKey))).Anchored(Anchor.Centre)).Sized(420, 60).Anchored(Anchor.Top, y: 74)));

    /// <summary>
    /// Two quick swells to 1.25, each followed by the rest pose, like a double knock. The last two
    /// frames are both at rest, which holds the icon still between them.
    /// </summary>
    static Animator Knocking() => new(new Motion(Animator.Idle,
        new(0.1f, Pose.Scaled(1.25f)), new(0.2f, Pose.Rest), new(0.3f, Pose.Scaled(1.25f)), new(0.45f, Pose.Rest), new(1.6f, Pose.Rest)));
}
