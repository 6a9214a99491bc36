/*
 * Tells the story of a boy who knocks on day 1 and the father who asks after him on day 3. The
 * constructor clears the special items and leaves the boy at the door, so a test first accepts or
 * rejects him and then calls AnswerFather. What follows depends on where the boy is and on the
 * answer, and shows in the rooms, the gifts and the queue.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using static Bunker.Core.Visitors.UniqueGuestType;

namespace Bunker.Core.Tests.Visitors;

public sealed class PacanTests : VisitorTest
{
    public PacanTests()
    {
        Hold();
        Knock(Pacan);
    }

    /// <summary>
    /// The boy can be drawn again only when his story is finished, so his place among the available
    /// characters tells.
    /// </summary>
    static bool IsStoryOver => Events.Draw.GetAvailableCharacters().Contains(Pacan);

    [Fact]
    public void The_father_takes_a_housed_boy_home_two_days_later()
    {
        Door.AcceptGuest();
        PassTo(2);
        Assert.Null(Waiting(BatyaPacana));

        AnswerFather(yes: true);

        Assert.Empty(Housed);
        Assert.Empty(Door.GetAcceptedGuests());
        Assert.True(IsStoryOver);
        Assert.False(HasOpenQuest(BatyaPacana));
    }

    [Fact]
    public void A_boy_who_was_stood_up_for_comes_back_and_stays_a_week_with_a_gift_each_time()
    {
        Door.AcceptGuest();
        AnswerFather(yes: false);
        Assert.Equal(10, Items.GetAmount(SpecialItemType.BombParts));
        Reload();
        Residents.House(Waiting(Pacan)!);

        // Back in a room on day 3, he stays seven days: still there on day 9, gone on day 10 with
        // a second gift of 10.
        PassTo(9);
        Assert.Equal([Pacan], Housed);
        PassTo(10);

        Assert.Empty(Housed);
        Assert.Equal(20, Items.GetAmount(SpecialItemType.BombParts));
        Assert.True(IsStoryOver);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_father_of_a_boy_turned_away_pays_for_news(bool yes, int bottles)
    {
        Door.RejectGuest();

        AnswerFather(yes);

        Assert.Equal(bottles, Items.GetAmount(SpecialItemType.VodkaBottle));
        Assert.True(IsStoryOver);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_boy_who_is_gone_is_looked_for_and_does_not_come_back(int dayOfLoss)
    {
        var boy = Door.GetCurrentGuest()!;
        Door.AcceptGuest();
        PassTo(dayOfLoss);

        InfectionController.Current.RemoveGuestFromSystem(boy);
        PassTo(3);

        Assert.False(Events.IsPacanHoused());
        Assert.Equal(TextManager.Current.GetUniqueGuestAdditionalMessages(BatyaPacana)[0], Waiting(BatyaPacana)!.greetingMessage);
        AnswerFather(yes: false);
        Assert.Null(Waiting(Pacan));
        Assert.Empty(Held());
    }

    [Fact]
    public void Whoever_waits_behind_the_father_is_announced_after_he_has_left()
    {
        Door.RejectGuest();
        PassTo(3);
        var next = Residents.Meme();
        GuestQueueManager.Current.RestoreQueue([Waiting(BatyaPacana)!, next]);
        var shown = TestBunker.Record(GuestController.OnGuestArrived);
        // Clearing on departure wipes whatever was announced before the father left, so the next
        // guest remains in the list only if he was announced afterwards.
        TestBunker.Listen(GuestController.OnGuestLeft, shown.Clear);

        AnswerFather(yes: true);

        Assert.Equal([next], shown);
    }

    [Fact]
    public void A_father_whom_nobody_expects_can_still_be_answered()
    {
        // Knock empties the queue, boy included, and brings the father on day 1, ahead of his
        // time.
        Events.ResolveBatyaVisit(Knock(BatyaPacana), answerYes: true);

        Assert.False(Door.HasCurrentGuest());
        Assert.Empty(Held());
    }

    static void AnswerFather(bool yes)
    {
        // Passes no days when it is day 3 already, so a test may move there first.
        PassTo(3);
        Events.ResolveBatyaVisit(Waiting(BatyaPacana)!, yes);
        Assert.Null(Waiting(BatyaPacana));
    }
}
