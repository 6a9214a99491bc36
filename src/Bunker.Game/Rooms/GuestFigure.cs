/*
 * Shows the resident's picture, name and current line. Show sets up a guest and opens with their
 * mood, and Chat answers a poke; both take a line from GuestLines and pass it to Say.
 */
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Game.Rooms.Animations;

namespace Bunker.Game.Rooms;

/// <summary>The resident standing in the room, with what they are saying.</summary>
public sealed class GuestFigure : View
{
    public required Image guestImage;
    public required Button guestAvatarButton;
    public required Label nameText;
    public required Label guestText;

    readonly RandomSequence chatter = Dice.Apart();

    public void Show(GuestData guest)
    {
        guestImage.Sprite = guest.GetGuestSprite();
        nameText.Active = !guest.IsSpecialCharacter;
        nameText.Saying(() => $"{RoomWords.GuestLabel()}: {guest.ShownName}");
        // Say ignores an empty line, so without this the previous guest's words could stay.
        guestText.Text = "";
        Say(guest, GuestLines.Mood(guest, chatter));
    }

    /// <summary>
    /// The line is already chosen; its translation is looked up inside the lambda.
    /// </summary>
    public void Say(GuestData guest, string line)
    {
        if (line.Length > 0)
            guestText.Saying(() => GuestLines.Spoken(guest, line));
    }

    public void Chat(GuestData guest)
    {
        Say(guest, GuestLines.SmallTalk(guest, chatter));
        AnimationController.Current.PlayGuestGesture(GuestMotions.Hop);
    }
}
