using Bunker.Engine.Drawing;
using Bunker.Engine.Storage;
using SkiaSharp;

namespace Bunker.Game.Theme;

/// <summary>The parts that every layout is written in.</summary>
public static class Kit
{
    /// <summary>The strip at the top of the bunker's screens that the header covers.</summary>
    public const float HeaderHeight = 100;

    public const float ButtonHeight = 80;

    /// <summary>Gives a view its widgets. The result stands for them in a larger layout.</summary>
    public static T Panel<T>(T view, Func<T, Widget> layout) where T : View => layout(view).Named(typeof(T).Name).Attach(view);

    /// <summary>A whole screen: the picture of a place with things over it.</summary>
    public static Widget Place(string name, params ReadOnlySpan<Widget> things) =>
        new([Picture($"Places/{name}"), .. things, Backdrops.After(name)]) { BlocksInput = true };

    public static Row Row(float gap, params ReadOnlySpan<Widget> children) => new(gap, children);

    public static Column Column(float gap, params ReadOnlySpan<Widget> children) => new(gap, children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Widget Spacer() => new Widget().Growing();

    public static Widget Card(params ReadOnlySpan<Widget> children) => new Widget(children) { BlocksInput = true }.On(Surfaces.Card).Padded(32);

    public static Widget Tag(Widget content) => new Widget(content).On(Surfaces.Tag).Padded(20, 8);

    /// <summary>The name of a place, hung under the header.</summary>
    public static Widget Signboard(Label name) => Tag(name).Padded(36, 8).Anchored(Anchor.Top, y: HeaderHeight + 20);

    /// <summary>A hidden window in the middle of the screen that shades and blocks all beneath it.</summary>
    public static Widget Modal(Widget window) =>
        new Widget(window.Anchored(Anchor.Centre).Carrying(new PopIn())) { BlocksInput = true }.On(Surfaces.Shade).Carrying(new Veil()).Hidden();

    public static ScrollView Scrolling(Widget content) => new(content) { BarColour = Palette.DimText };

    public static Label Title() => Text(64, Palette.Lamp, bold: true).Centred();

    public static Label Heading() => Text(44, Palette.Lamp, bold: true);

    public static Label Body() => Text(34, Palette.Text);

    public static Label Strong() => Text(34, Palette.Text, bold: true);

    public static Label Note() => Text(28, Palette.DimText);

    public static Label Text(float size, SKColor colour, bool bold = false) =>
        new() { FontSize = size, SmallestSize = Math.Min(size, 28), Colour = colour, Bold = bold };

    /// <summary>A picture by its path under <c>Sprites</c>.</summary>
    public static Image Picture(string path) => new(Art(path));

    public static Sprite Art(string path) => Assets.Sprite($"Sprites/{path}");

    public static Image Icon(string name, float size = 48) => Picture($"Icons/{name}").Sized(size, size);

    /// <summary>A button with a label and, before it, an optional icon.</summary>
    public static Button Button(ButtonLook tone, string? icon = null)
    {
        var label = ButtonLabel();
        Widget content = icon is null ? label : Row(12, Icon(icon, 44), label).Anchored(Anchor.Centre);
        return new Button(content) { Look = tone, Label = label, Height = ButtonHeight }.Padded(24, 2);
    }

    /// <summary>One of a row, of which <see cref="Tone.OfTab"/> marks the open one.</summary>
    public static Button Tab() => Button(Tone.Plain).Sized(height: 72);

    /// <summary>A square button that is named after its icon.</summary>
    public static Button IconButton(string icon, float size = 72) =>
        new Button(Icon(icon, size * 0.64f)) { Look = Tone.Plain }.Sized(size, size).Named(icon);

    /// <summary>Lays over a thing in the room and lights it up; its label hangs on a plate placed by the anchor and offset.</summary>
    public static Button Hotspot(Anchor anchor, float x = 0, float y = 0, ButtonLook? tone = null)
    {
        var label = ButtonLabel();
        var plate = new Widget(label) { Height = 72 }.Padded(28, 0).Anchored(anchor, x, y);
        return new Button(new HoverGlow(), plate) { Look = tone ?? Tone.Plain, Label = label, Face = plate };
    }

    public static Bar Meter(SKColor colour, float height = 28) =>
        new() { Height = height, Track = new Surface(0xff30373a, height / 2), Filling = new Surface(colour, height / 2) };

    public static Slider Slider() => new Slider
    {
        Height = 60,
        Track = new Surface(0xff30373a, Radius: 9),
        Filling = new Surface(Palette.Lamp, Radius: 9),
        Knob = new Surface(Palette.Text, Radius: 30, Palette.Ink, EdgeWidth: 4),
    }.Padded(28, 21);

    static Label ButtonLabel() => Text(32, Palette.Text, bold: true).Centred();
}
