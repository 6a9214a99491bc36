/*
 * Clicks faster than a player can read and checks that one intention counts once. The second click
 * of a pair must not answer a guest, reply or prompt that has just appeared under the pointer,
 * while a click a second later must work. Repeated taps on the same choice are the exception, and
 * each of them counts. Every test gets its own game, as xUnit builds the class anew for each.
 */
using System.Numerics;
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Engine.Ui;
using Bunker.Game.Defence.Session;
using static Bunker.Game.Door.Conversations.Answer;

namespace Bunker.Game.Tests.Door;

public sealed class QuickClickTests : IDisposable
{
    readonly GameDriver game = GameDriver.NewRun();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.45f)]
    public void A_double_click_on_no_turns_away_the_visitor_seen_and_a_click_a_second_later_the_next(float secondsApart)
    {
        var (first, second) = TwoAtTheDoor();
        var no = Sight.ButtonNamed(RejectName)!;

        game.DoubleClick(no, secondsApart);
        Assert.Equal([second], GuestQueueManager.Current.GetAllGuests());
        Assert.True(game.Shows(second.greetingMessage));

        game.Advance(1);
        // Clicks the same place on the screen, where the second guest's refusal now stands.
        game.ClickAt(Screen.CentreOf(no));
        Assert.Empty(GuestQueueManager.Current.GetAllGuests());
        Assert.DoesNotContain(first, GuestController.Current.GetAcceptedGuests());
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.45f)]
    public void A_double_click_on_an_answer_with_a_reply_leaves_the_reply_to_be_read(float secondsApart)
    {
        var (first, _) = TwoAtTheDoor();
        (first.hasAcceptResponse, first.acceptMessage) = (true, "Лайк и подписка!");

        game.DoubleClick(Sight.ButtonNamed(AcceptName)!, secondsApart);
        Assert.True(game.Shows("Лайк и подписка!"));
        // The second click fell on the reply without moving past it, so the guest has not moved in
        // yet.
        Assert.False(GuestController.Current.IsAccepted(first));

        game.Advance(1);
        game.Click(NextName);
        Assert.True(GuestController.Current.IsAccepted(first));
    }

    // The tap's words change with its count, and each tap is still the same choice as the last.
    [Theory]
    [InlineData(10, 0.12f, 10, 0)]
    [InlineData(30, 0.08f, 30, 5)]
    [InlineData(40, 0.08f, 30, 5)]
    public void Every_quick_tap_at_the_hamster_counts_up_to_his_limit(int taps, float secondsApart, int coins, float chaos)
    {
        // Each tap pays one coin up to 30, and reaching 30 adds 5 chaos. With 40 taps the last ten
        // change nothing.
        game.Meet("Hamster");
        var (coinsBefore, chaosBefore) = (CoinsManager.Current.Coins, ChaosController.Current.CurrentChaosLevel);
        var tap = Sight.ButtonNamed("TapButton")!;
        // Taps made before the button is ready would be lost and upset the count.
        game.AwaitOffer(tap);

        game.ClickRepeatedlyAt(Screen.CentreOf(tap), taps, secondsApart);
        Assert.Equal(coins, CoinsManager.Current.Coins - coinsBefore);
        Assert.Equal(chaos, ChaosController.Current.CurrentChaosLevel - chaosBefore);
        // The way on to the next guest opens only once the limit is reached.
        Assert.Equal(taps >= 30, Sight.ButtonNamed(NextName) is not null);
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
        // With no reply to a refusal, the next guest appears at once under the second click, which
        // is the case to guard against.
        first.hasRejectResponse = second.hasRejectResponse = false;
        second.greetingMessage = "Я второй в очереди.";
        game.OpenDoor();
        // Lets the first guest's answers settle, so that the first click is not itself taken as
        // too early.
        game.Advance(1);
        return (first, second);
    }
}
