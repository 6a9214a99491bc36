/*
 * Covers the camera wall, where rooms are bought and monitors lead to their residents, together
 * with the room screen behind it. Each test has its own new run, opens the wall with OpenCameras
 * and houses guests through Lodging instead of the door. Coins, rooms and characters are also
 * changed directly on their controllers, to check that the screens follow.
 */
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Characters;
using Bunker.Game.Hub;
using Bunker.Game.Rooms;
using Bunker.Game.Rooms.Cameras;

namespace Bunker.Game.Tests.Rooms;

public sealed class CameraWallTests : IDisposable
{
    readonly GameDriver game = GameDriver.NewRun();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rooms_are_bought_while_the_coins_last_and_both_prices_follow()
    {
        game.OpenCameras();
        // The run starts with 50 coins: 50 - 20 - 22 leaves 8, too few for the third price of 25.
        game.Click("+ДОБАВИТЬ [20]");
        Assert.True(game.Shows("Цена комнаты: 22 монет"));
        game.Click("+ДОБАВИТЬ [22]");
        Assert.False(game.CanClick("+ДОБАВИТЬ"));
        Assert.Equal((8, 4), (CoinsManager.Current.Coins, RoomController.Current.GetAllRooms().Count));

        // 8 + 17 is exactly 25, so the button must open again when the coins just match the price.
        CoinsManager.Current.Add(17);
        Assert.True(game.CanClick("+ДОБАВИТЬ [25]"));
        game.Click("A-04");
        Assert.True(game.Shows("Комната пуста") && game.Shows("Комната A-04"));
    }

    [Fact]
    public void A_monitor_follows_its_resident_and_the_room_keeps_its_furniture()
    {
        game.OpenCameras();
        // The guest moves in while the wall is already open, so the monitor has to light up
        // without being opened anew.
        var guest = Lodging.HouseMeme();
        var monitor = game.Find<RoomIconUI>();
        Assert.True(monitor.occupiedIndicator.Active);

        var room = game.Visit(guest);
        var furniture = room.backgroundRoomImage.Sprite;
        // Same compares the sprite object itself, so a picture chosen afresh on a later visit
        // would fail here.
        for (var i = 0; i < 3; i++)
            Assert.Same(furniture, game.Visit(guest).backgroundRoomImage.Sprite);

        game.Click("Выгнать");
        game.Click("Back");
        Assert.False(monitor.occupiedIndicator.Active);
    }

    [Fact]
    public void A_room_that_lost_its_name_goes_by_its_id_on_the_wall_and_the_plate()
    {
        // The saved room carries an id and no name, so the id has to stand in for it.
        RoomController.Current.ApplySaveData([new SaveRoomData { roomId = "A-01" }]);
        game.OpenCameras();
        game.Click("A-01");
        var header = game.Find<HeaderUI>();
        Assert.Equal((true, "A-01"), (header.roomNamePanel.IsActiveInTree, header.roomNameText.Text));
    }

    [Fact]
    public void A_special_character_can_only_be_talked_to_and_leaves_the_wall_when_removed()
    {
        game.OpenCameras();
        game.Click("Lizka");
        Assert.Equal("Лизка", game.Find<GuestRoomUI>().PlateText);
        // The plate already names her, so her speech must not begin with the name again.
        Assert.DoesNotContain("Лизка:", game.Find<GuestFigure>().guestText.Text);
        Assert.Equal(["Guest", "Back", "Settings"], Sight.Buttons().Select(button => button.Name));

        // She is removed while her own screen is open, and the wall must have dropped her monitor
        // by the return.
        SpecialCharacterManager.Current.RemoveSpecialCharacter(SpecialCharacterType.Lizka);
        game.Click("Back");
        Assert.True(game.CanClick("Genka") && !game.CanClick("Lizka"));
    }

    [Fact]
    public void The_wall_the_room_and_the_plea_follow_a_change_of_language()
    {
        // Switches to Spanish, lets one frame pass and looks for Cyrillic letters in the visible
        // labels. Russian is restored at the end because the clicks that follow find buttons by
        // their Russian text.
        void AssertNoRussianAfterSwitching()
        {
            LocalizationManager.Current.SetLanguage(GameLanguage.Spanish);
            game.Step();
            Assert.DoesNotContain(Sight.Labels(), label => label.Text.Any(letter => letter is >= 'а' and <= 'я'));
            LocalizationManager.Current.SetLanguage(GameLanguage.Russian);
        }

        game.OpenCameras();
        AssertNoRussianAfterSwitching();
        game.Visit(Lodging.HouseMeme());
        AssertNoRussianAfterSwitching();
        // At infection 3 the room offers the button that leads to the plea, the last screen to be
        // checked.
        game.Visit(Lodging.HouseMeme(infection: 3));
        game.Click("Избавиться");
        AssertNoRussianAfterSwitching();
    }
}
