using Bunker.Core.Stocks;
using Bunker.Engine.Drawing;
using Bunker.Game.Menu;

namespace Bunker.Game.Hub;

static class HeaderLayout
{
    public static HeaderUI Build(Label coinsText, SettingsUI settings)
    {
        var roomName = Strong();
        return Panel(new HeaderUI
        {
            backButton = IconButton("Back").OnEscape(),
            settingsButton = IconButton("Settings"),
            settingsUI = settings,
            resourceUI = Resources(),
            roomNameText = roomName,
            roomNamePanel = Tag(roomName).Hidden(),
        }, ui => new Widget(
            Band(Row(22, ui.backButton, Time(), Chaos(), Spacer(), ui.resourceUI, Row(8, Icon("Coin"), coinsText), ui.settingsButton)),
            ui.roomNamePanel.Anchored(Anchor.Top, y: HeaderHeight + 14)));
    }

    static Widget Band(Widget content) =>
        new Widget(content.Padded(22, 0), new Widget { Height = 3 }.On(new Surface(Palette.Edge)).Anchored(Anchor.BottomEdge)) { BlocksInput = true, KeepsPicture = true }
            .On(new Surface(0xff151a1b)).Sized(height: HeaderHeight).Anchored(Anchor.TopEdge);

    static TimeUI Time() => Panel(new TimeUI
    {
        dayText = Text(40, Palette.Text, bold: true),
        timeOfDayText = Note(),
        timeOfDayIcon = Icon("Sun", 44),
    }, ui => Row(10, ui.timeOfDayIcon, ui.dayText, ui.timeOfDayText));

    static ChaosUI Chaos() => Panel(new ChaosUI
    {
        chaosLabelText = Text(28, Palette.DimText, bold: true).Saying(() => TextManager.Current.GetHeaderUIText("chaosText")),
        chaosSlider = Meter(Palette.Chaos).Sized(230),
    }, ui => Row(12, ui.chaosLabelText, ui.chaosSlider));

    static ResourceUI Resources() => Panel(new ResourceUI
    {
        resourceTexts = ResourceController.StoredTypes.ToDictionary(type => type, _ => Text(30, Palette.Text, bold: true)),
    }, ui => Row(14, [.. ui.resourceTexts.Select(counter => Row(2, Picture($"Items/{counter.Key}").Sized(56, 56), counter.Value))]).Padded(0, 0, 14, 0));
}
