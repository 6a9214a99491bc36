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

    public void Show(GuestData guest)
    {
        guestImage.Sprite = guest.GetGuestSprite();
        nameText.Active = !guest.IsSpecialCharacter;
        nameText.Saying(() => $"{RoomWords.GuestLabel()}: {guest.ShownName}");
        guestText.Quoting(GuestLines.Mood(guest));
    }

    public void Say(string line)
    {
        if (line.Length > 0)
            guestText.Quoting(line);
    }

    public void Chat(GuestData guest)
    {
        Say(GuestLines.SmallTalk(guest));
        AnimationController.Current.PlayGuestGesture(GuestMotions.Hop);
    }
}
