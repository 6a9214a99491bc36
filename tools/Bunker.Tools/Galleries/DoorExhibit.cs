/*
 * Shoots the door once for every visit that Doorstep can stage, then in situations that take some
 * play to reach. Each picture has its own new game, so nothing done for one shows in the next.
 */
using Bunker.Core.Door;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using Bunker.Game.Door;

namespace Bunker.Tools.Galleries;

sealed class DoorExhibit : IExhibit
{
    public void Show(GameLanguage language, Action<GameDriver, string> shoot)
    {
        foreach (var visit in Doorstep.Visits)
            Stage(visit, $"door-{visit}", _ => { });

        Stage("GypsyFortune", "door-reply", game => game.Click("AcceptButton"));
        Stage("Hamster", "door-taps", game => Tap(game, 12));
        // The count is read once, before the first tap, so the loop is not shortened as the taps
        // are used up.
        Stage("Hamster", "door-taps-spent", game => Tap(game, UniqueEventController.Current.GetHamsterTapsLeft()));
        Stage("Cannibals", "door-inventory", game => game.Click(game.Find<MeetingUI>().inventoryButton));
        Stage("Meme", "door-special-character", game => game.Find<MeetingUI>().ShowGenkaMeeting());
        // The meme was alone in the line, so turning it away leaves nobody.
        Stage("Meme", "door-nobody", _ => GuestController.Current.RejectGuest());
        Stage("Meme", "door-no-room", game =>
        {
            // Filled only now, since queueing the visit makes sure of a free room.
            while (RoomController.Current.HasFreeRooms())
                RoomController.Current.CheckInGuest(new());
            game.Click("AcceptButton");
        });
        Stage("Stalker", "door-shortage", game =>
        {
            // Takes back the bottle that the staging put in stock.
            SpecialItemsController.Current.RemoveSpecialItem(SpecialItemType.VodkaBottle, 1);
            game.Click("AcceptButton");
        });

        void Stage(string visit, string name, Action<GameDriver> play)
        {
            using var game = GameDriver.NewRun(language: language);
            game.Meet(visit);
            game.Advance(0.5f);
            play(game);
            game.Advance(0.3f);
            shoot(game, name);
        }
    }

    static void Tap(GameDriver game, int times)
    {
        for (var i = 0; i < times; i++)
            game.Click("TapButton");
    }
}
