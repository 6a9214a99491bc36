/*
 * Offers a room or a refusal. A yes looks for a room only when pressed: with one, the guest
 * replies and is then housed; without one, the visit stays open and the answer is marked as
 * locked.
 */
using Bunker.Core.Guests;
using Bunker.Core.Visitors;

namespace Bunker.Game.Door.Conversations;

/// <summary>Somebody asks for a room.</summary>
sealed class AdmissionConversation(GuestData guest, DialogueUI box) : Conversation(guest, box)
{
    bool foundNoRoom;

    public override IReadOnlyList<Answer> Answers
    {
        get
        {
            var (yes, no) = Guest.uniqueGuestType == UniqueGuestType.Refugees
                ? ("refugeeShareButtonText", "refugeeDeclineButtonText")
                : ("playerApproveText", "playerRejectText");
            var admit = Answer.Yes(Answer.Line(yes), Admit);
            // Rooms are counted again at each reading, so one freed meanwhile brings the usual yes
            // back. The locked answer still calls Admit.
            if (foundNoRoom && !Admission.HasAvailableRooms())
                admit = admit with { Words = () => Texts.GetMeetingUIText("noFreeRoomsButtonText"), Look = Tone.Plain, Icon = "Lock" };
            return [admit, Answer.No(Answer.Line(no), TurnAway)];
        }
    }

    public void FindNoRoom() => foundNoRoom = true;

    void Admit()
    {
        if (Admission.HasAvailableRooms())
            Reply(accepted: true, House);
        else
            FindNoRoom();
    }

    void House()
    {
        Report(accepted: true);
        Admission.AcceptGuest();
    }
}
