/*
 * Holds one ingredient's resource, amount and added state, and shows them. CookingUI lays a board
 * for each recipe entry, then marks it added or shakes it on a click.
 */
using Bunker.Core.Stocks;
using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;

namespace Bunker.Game.Kitchen;

/// <summary>One ingredient of the recipe, waiting beside the board to be put in.</summary>
public sealed class IngredientBoard : View
{
    internal const string Refused = nameof(Refused);

    public required Button button;
    public required Image picture;
    public required Widget addedMark;

    public ResourceType Resource { get; private set; }

    public int Amount { get; private set; }

    public bool IsAdded
    {
        get;
        // One flag drives all: when true, the mark shows, the button is off and the picture is at
        // half opacity.
        set => (field, addedMark.Active, button.Interactable, picture.Opacity) = (value, value, !value, value ? 0.5f : 1);
    }

    public void Lay(ResourceType resource, int amount, Sprite? sprite)
    {
        (Resource, Amount, picture.Sprite, IsAdded) = (resource, amount, sprite, false);
        // The text is built from this call's arguments, not from the properties.
        button.Saying(() => $"{ItemNames.Of(resource)} x{amount}").Named($"{resource}");
    }

    public void Shake() => picture.Get<Animator>()?.Trigger(Refused);
}
