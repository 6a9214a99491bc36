/*
 * Assembles the hangar screen: two project bays side by side and a modal window for a finished
 * build. Widgets are first created as members of their view, then Panel hands that view to a
 * function that places them. The screen starts hidden.
 */
using Bunker.Engine.Animation;

namespace Bunker.Game.Warehouse;

static class HangarLayout
{
    /// <summary>
    /// The picture in the success window, 340 by 476, is this size times 0.8, so both keep one
    /// proportion.
    /// </summary>
    const float PictureWidth = 425;
    const float PictureHeight = 595;

    public static HangarUI Build()
    {
        // Held in locals because the view needs them as members and the window below needs them as
        // content.
        var (picture, message) = (new Image(), Body());
        var close = Button(Tone.Main).Saying(Words("successCloseButtonText")).OnEscape();
        return Panel(new HangarUI
        {
            bombBay = Bay(HangarProject.Bomb, "Props/Bomb"),
            rocketBay = Bay(HangarProject.Rocket, "Props/Rocket"),
            successImage = picture,
            successText = message,
            successCloseButton = close,
            successPanel = Modal(Card(Row(36,
                new Widget(Glow(), picture).Sized(340, 476),
                Column(28, Heading().Saying(Words("successTitleText")), message, close.Sized(320).Anchored(Anchor.Left))
                    .With(lines => lines.Gather = Align.Middle).Growing())).Sized(1160)),
        }, ui => Place("Hangar", ui.bombBay.Root.At(90, 258, 820, 798), ui.rocketBay.Root.At(1010, 258, 820, 798)).Hidden());
    }

    /// <summary>
    /// The picture has a fixed size and stands on the floor of a clipping widget, whose height
    /// HangarBay.Refresh sets. With the bar half full, the lower 297.5 of 595 units show, and the
    /// dark copy behind fills in the rest.
    /// </summary>
    static HangarBay Bay(HangarProject project, string picture) => Panel(new HangarBay
    {
        project = project,
        picture = Picture(picture).Sized(PictureWidth, PictureHeight).Anchored(Anchor.Bottom),
        assembled = new Widget { Clips = true },
        glow = Glow(),
        counterText = Strong(),
        partsBar = Meter(Palette.Lamp, height: 16),
        buildButton = Button(Tone.Main).Saying(() => project.Text("BuildButtonText")).Named(project.Key),
    }, ui => new Widget(
        new Widget(
            ui.glow.Sized(760, 760),
            Picture(picture).With(plan => (plan.Tint, plan.Opacity) = (Palette.Ink, 0.55f)),
            ui.assembled.With(it => it.Add(ui.picture)).Anchored(Anchor.BottomEdge)).Sized(PictureWidth, PictureHeight).Anchored(Anchor.Top),
        Card(Row(20,
            Picture($"Items/{project.Part}").Sized(120, 120),
            Column(8, ui.counterText, ui.partsBar, ui.buildButton.Sized(height: 72)).Growing())).Padded(24, 14, 24, 22).Sized(640).Anchored(Anchor.Bottom)));

    /// <summary>
    /// Swells to 1.15 times its size at 1.2 seconds and is back at 2.4.
    /// </summary>
    static Image Glow() => Picture("Props/Glow").Pulsing(2.4f, Pose.Scaled(1.15f));

    static Func<string> Words(string key) => () => TextManager.Current.GetHangarText(key);
}
