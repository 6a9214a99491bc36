/*
 * Builds the expedition report: a description on the left, and on the right the found resources,
 * special items and missing memes. The three lists are created empty and given to ExpeditionUI,
 * while Entry and Nothing make rows for such lists.
 */
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Game.Expeditions;

static class ExpeditionLayout
{
    /// <summary>
    /// The double button stands outside the scrolling part, so it stays in view however long the
    /// lists grow.
    /// </summary>
    public static ExpeditionUI Build() => Panel(new ExpeditionUI
    {
        foundResources = Column(6),
        specialItems = Column(6),
        missingMemes = Column(6),
        descText = Body().With(it => it.TextAnchor = Anchor.TopLeft),
        doubleButton = Button(Tone.Accept, "Advert").Saying(Words("doubleButtonText")),
    }, ui => Place("Expedition",
        Title().Outlined().Saying(Words("titlePanelText")).At(0, 116, 1920, 90),
        Card(Column(20, Heading().Saying(Words("titleDescText")), ui.descText)).Carrying(new PopIn()).At(110, 230, 700),
        new Widget(Card(Column(24,
            Scrolling(Row(28,
                Block("findResHeaderText", Palette.GoodText, ui.foundResources).Growing(),
                Column(24,
                    Block("extraResHeaderText", Palette.Lamp, ui.specialItems),
                    Block("missingMemsHeaderText", Palette.AlarmText, ui.missingMemes)).Growing())),
            ui.doubleButton)).Carrying(new PopIn()).Anchored(Anchor.TopEdge)).At(850, 230, 960, 810)).Hidden());

    /// <summary>A line of the report. A long name wraps, and its amount stays beside the name's last line.</summary>
    public static Widget Entry(Sprite? picture, string name, int? amount = null)
    {
        var words = Row(10, Line(name).Growing()).Anchored(new Anchor(Align.Stretch, Align.Middle)).Growing();
        // Only null leaves the amount out; an amount of 0 is written as "0".
        if (amount is { } count)
            words.Add(Line($"{count}").Anchored(Anchor.BottomRight));
        // The picture keeps its 64 by 64 place even when there is none, so the names line up from
        // row to row.
        return Row(14, words, new Image(picture).Sized(64, 64)).On(Surfaces.Well).Padded(18, 4);
    }

    /// <summary>
    /// A dash in the same well as the entries, for a list with nothing to report.
    /// </summary>
    public static Widget Nothing() => Note().With(it => it.Text = "—").On(Surfaces.Well).Padded(28, 18);

    static Label Line(string text) => Text(30, Palette.Text).With(it => it.Text = text);

    /// <summary>
    /// Puts a coloured header over the given list. The list itself is placed, not a copy, so rows
    /// added to it later appear under the header.
    /// </summary>
    static Column Block(string headerKey, SKColor colour, Widget list) => Column(10, Text(32, colour, bold: true).Saying(Words(headerKey)), list);

    static Func<string> Words(string key) => () => TextManager.Current.GetExpeditionText(key);
}
