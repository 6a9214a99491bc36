/*
 * Fills the pass from a guest and shows it, with the greeting as the description. Closing hides
 * docsPanel alone, which is why ShowGuestDocs switches it on again.
 */
using Bunker.Core.Guests;

namespace Bunker.Game.Rooms;

/// <summary>A resident's pass.</summary>
public sealed class GuestDocsUI : BaseUI
{
    public required Widget docsPanel;
    public required Image guestMemeImage;
    public required Label nameText;
    public required Label descriptionText;
    public required Button closeButton;

    public void ShowGuestDocs(GuestData guest)
    {
        nameText.Quoting(guest.guestName);
        descriptionText.Quoting(guest.greetingMessage);
        guestMemeImage.Sprite = guest.GetGuestSprite();
        docsPanel.Active = true;
    }

    protected override void InitializeUI() => closeButton.Clicked += () => docsPanel.Active = false;
}
