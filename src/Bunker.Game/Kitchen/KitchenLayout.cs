/*
 * Builds the kitchen counter: one stand for each FoodType, side by side in a row, together with
 * the cooking screen that KitchenUI opens. Stand makes the parts that DishStand.Show later fills
 * in, so amounts and ingredient icons start empty here.
 */
using System.Numerics;
using Bunker.Core.Stocks;
using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;

namespace Bunker.Game.Kitchen;

static class KitchenLayout
{
    // The stand draws its own frame, so that the frame shows just where a click reaches the dish.
    static readonly Surface Frame = new(default, Radius: 2, Palette.Ink.WithAlpha(115), EdgeWidth: 4);

    /// <summary>
    /// A new FoodType gets a stand by itself, but narrows the others. With five, each is (1896 - 4
    /// * 24) / 5 = 360 wide, which the 334 wide frame fits.
    /// </summary>
    public static KitchenUI Build() => Panel(new KitchenUI
    {
        dishes = Enum.GetValues<FoodType>().ToDictionary(food => food, Stand),
        cookingUI = CookingLayout.Build(),
    }, ui => Place("Kitchen",
        Signboard(Heading().Saying(() => TextManager.Current.GetKitchenUIText("titleKitchenText"))),
        Row(24, [.. ui.dishes.Values.Select(stand => stand.Root.Growing())]).At(12, 484, 1896, 578)).Hidden());

    static DishStand Stand(FoodType food)
    {
        // Made first because two fields need the same label: counterText to write the number,
        // counterPanel to show or hide the tag around it.
        var counter = Text(40, Palette.Lamp, bold: true);
        return Panel(new DishStand
        {
            button = Hotspot(Anchor.Top, y: 336, tone: Tone.Main).Saying(() => ItemNames.Of(food)).With(it => it.Face?.Sized(340).Padded(16, 0)),
            picture = Picture($"Cooking/{food}3").With(it => it.Pivot = new Vector2(0.5f, 0.9f)).Pulsing(Pace(food), new Pose(ScaleY: 1.025f)),
            counterText = counter,
            counterPanel = Tag(counter).Padded(16, 0),
            ingredients = [Ingredient(), Ingredient()],
        }, ui => new Widget(new Widget().On(Frame).Sized(334, 234).Anchored(Anchor.Bottom),
            ui.button.Named($"{food}"),
            ui.picture.At(-10, 0, 380, 285),
            ui.counterPanel.Anchored(Anchor.Top, 120, 254),
            Tag(Row(6, ui.ingredients[0].Icon, ui.ingredients[0].Amount, Strong().With(it => it.Text = "+").Padded(10, 0),
                ui.ingredients[1].Icon, ui.ingredients[1].Amount)).Anchored(Anchor.Bottom, y: -40)));
    }

    /// <summary>
    /// The order of the pair matters: Show puts the resource's picture in the first and the needed
    /// amount in the second.
    /// </summary>
    static (Image, Label) Ingredient() => (new Image().Sized(72, 72), Strong());

    // Each dish has a pace of its own, so that the row never moves in step.
    static float Pace(FoodType food) => 2.6f + 0.34f * (int)food;
}
