/*
 * Shows a text about the lacking resource and hides it after two seconds or on a click of its
 * close button.
 */
using Bunker.Core.Stocks;

namespace Bunker.Game.Kitchen;

/// <summary>Names the ingredient that the stock cannot pay, for a moment.</summary>
public sealed class MissingIngredientNotice : View
{
    const float DisplaySeconds = 2;

    public required Label missingIngredientText;
    public required Button closeButton;

    public void Show(ResourceType resource)
    {
        var texts = TextManager.Current;
        missingIngredientText.Saying(() => TextFormat.Fill(texts.GetCookingUIText("missingIngredientMessage"), texts.GetResourceName(resource)));
        // Ends the earlier countdown. Otherwise a notice shown at 0 and again at 1.5 seconds would
        // vanish at 2, not 3.5.
        StopRoutines();
        Active = true;
        After(Wait.Seconds(DisplaySeconds), Hide);
    }

    public void Hide() => Active = false;

    protected override void OnWake() => closeButton.Clicked += Hide;
}
