/*
 * Walks a whole run from the main menu through the intro, the door, a room purchase, cooking and
 * feeding, then over a restart to the starvation ending. Controllers are read to choose the next
 * click and to check its effect, while the test changes nothing through them. The helpers each
 * play one stage. Cook and EndTheDay go back to the hub by themselves, but AnswerTheDoor expects
 * to start there.
 */
using Bunker.Core;
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Game.Hub;
using Bunker.Game.Intro;
using Bunker.Game.Kitchen;
using Bunker.Game.Navigation;
using Bunker.Game.Rooms.Cameras;
using Bunker.Tools.Autoplay;
using static Bunker.Game.Door.Conversations.Answer;

namespace Bunker.Game.Tests;

/// <summary>A new player's first run, by clicks alone.</summary>
public sealed class MainRoadTests : IDisposable
{
    readonly GameDriver game = GameDriver.Launch();

    MainHubUI Hub => game.Find<MainHubUI>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_road_leads_from_the_menu_through_a_day_and_a_restart_to_an_ending()
    {
        game.Click("Новая игра");
        game.AwaitScene(GameScene.Game);
        ReadTheIntroAndTheTutorial();

        // Single demands that exactly one of the first day's visitors is a meme; that resident is
        // the one fed later.
        AnswerTheDoor(isWelcome: guest => guest.guestType == GuestType.Meme);
        var resident = Assert.Single(RoomGuestManager.Current.GetAllRoomGuests()).guest;

        game.OpenCameras();
        game.Click(game.Find<RoomsPanelUI>().addTile.button);
        // The run starts with two rooms, so one purchase makes three.
        Assert.Equal(3, RoomController.Current.GetAllRooms().Count);

        // The first requested dish is cooked before the visit, because slot 0 can be served only
        // from stock.
        Cook(resident.requestedFoods[0].foodType);
        game.Click(game.Visit(resident).requireResPanel.slots[0].satisfyNeedButton);
        Assert.True(resident.IsNeedSatisfied(0));

        EndTheDay();
        // The test never asks for a save itself, so the comparison after the restart also proves
        // that the game saved on its own.
        var bunker = Snapshot.OfBunker();
        game.Restart();
        game.Click("Продолжить");
        game.AwaitScene(GameScene.Game);
        Assert.Equal(2, TimeController.Current.CurrentDay);
        Assert.Empty(bunker.ChangesIn(Snapshot.OfBunker()));

        // The run must still be going at the start of days 2 and 3, so the ending can come no
        // earlier than the end of day 3.
        for (var day = 2; day <= 3; day++)
        {
            Assert.False(NavigationController.Current.IsRunOver);
            AnswerTheDoor(isWelcome: _ => false);
            EndTheDay();
        }

        Assert.Equal("starvation", game.SitThroughEnding());
        Assert.Empty(game.Host.Errors);
    }

    void ReadTheIntroAndTheTutorial()
    {
        game.Click(game.Find<StoryIntroPanel>().nextButton);
        var tutorial = game.Find<TutorialSystem>();
        foreach (var _ in tutorial.tutorialSteps)
            game.Click(tutorial.nextButton);
        game.Click(tutorial.completeButton);
    }

    void AnswerTheDoor(Predicate<GuestData> isWelcome)
    {
        game.Click(Hub.doorButton);
        // Each pass presses the first of the three buttons that can be clicked: go on talking,
        // tap, then the verdict. The verdict is therefore given only when the talk offers nothing
        // more, and the loop ends when no guest is left at the door.
        while (GuestController.Current.GetCurrentGuest() is { } guest)
            game.Click(new[] { NextName, "TapButton", isWelcome(guest) ? AcceptName : RejectName }.First(game.CanClick));
    }

    void Cook(FoodType dish)
    {
        var (board, portions) = (game.Find<CookingUI>(), FoodController.Current.GetFoodAmount(dish));
        game.ReturnToHub();
        game.Click(Hub.kitchenButton);
        game.Click($"{dish}");
        // The boards are clicked in their listed order, as the ingredients must be added in
        // sequence.
        foreach (var ingredient in board.boards)
            game.Click(ingredient.button);
        game.Click(board.cookButton);
        game.AdvanceUntil(() => board.successPanel.Active);
        Assert.True(FoodController.Current.GetFoodAmount(dish) > portions);
    }

    void EndTheDay()
    {
        game.ReturnToHub();
        game.Click(Hub.endDayButton);
        // Leaves the screens that the end of the day has opened, so the next stage starts in the
        // hub.
        game.ReturnToHub();
    }
}
