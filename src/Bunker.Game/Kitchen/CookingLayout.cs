/*
 * Builds the widget tree of the cooking screen and fills the fields through which CookingUI drives
 * it. Build makes the parts first and then places those same objects, with Board and Dish
 * supplying the nested views and Foot putting each card's content into the card. Texts are handed
 * over as functions, so the words are looked up when the function is called. Motions are
 * registered under the name constants of IngredientBoard and DishInTheMaking, which later trigger
 * them by those names.
 */
using System.Numerics;
using Bunker.Engine.Animation;

namespace Bunker.Game.Kitchen;

static class CookingLayout
{
    /// <summary>
    /// The boards get different paces, 2.2 and 2.7, so their pictures do not pulse in step. The
    /// screen starts hidden, and KitchenUI opens it once a dish is set.
    /// </summary>
    public static CookingUI Build() => Panel(new CookingUI
    {
        backgroundImage = new Image(),
        boards = [Board(pace: 2.2f), Board(pace: 2.7f)],
        meatPlate = Picture("Cooking/MeatPlate"),
        dish = Dish(),
        dishNameText = Heading(),
        instructionPanel = Card(),
        instructionText = Text(44, Palette.Text, bold: true),
        cookButton = Button(Tone.Main).Saying(Words("cookButtonText")),
        progressBarPanel = Card(),
        progressBar = Meter(Palette.Lamp, height: 36),
        successPanel = Card().Carrying(new PopIn()),
        successDescriptionText = Text(40, Palette.Text, bold: true),
        successResultImage = new Image(),
        successCloseButton = Button(Tone.Accept).Saying(Words("successCloseButtonText")),
        missingIngredientNotice = new Toast(showSeconds: 2),
    }, ui => new Widget(
        ui.backgroundImage,
        Signboard(ui.dishNameText),
        ui.meatPlate.At(1500, 280, 380, 200),
        ui.boards[0].Root.At(1490, 170, 400, 370),
        ui.boards[1].Root.At(1490, 570, 400, 370),
        ui.dish,
        Foot(ui.instructionPanel, Row(24, ui.instructionText.Growing(), ui.cookButton.Sized(280, 96))),
        Foot(ui.progressBarPanel, Column(12, Heading().Centred().Saying(Words("progressBarText")), ui.progressBar)),
        Foot(ui.successPanel, Row(20,
            ui.successResultImage.Sized(120, 120),
            Column(0, Text(32, Palette.GoodText, bold: true).Saying(Words("successTitleText")), ui.successDescriptionText)
                .With(lines => lines.Gather = Align.Middle).Growing(),
            ui.successCloseButton.Sized(280, 96))),
        ui.missingIngredientNotice.Root.Anchored(Anchor.Centre)).With(screen => screen.BlocksInput = true).Hidden());

    public static Func<string> Words(string key) => () => TextManager.Current.GetCookingUIText(key);

    // The three cards share one place, and their buttons too, so that batch after batch is cooked without a search.
    static Widget Foot(Widget card, Widget content) => card.With(it => it.Add(content)).Padded(32, 24).At(440, 856, 1040, 178);

    /// <summary>
    /// A refused picture goes 16 left by 0.06, 16 right by 0.16 and is back at rest by 0.26. It
    /// sits centred on its 400 wide board: (400 - 290) / 2 = 55.
    /// </summary>
    static IngredientBoard Board(float pace) => Panel(new IngredientBoard
    {
        button = Hotspot(Anchor.Bottom),
        picture = new Image().Carrying(new Animator(
            Idling.Pulse(pace, new Pose(Y: -8, Turn: 1.5f)),
            new Motion(IngredientBoard.Refused, new(0.06f, new Pose(X: -16)), new(0.16f, new Pose(X: 16)), new(0.26f, Pose.Rest)))),
        addedMark = Icon("Check", 96).Carrying(new PopIn()),
    }, ui => new Widget(ui.button, ui.picture.At(55, 0, 290, 290), ui.addedMark.At(280, 190, 96, 96)));

    /// <summary>
    /// Outline and result share one rectangle, so the real picture replaces the pale one in place.
    /// Its middle, 600 + 720 / 2 = 960, is also that of the cards below, 440 + 1040 / 2.
    /// </summary>
    static DishInTheMaking Dish() => Panel(new DishInTheMaking
    {
        outline = new Image { Opacity = 0.2f },
        resultImage = new Image { Pivot = new Vector2(0.5f, 0.85f) }.Carrying(DishMotions()),
        air = Flourishes.Layer(),
    }, ui => new Widget(ui.outline.At(600, 226, 720, 540), ui.resultImage.At(600, 226, 720, 540), ui.air));

    /// <summary>
    /// Each motion ends in Pose.Rest, so the dish keeps no offset afterwards. Serve has a keyframe
    /// at 0, which shrinks the dish to 0.8 at once before it swells to 1.12.
    /// </summary>
    static Animator DishMotions() => new(
        new Motion(DishInTheMaking.Land, new(0.06f, new Pose(ScaleX: 1.1f, ScaleY: 0.86f), Ease.Out), new(0.3f, Pose.Rest, Ease.Overshoot)),
        new Motion(DishInTheMaking.Simmer,
            new(0.09f, new Pose(Y: -18, Turn: -2.5f), Ease.Out), new(0.2f, new Pose(Turn: 2, ScaleY: 0.96f), Ease.In), new(0.35f, Pose.Rest)),
        new Motion(DishInTheMaking.Serve,
            new(0, Pose.Scaled(0.8f)), new(0.18f, Pose.Scaled(1.12f) with { Y = -30 }, Ease.Out), new(0.45f, Pose.Rest, Ease.Overshoot)));
}
