/*
 * Lays out the repair screen and gives its widgets to MiniGamePanelUI, which runs the game. The
 * tap surface lies behind everything, the card with the boards stands on the left, and Task and
 * Success share one place on the right. The panel and its success card start hidden.
 */
using Bunker.Core.Repairs;
using Bunker.Game.Rooms.Animations;

namespace Bunker.Game.Rooms.MiniGames;

static class MiniGameLayout
{
    static readonly Phrase TapHint = new("repair.tapHint", "Щёлкайте, пока не поможет");
    static readonly Phrase CloseHint = new("repair.closeHint", "Щёлкните, чтобы вернуться");

    /// <summary>
    /// The board card is 1228 by 788 with 14 of padding on each side, which leaves exactly the 1200
    /// by 760 the boards are drawn in. A game type without an entry here gets no board, and taps
    /// then do nothing.
    /// </summary>
    public static MiniGamePanelUI Build(ActionProps props) => Panel(new MiniGamePanelUI
    {
        boards = new Dictionary<MiniGameType, RepairBoard>
        {
            [MiniGameType.ToiletCleaning] = BoardLayouts.Toilet(props),
            [MiniGameType.RouterRepair] = BoardLayouts.Router(props),
            [MiniGameType.PipeRepair] = BoardLayouts.Pipes(props),
            [MiniGameType.VirusRemoval] = BoardLayouts.Viruses(),
            [MiniGameType.TrojanRemoval] = BoardLayouts.Trojans(),
        },
        tapSurface = new Button().Named("Repair"),
        requestText = Note().Centred(),
        descriptionText = Text(38, Palette.Lamp, bold: true).Centred(),
        progressText = Title(),
        progressSlider = Meter(Palette.GoodText, 36),
        successPanel = new Button(),
        coinsRewardText = Heading(),
        chaosRewardText = Text(44, Palette.GoodText, bold: true),
    }, ui => new Widget(
        ui.tapSurface.On(Surfaces.Shade with { Fill = Surfaces.Shade.Fill.WithAlpha(235) }),
        new Widget([.. ui.boards.Values.Select(board => board.Root)]).On(Surfaces.Card).Padded(14).At(60, 214, 1228, 788).Carrying(new PopIn()),
        Task(ui).At(1320, 214, 540, 788),
        Success(ui).At(1320, 214, 540, 788)).Hidden());

    /// <summary>
    /// The card ignores input so that taps on it reach the tap surface behind.
    /// </summary>
    static Widget Task(MiniGamePanelUI ui) => Card(Column(20,
        Icon("Repair", 96), ui.descriptionText, ui.requestText, Spacer(), ui.progressText, ui.progressSlider, Note().Centred().Saying(TapHint)))
        .With(card => card.IgnoresInput = true);

    /// <summary>
    /// The whole card is a button, and a click on it closes the won game. It is added after the
    /// task card in the same rectangle, so it covers the task once shown.
    /// </summary>
    static Button Success(MiniGamePanelUI ui) => ui.successPanel
        .On(Surfaces.Card with { Fill = 0xff22382a, Edge = Palette.GoodText }).Padded(32).Carrying(new PopIn()).Hidden()
        .With(panel => panel.Add(Column(36,
            Spacer(),
            Icon("Check", 160),
            Heading().Centred().Saying(() => TextManager.Current.GetGuestRequestSuccessMessage()),
            Row(40, Row(8, Icon("Coin", 64), ui.coinsRewardText), Row(8, Icon("Chaos", 64), ui.chaosRewardText)).Anchored(Anchor.Centre),
            Spacer(),
            Note().Centred().Saying(CloseHint))));
}
