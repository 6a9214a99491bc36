using System.Numerics;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Engine.Ui;
using Bunker.Game.Defence.Session;
using static Bunker.Game.Door.Conversations.Answer;

namespace Bunker.Game.Tests.Door;

public sealed class QuickClickTests : IDisposable
{
    readonly GameDriver game = GameDriver.NewRun();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_double_click_on_no_turns_away_the_visitor_seen_and_a_click_a_second_later_the_next()
    {
        var (first, second) = TwoAtTheDoor();
        var no = Sight.ButtonNamed(RejectName)!;

        game.DoubleClick(no);
        Assert.Equal([second], GuestQueueManager.Current.GetAllGuests());
        Assert.True(game.Shows(second.greetingMessage));

        game.Advance(1);
        game.ClickAt(Screen.CentreOf(no));
        Assert.Empty(GuestQueueManager.Current.GetAllGuests());
        Assert.DoesNotContain(first, GuestController.Current.GetAcceptedGuests());
    }

    [Fact]
    public void A_double_click_on_an_answer_with_a_reply_leaves_the_reply_to_be_read()
    {
        var (first, _) = TwoAtTheDoor();
        (first.hasAcceptResponse, first.acceptMessage) = (true, "Лайк и подписка!");

        game.DoubleClick(Sight.ButtonNamed(AcceptName)!);
        Assert.True(game.Shows("Лайк и подписка!"));
        Assert.False(GuestController.Current.IsAccepted(first));

        game.Advance(1);
        game.Click(NextName);
        Assert.True(GuestController.Current.IsAccepted(first));
    }

    [Fact]
    public void A_double_click_on_the_siege_opens_the_call_to_defend_without_answering_it()
    {
        game.Meet("BrodekSiege");
        game.Advance(1);

        // Near its left end, where the call's own button opens.
        var siege = Sight.ButtonNamed("SiegeButton")!;
        game.DoubleClickAt(siege.ToScreen(new Vector2(siege.Bounds.Left + 40, siege.Bounds.MidY)));
        Assert.True(game.Find<ShooterDefensePromptUI>().IsActiveInTree);
        Assert.False(ShooterTransitionManager.Instance.HasActiveSession);
    }

    (GuestData First, GuestData Second) TwoAtTheDoor()
    {
        GuestQueueManager.Current.RestoreQueue([]);
        var (first, second) = (Doorstep.Queue("Meme"), Doorstep.Queue("Meme"));
        first.hasRejectResponse = second.hasRejectResponse = false;
        second.greetingMessage = "Я второй в очереди.";
        game.OpenDoor();
        game.Advance(1);
        return (first, second);
    }
}
