/*
 * Plays whole runs through the interface, from the first day to the ending a visitor brings, and
 * then on for some days. PlayDay is the unit: it answers the guests at the door, sets the next
 * draw, reports the feeding and ends the day. AnswerTheDoor deals with the kinds of guest, and
 * HoldOut with the siege, which leads through another scene. A predicate passed to PlayDay decides
 * who hears a yes.
 */
using Bunker.Core;
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;
using Bunker.Game.Defence.Session;
using Bunker.Game.Hub;
using Bunker.Game.Navigation;
using static Bunker.Game.Door.Conversations.Answer;

namespace Bunker.Game.Tests.Endings;

/// <summary>Plays from the first day to the endings that a visitor brings. Only the draw and the feeding are staged.</summary>
public sealed class VisitorEndingTests : IDisposable
{
    // Longer than the fund's delay, and one day short of the commissar's new countdown.
    const int DaysOfPeace = 9;

    readonly GameDriver game = GameDriver.NewRun();

    static int Today => TimeController.Current.CurrentDay;

    static bool IsRunOver => NavigationController.Current.IsRunOver;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A visitor drawn as day 1 ends is at the door on day 2. The commissar's ending on day 12 is
    /// thus ten days after his visit, and the debt's on day 32 thirty days after the loan.
    /// </summary>
    [Theory]
    [InlineData(UniqueGuestType.Voenkom, "voenkom", 12, false)]
    [InlineData(UniqueGuestType.Voenkom, "voenkom", 12, true)]
    [InlineData(UniqueGuestType.Kollektory, "debt", 32, false)]
    [InlineData(UniqueGuestType.Kollektory, "debt", 32, true)]
    [InlineData(UniqueGuestType.Fond, "fund", 42, false)]
    [InlineData(UniqueGuestType.Fond, "fund", 42, true)]
    public void Saying_yes_ends_the_run_and_whoever_continues_plays_on(UniqueGuestType visitor, string ending, int day, bool afterRestart)
    {
        // The fund ends the run only of someone who had one of everything to give.
        SpecialItemsController.Current.AddSpecialItem(SpecialItemType.Toy, 1);
        // The fund is not drawn like the others, so nobody is drawn for it and its visit is
        // awaited.
        PlayDay(_ => false, drawn: visitor == UniqueGuestType.Fond ? null : visitor);
        // A run that ends too early stops the loop on a smaller day, and one that ends too late
        // has no ending to sit through by then. The next check fails in both cases. For the fund
        // one Meme is let in too, so that there is a resident to give.
        while (!IsRunOver && Today < day)
            PlayDay(guest => guest.uniqueGuestType == visitor || (visitor == UniqueGuestType.Fond && IsFirstMeme(guest)));

        Assert.Equal((ending, day), (game.SitThroughEnding(), Today));

        if (afterRestart)
            ContinueFromTheMenu();
        else
            game.ContinueAfterEnding();

        Assert.IsType<MainHubUI>(NavigationController.Current.GetCurrentPanel());
        Assert.Equal(day, Today);
        // Stops at the last day of the game at the latest, because ending that day would bring an
        // ending of its own.
        while (Today < Math.Min(day + DaysOfPeace, EndingController.MaxGameDays))
        {
            PlayDay(_ => false);
            Assert.False(IsRunOver);
        }

        Assert.Empty(game.Host.Errors);
    }

    /// <param name="drawn">Whom the draw brings the next morning.</param>
    void PlayDay(Predicate<GuestData> isWelcome, UniqueGuestType? drawn = null)
    {
        // The day does not end while a guest is at the door, so the queue is emptied first.
        while (GuestController.Current.GetCurrentGuest() is { } guest)
            AnswerTheDoor(isWelcome(guest));

        // Must come before the click below, since the next morning's visitor is chosen as the day
        // ends.
        RigTheDraw(drawn);
        EndingController.Current.NotifyGuestFed();
        game.Click(game.Find<MainHubUI>().endDayButton);
        if (IsRunOver)
            return;

        game.Click("Back");
        if (game.CanClick("Не отдавать"))
            game.Click("Не отдавать");
    }

    void AnswerTheDoor(bool yes)
    {
        game.OpenDoor();
        if (game.CanClick("SiegeButton"))
        {
            HoldOut();
            return;
        }

        // A riddle has numbered answers in place of yes and no, so it gets the fourth whatever the
        // caller wants.
        game.Click(game.CanClick("RiddleButton4") ? "RiddleButton4" : yes ? AcceptName : RejectName);
        if (game.CanClick(NextName))
            game.Click(NextName);
        game.Click("Back");
    }

    void HoldOut()
    {
        game.Click("SiegeButton");
        game.Click(game.Find<ShooterDefensePromptUI>().startDefenseButton);
        DefenceBot.Fight(game);
        // The fight takes place in another scene. Until the game scene is back and its save has
        // finished loading, the caller must not go on to the next guest.
        game.AdvanceUntil(() => game.Scene == GameScene.Game && !SaveController.IsLoading);
        game.Advance(0.5f);
    }

    void ContinueFromTheMenu()
    {
        game.Restart();
        game.Click("Продолжить");
        game.AwaitScene(GameScene.Game);
    }

    static bool IsFirstMeme(GuestData guest) => guest.guestType == GuestType.Meme && GuestController.Current.GetAcceptedGuests() is [];

    static void RigTheDraw(UniqueGuestType? drawn)
    {
        // With nobody to draw, the least gap between events is int.MaxValue days, so none falls
        // due. With a visitor the gap is 0 and his is the only weight left, which makes the draw
        // certain.
        var settings = UniqueEventController.Current.Settings;
        (settings.minDaysBetweenEvents, settings.maxDaysBetweenEvents) = (drawn is null ? int.MaxValue : 0, 0);
        settings.Weights.Clear();
        if (drawn is { } visitor)
            settings.Weights[visitor] = 1;
    }
}
