/*
 * Composes the camera screen: the scrolling grid of rooms on the left, the prices on the right and
 * the strip of special characters below. Build creates the RoomsPanelUI, places the parts and
 * leaves the screen hidden. The other methods each make one part, pairing a view's named widgets
 * with the tree that holds them. Monitor is handed over as a method, which RoomsPanelUI calls
 * whenever it needs another tile.
 */
using System.Numerics;
using Bunker.Core.Guests;
using Bunker.Core.Visitors.Characters;
using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;

namespace Bunker.Game.Rooms.Cameras;

static class RoomsPanelLayout
{
    static readonly Phrase Vacant = new("cameras.vacant", "Свободно");
    static readonly Phrase OldTimers = new("cameras.oldTimers", "Старожилы");
    static readonly Surface Readout = new(0x90081410, Radius: 14, Palette.Phosphor.WithAlpha(70), EdgeWidth: 2);

    /// <summary>
    /// Three cells of 304 with two gaps of 16 take 944 of the scroll area's 970, so a fourth column
    /// would not fit.
    /// </summary>
    public static RoomsPanelUI Build(GuestRoomUI room) => Panel(new RoomsPanelUI
    {
        gridParent = new Grid(cellWidth: 304, cellHeight: 268, gap: 16),
        roomTileTemplate = Monitor,
        addTile = AddTile(),
        pricesPanel = Prices(),
    }, ui => Place("Cameras",
        Scrolling(ui.gridParent.Padded(0, 0, 0, 8)).At(172, 180, 970, 560),
        ui.pricesPanel.Root.At(1150, 180, 600, 554),
        Characters(room).Root.At(172, 754, 1578, 236)).Hidden());

    /// <summary>
    /// Of the cell's height of 268, the padding takes 16, the picture 198 and the gap 2, which
    /// leaves 52 for the name and the lamp.
    /// </summary>
    static RoomIconUI Monitor() => Panel(new RoomIconUI
    {
        button = new Button { Look = Tone.Plain },
        roomNameText = Text(30, Palette.Text, bold: true),
        roomImage = new Image { Covers = true, Tint = 0xffb8e6c8 },
        residentImage = new Image(),
        occupiedIndicator = new Widget().On(new Surface(default, Radius: 13, Palette.Ink, EdgeWidth: 3)).Sized(26, 26).Pulsing(1.5f, new Pose(Opacity: 0.4f)),
        vacancyNotice = Tag(Text(28, Palette.Phosphor).Saying(Vacant)),
    }, ui => ui.button.Padded(12, 12, 12, 4).Carrying(new PopIn()).With(button => button.Add(Column(2,
        new Widget(ui.roomImage, ui.residentImage.Sized(144, 192).Anchored(Anchor.Bottom), ui.vacancyNotice.Anchored(Anchor.Centre)).Sized(height: 198),
        Row(8, ui.roomNameText.Growing(), ui.occupiedIndicator).Padded(8, 0).Growing()))));

    static AddRoomTileUI AddTile()
    {
        // One label in two roles: it is laid out under the coin and also named as the button's
        // Label, so the price set through the button appears there.
        var label = Text(30, Palette.Text, bold: true).Centred();
        var content = Column(16, Icon("Coin", 88), label).Anchored(Anchor.Centre);
        return Panel(new AddRoomTileUI { button = new Button(content) { Look = Tone.Selected, Label = label } }, ui => ui.button.Padded(12));
    }

    static PricesPanel Prices() => Panel(new PricesPanel
    {
        roomPriceText = Text(30, Palette.Lamp, bold: true),
        shopHeadingText = Text(30, Palette.Phosphor, bold: true),
        goodsList = Column(10),
        goodTemplate = (icon, line) => Row(10, new Image(icon).Sized(52, 52), Text(28, Palette.Text).Saying(line).Growing()),
        moreGoodsText = Note(),
    }, ui => Column(12,
        Row(10, Icon("Coin", 52), ui.roomPriceText.Growing()),
        new Widget { Height = 2 }.On(new Surface(Readout.Edge)),
        ui.shopHeadingText,
        ui.goodsList,
        ui.moreGoodsText).On(Readout).Padded(18));

    /// <summary>
    /// The same icons go to the controller and, through their roots, into the row, so hiding one in
    /// the controller takes it out of the strip.
    /// </summary>
    static SpecialCharacterPanelController Characters(GuestRoomUI room) => Panel(new SpecialCharacterPanelController
    {
        characterIcons = [.. SpecialCharacterData.All.Select(character => Character(character.Type))],
        guestRoomUI = room,
    }, ui => Row(90, [Text(36, Palette.Phosphor, bold: true).Centred().Saying(OldTimers).Growing(), .. ui.characterIcons.Select(icon => icon.Root)])
        .On(Readout).Padded(40, 16, 60, 14));

    static SpecialCharacterIconUI Character(SpecialCharacterType type)
    {
        var icon = Panel(new SpecialCharacterIconUI
        {
            button = new Button(new HoverGlow()),
            portrait = new Image { Pivot = new Vector2(0.5f, 1) },
            characterAnimator = Swaying(),
        }, ui => ui.button.Sized(204).With(button =>
        {
            button.Add(ui.portrait.Sized(144, 192).Anchored(Anchor.Top, y: -20).Carrying(ui.characterAnimator));
            // The plate wraps the button's own label, which SetCharacterType fills with the
            // character's name.
            button.Add(new Widget(button.Label.Centred()).On(Tone.Plain.Normal).Sized(180, 44).Anchored(Anchor.Bottom));
            (button.Label.FontSize, button.Label.Bold, button.Label.Colour) = (28, true, Palette.Text);
        }));
        // Besides the picture and the name, this seeds the icon's delay with its type, which is
        // what puts the characters out of step.
        icon.SetCharacterType(type);
        return icon;
    }

    /// <summary>
    /// Leans 3 one way by 0.7, 3 the other way by 2.1, and is back at rest at 2.8. The portrait's
    /// pivot at the bottom centre keeps the feet in place.
    /// </summary>
    static Animator Swaying() => new(new Motion(Animator.Idle,
        new(0.7f, new(Turn: 3, ScaleY: 1.03f), Ease.Out), new(2.1f, new(Turn: -3, ScaleY: 1.03f)), new(2.8f, Pose.Rest, Ease.In)));
}
