/*
 * Chooses which buttons a resident's screen offers. Show works them out from the guest's present
 * state and nothing here listens for changes, so it must be called again after the guest changes.
 */
using Bunker.Core.Guests;
using Bunker.Core.Rooms;

namespace Bunker.Game.Rooms;

/// <summary>Offers what can be done with the resident right now.</summary>
public sealed class GuestActionsPanel : View
{
    public required Button satisfyRequestButton;
    public required Button chillGuestButton;
    public required Button militaryServiceButton;
    public required Button cickButton;

    /// <summary>Never offered.</summary>
    public required Button checkDocsButton;

    public void Show(GuestData guest)
    {
        satisfyRequestButton.Active = guest.currentRequest.HasActiveRequest();
        chillGuestButton.Active = guest.CanBeCalmed;
        militaryServiceButton.Active = guest.CanBeConscripted;
        cickButton.Active = !guest.IsSpecialCharacter;
        // Possession changes the wording only, not whether the button is offered.
        cickButton.Saying(guest.IsPossessed ? RoomWords.KickInfected : RoomWords.Kick);
    }
}
