/*
 * Builds the widget tree of the guest room screen and hands its parts to the GuestRoomUI that
 * drives them. Build creates the parts, stores them in the view's fields and places the same
 * instances in the tree, so what the view later hides or rewrites is what the player sees. Figure,
 * Need, Actions and Wall make the sub-panels. Standing and Bubble serve both the room and the
 * wall, so portrait and speech keep their places when one replaces the other. No clicks are wired
 * here, and the finished tree starts hidden.
 */
using System.Numerics;
using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;
using Bunker.Game.Rooms.Animations;
using Bunker.Game.Rooms.MiniGames;

namespace Bunker.Game.Rooms;

static class GuestRoomLayout
{
    const float PopupShowDuration = 0.5f;
    const float FadeInDuration = 0.2f;
    const float FadeOutDuration = 0.3f;

    /// <summary>
    /// Bubble uses this as it is for the words and with a smaller radius for the tail, so a change
    /// of edge or colour here reaches both.
    /// </summary>
    static readonly Surface Paper = new(Palette.Text, Radius: 26, Palette.Ink, EdgeWidth: 5);

    /// <summary>
    /// The props are placed by their Root among the room's own widgets. The pass is only stored in
    /// the view and not added to this tree, because GuestRoomUI opens it as a panel of its own.
    /// </summary>
    public static GuestRoomUI Build(ActionProps props, GuestDocsUI pass)
    {
        // Made before the view because RoomFeedback and the tree must hold the same layer. Effects
        // sent to a second layer would not appear in this room.
        var flourishes = Flourishes.Layer();
        return Panel(new GuestRoomUI
        {
            backgroundRoomImage = new Image(),
            emptyRoomNotice = Tag(Heading().Saying(RoomWords.EmptyRoom).Padded(24, 12)).Carrying(new PopIn()),
            guestPanel = Figure(props),
            requireResPanel = Panel(new NeedsPanel { slots = [Need(), Need()] },
                ui => Card(Row(20, [.. ui.slots.Select(slot => slot.Root)])).Padded(22).With(card => card.KeepsPicture = true)),
            actionButtonsPanel = Actions(),
            killPanel = Wall(props),
            resourceShortagePopup = new Toast(PopupShowDuration, FadeInDuration, FadeOutDuration),
            batSwing = new BatSwing(),
            feedback = new RoomFeedback(flourishes),
            miniGamePanelUI = MiniGameLayout.Build(props),
            guestDocsUI = pass,
        }, ui => new Widget(
            new Widget(ui.backgroundRoomImage, ui.guestPanel, ui.killPanel).Carrying(props.Jolt),
            ui.emptyRoomNotice.Anchored(Anchor.Centre, y: 60),
            ui.requireResPanel.Root.Anchored(Anchor.BottomLeft, 40, -40),
            ui.actionButtonsPanel.Root.Sized(460).Anchored(Anchor.BottomRight, -40, -40),
            flourishes,
            props.Impact.Root.Around(1000, 400, 400),
            props.Bat.Root.At(1380, 0, 200, 700),
            ui.resourceShortagePopup.Root.Anchored(Anchor.BottomLeft, 40, -410),
            ui.miniGamePanelUI,
            Backdrops.After("Room"))
        { BlocksInput = true }.Carrying(ui.batSwing).Hidden());
    }

    /// <summary>Puts a portrait on the floor in the middle of the room, to lean and bounce on its feet.</summary>
    public static T Standing<T>(T portrait) where T : Widget => portrait.At(660, 210, 600, 800).With(it => it.Pivot = new Vector2(0.5f, 0.96f));

    /// <summary>
    /// The bubble spans x from 40 to 660 (40 + 620), and 660 is also the left edge that Standing
    /// gives the portrait, so the tail on its right side points at the guest.
    /// </summary>
    static GuestFigure Figure(ActionProps props)
    {
        // One image is both guestImage and the face of the button, so changing its sprite changes
        // what the player clicks.
        var portrait = new Image();
        return Panel(new GuestFigure
        {
            guestImage = portrait,
            guestAvatarButton = new Button(portrait).Named("Guest").Carrying(props.Guest),
            nameText = Text(30, Palette.Wall, bold: true),
            guestText = Text(34, Palette.Ink),
        }, ui => new Widget(
            Standing(ui.guestAvatarButton),
            props.Stars.Root.At(760, 230, 400, 200),
            Bubble(Column(8, ui.nameText, ui.guestText))));
    }

    /// <summary>
    /// The order of the three children makes the tail. The edged 48-unit diamond lies under the
    /// words' paper, and the plain 40-unit one comes last to cover the outline where tail and paper
    /// meet.
    /// </summary>
    static Widget Bubble(Widget words) => new Widget(
        new Widget { Pose = new Pose(Turn: 45) }.On(Paper with { Radius = 4 }).Sized(48, 48).Anchored(Anchor.Right, 20),
        new Widget(words).On(Paper).Padded(32, 24),
        new Widget { Pose = new Pose(Turn: 45) }.On(new Surface(Palette.Text)).Sized(40, 40).Anchored(Anchor.Right, 15))
        .At(40, 230, 620).Carrying(new PopIn());

    /// <summary>
    /// The fixed height of the dish text keeps the buttons of neighbouring slots level, however
    /// long the names are. Both marks are anchored in the same corner of the picture.
    /// </summary>
    static NeedSlot Need() => Panel(new NeedSlot
    {
        resItemImage = new Image().Sized(140, 140),
        resRequiredImage = Icon("Alert", 44),
        servedMark = Icon("Check", 56).Carrying(new PopIn()),
        dishText = Text(28, Palette.Text).Centred(),
        satisfyNeedButton = Button(Tone.Main),
    }, ui => Column(6,
        new Widget(ui.resItemImage, ui.resRequiredImage.Anchored(Anchor.TopRight), ui.servedMark.Anchored(Anchor.TopRight)).On(Surfaces.Well).Padded(6),
        ui.dishText.Sized(height: 76),
        ui.satisfyNeedButton).Sized(260));

    // What cannot be undone lies at the bottom, so that it never slides into the place of a button that has just been used up.
    static GuestActionsPanel Actions() => Panel(new GuestActionsPanel
    {
        satisfyRequestButton = Button(Tone.Main, "Repair").Saying(RoomWords.Repair),
        chillGuestButton = Button(Tone.Plain, "Calm").Saying(RoomWords.Calm),
        militaryServiceButton = Button(Tone.Plain, "Service").Saying(RoomWords.Service),
        cickButton = Button(Tone.Danger, "Kick"),
        checkDocsButton = Button(Tone.Plain, "Pass").Saying(RoomWords.Documents).Hidden(),
    }, ui => Column(20, ui.satisfyRequestButton, ui.checkDocsButton, ui.chillGuestButton, ui.militaryServiceButton, ui.cickButton));

    // Forgive lies where the button that opens the wall does, so that a double click kills nobody.
    static KillPanel Wall(ActionProps props)
    {
        // The plea label is both killGuestText and the content of pleaBubble, so hiding the bubble
        // hides the line with it.
        var (plea, ammo) = (Text(34, Palette.Ink), Strong());
        // Forgive must stay last in the column, and the column must keep the width of 460 and the
        // -40, -40 anchor that Build gives the actions panel. Only then do the bottom buttons of
        // both stacks share one place.
        var (shoot, forgive) = (Button(Tone.Danger, "Aim").Saying(RoomWords.Shoot), Button(Tone.Accept, "Heart").Saying(RoomWords.Forgive));
        return Panel(new KillPanel
        {
            killGuestAvatar = new Image().Carrying(props.Condemned),
            killGuestText = plea,
            pleaBubble = Bubble(plea),
            ammoCounterText = ammo,
            shootInChillButton = shoot,
            forgiveButton = forgive,
            choicePanel = Column(20, Tag(Row(12, Icon("Ammo", 56), ammo).Anchored(Anchor.Centre)), shoot, forgive),
        }, ui => Place("ShootingWall",
            Standing(ui.killGuestAvatar),
            ui.pleaBubble,
            ui.choicePanel.Sized(460).Anchored(Anchor.BottomRight, -40, -40),
            props.Gun.Root.At(1330, 520, 900, 300)).Hidden());
    }
}
