/*
 * Fills one slot of the needs panel from a guest and an index into their requested foods. Whether
 * the need is satisfied decides the mark, the button's state, its look and its caption together.
 */
using Bunker.Core.Guests;
using Bunker.Core.Stocks;

namespace Bunker.Game.Rooms;

/// <summary>One dish that the resident asks for, and the button that serves it.</summary>
public sealed class NeedSlot : View
{
    static readonly Phrase Served = new("room.served", "Подано");
    /// <summary>
    /// A served button is not interactable, so its disabled colours are the ones that must carry
    /// the look.
    /// </summary>
    static readonly ButtonLook ServedLook = Tone.Accept with { Disabled = Tone.Accept.Pressed, DisabledText = Palette.Text };

    public required Image resItemImage;
    public required Widget resRequiredImage;
    public required Widget servedMark;
    public required Label dishText;
    public required Button satisfyNeedButton;

    /// <summary>The dish's place among the guest's needs.</summary>
    public int Need { get; private set; }

    public void Show(GuestData guest, int need)
    {
        Need = need;
        // An index past the end hides the slot: with 2 dishes, need 2 is not shown.
        Active = need < guest.requestedFoods.Count;
        if (!Active)
            return;

        var (food, isFed) = (guest.requestedFoods[need].foodType, guest.IsNeedSatisfied(need));
        resItemImage.Sprite = ResourceIconProvider.Current.Get(food);
        dishText.Saying(() => ItemNames.Of(food));
        resRequiredImage.Active = satisfyNeedButton.Interactable = !isFed;
        servedMark.Active = isFed;
        satisfyNeedButton.Look = isFed ? ServedLook : Tone.Main;
        satisfyNeedButton.Saying(isFed ? Served : RoomWords.Feed);
    }
}
