/*
 * Builds the header's widgets and hands each view the parts it drives. Build makes the bar, from
 * the back button through the day, the chaos meter and the counters to the settings button, and
 * hangs the room's name plate under it. The coins label and the settings panel come from the
 * caller. Each Panel call takes a view with its parts set, then a function that lays those parts
 * out.
 */
using Bunker.Core.Stocks;
using Bunker.Engine.Drawing;
using Bunker.Game.Menu;
using SkiaSharp;

namespace Bunker.Game.Hub;

static class HeaderLayout
{
    public static HeaderUI Build(Label coinsText, SettingsUI settings)
    {
        // Held in a local because the view needs it twice: as the label to write to and as the
        // content of the plate.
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
            Band(Row(22, ui.backButton, Time(), Chaos(), Counters(ui.resourceUI, coinsText), ui.settingsButton)),
            ui.roomNamePanel.Anchored(Anchor.Top, y: HeaderHeight + 14)));
    }

    /// <summary>A number of the header, which may shrink further than other texts so that the largest amounts still fit.</summary>
    public static Label Counter(float size, SKColor colour) => Text(size, colour, bold: true).With(label => label.SmallestSize = 22);

    // The counters take what the day and the chaos meter leave them, so that those two never wrap or lose a letter to large stocks.
    static Widget Counters(ResourceUI resources, Label coinsText) => Row(22, Spacer(), resources, Row(8, Icon("Coin"), coinsText)).Growing();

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

    /// <summary>
    /// One counter for each stored type, keyed so that ResourceUI can find it. ResourceUI hides a
    /// counter through its label's Parent, here the small row shared with the picture; wrapping the
    /// label in another widget would leave the picture showing.
    /// </summary>
    static ResourceUI Resources() => Panel(new ResourceUI
    {
        resourceTexts = ResourceController.StoredTypes.ToDictionary(type => type, _ => Counter(30, Palette.Text)),
    }, ui => Row(14, [.. ui.resourceTexts.Select(counter => Row(2, Picture($"Items/{counter.Key}").Sized(56, 56), counter.Value))]).Padded(0, 0, 14, 0));
}
