/*
 * Builds the opening story and the tutorial on one canvas. The tutorial is made first, because the
 * story panel holds it and starts it when the player moves on. Both backdrops begin hidden, and
 * StoryIntroPanel and TutorialSystem decide later what to show. Captions are passed as functions
 * that ask TextManager when called.
 */
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Game.Intro;

static class IntroLayout
{
    /// <summary>Each names a picture and, in lower case, its caption.</summary>
    static readonly string[] Slides = ["Door", "Rooms", "Kitchen", "Feeding", "Chaos", "Expedition", "Goal"];

    // Keeps the hub from showing through while a backdrop is still being drawn.
    static readonly Surface Backing = new(Palette.Ink);

    /// <summary>
    /// Null when there are no game texts or no intro among them. The title and the button then fall
    /// back on the words given in Story, while the three paragraphs have nothing to say.
    /// </summary>
    static IntroScreenTexts? Words => TextManager.Current.GameTextsData?.intro;

    /// <summary>The intro and the tutorial, on a layer that navigation never hides.</summary>
    public static Canvas Build()
    {
        var tutorial = Tutorial();
        return new Canvas(Layers.Story, tutorial, Story(tutorial));
    }

    static StoryIntroPanel Story(TutorialSystem tutorial)
    {
        var next = Button(Tone.Main).Saying(() => Words?.nextButtonText ?? "Далее");
        var page = Card(Column(26,
            Text(64, SKColors.Red, bold: true).Centred().Outlined().Saying(() => Words?.title ?? "Конец света").Sized(height: 88),
            Body().Saying(() => Words?.paragraph1),
            Body().Saying(() => Words?.paragraph2),
            Body().Saying(() => Words?.paragraph3),
            next.Sized(360))).Padded(48, 36);
        return Panel(new StoryIntroPanel
        {
            nextButton = next,
            tutorialSystem = tutorial,
            panelObject = Place("Intro", page.Sized(940).Anchored(Anchor.Centre, x: -50).Carrying(new PopIn())).On(Backing).Hidden(),
        }, ui => new Widget(ui.panelObject));
    }

    static TutorialSystem Tutorial()
    {
        // These parts are made before the view because each is needed twice: by TutorialSystem,
        // which changes them, and by the panel that places them.
        var (slide, caption, page) = (new Image(), Body(), Text(34, Palette.DimText, bold: true).Centred());
        var next = Button(Tone.Main).Saying(Tutorial("nextButtonText"));
        // A button without a caption, listed between the hub's picture and the slide, so that a
        // click outside the footer's button can turn the page too. Its colour has an alpha of
        // 0xd8, 216 of 255 or about 85 percent, so the picture behind it is dimmed but not lost.
        var anywhere = new Button().On(new Surface(0xd80d1014)).Named("Slide");
        var complete = Button(Tone.Main).Saying(Tutorial("completeButtonText"));
        var footer = new Widget(Row(32, caption.Growing(), Column(10, page, next).Sized(280).Anchored(Anchor.Centre)))
            .On(Surfaces.Card).Padded(36, 18);
        // The steps follow Slides in order, so seven names give pages 1 / 7 to 7 / 7. A new name
        // needs a picture under Tutorial and a text under its lower-case key; the invariant
        // lowering keeps that key the same whatever the system's culture.
        return Panel(new TutorialSystem
        {
            tutorialSteps = [.. Slides.Select(name => new TutorialStep(Art($"Tutorial/{name}"), Tutorial(name.ToLowerInvariant())))],
            slideImage = slide,
            captionText = caption,
            pageText = page,
            nextButton = next,
            panelClickButton = anywhere,
            tutorialPanel = new Widget(Picture("Places/Hub"), anywhere, slide.At(160, 44, 1600, 700), footer.At(160, 770, 1600, 270))
                .On(Backing).Hidden(),
            completeButton = complete,
            completionPanel = Modal(Card(Column(32,
                Icon("Window", 200),
                Heading().Centred().Saying(Tutorial("completionText")),
                complete.Sized(420))).Sized(900)),
        }, ui => new Widget(ui.tutorialPanel, ui.completionPanel));
    }

    /// <summary>
    /// Shares its name with the builder of the tutorial; the string argument selects this one. The
    /// text is looked up at each call of the result.
    /// </summary>
    static Func<string> Tutorial(string key) => () => TextManager.Current.GetTutorialText(key);
}
