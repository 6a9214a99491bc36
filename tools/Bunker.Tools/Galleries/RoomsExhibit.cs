/*
 * Tours the camera wall and the rooms in a single run: empty, with a guest being fed and
 * disciplined, at the execution wall, and through each repair game. Show wraps the gallery's
 * callback in Shoot, which lets time pass before each picture. Residents housed by one stage stay
 * for the next unless sent away, and cameras-full at the end relies on them.
 */
using Bunker.Core.Repairs;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using Bunker.Game.Navigation;

namespace Bunker.Tools.Galleries;

sealed class RoomsExhibit : IExhibit
{
    public void Show(GameLanguage language, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.NewRun(language: language);
        // The default delay is lost when this is passed on as an Action, so the stages give theirs
        // explicitly; zero suits a screen that has already settled.
        void Shoot(string name, float after = 0.3f)
        {
            game.Advance(after);
            shoot(game, name);
        }

        ShowEmptyBunker(game, Shoot);
        ShowActions(game, Shoot);
        ShowExecution(game, Shoot);
        ShowRepairs(game, Shoot);
        game.OpenCameras();
        Shoot("cameras-full");
    }

    static void ShowEmptyBunker(GameDriver game, Action<string, float> shoot)
    {
        game.OpenCameras();
        shoot("cameras", 0);
        // This room is empty only while nobody has been lodged, so this stage has to run first.
        game.Click("A-01");
        shoot("room-empty", 0.3f);
        game.OpenCameras();
        game.Click("Genka");
        shoot("room-character", 0.3f);
    }

    static void ShowActions(GameDriver game, Action<string, float> shoot)
    {
        var commissar = Lodging.House(UniqueGuestType.Voenkom);
        var guest = Lodging.HouseMeme().Asking(MiniGameType.TrojanRemoval);
        var room = game.Visit(guest);
        // Needs a request for at least two foods, of different types: the first is stocked with
        // exactly what is asked and the second with none, so one click feeds the guest and the
        // next meets a shortage.
        var (first, second) = (guest.requestedFoods[0], guest.requestedFoods[1]);
        FoodController.Current.SetFoodAmount(first.foodType, first.amount);
        FoodController.Current.SetFoodAmount(second.foodType, 0);
        shoot("room", 0);
        game.Click(room.requireResPanel.slots[0].satisfyNeedButton);
        shoot("room-feeding", 0.2f);
        game.Click(room.requireResPanel.slots[1].satisfyNeedButton);
        shoot("room-shortage", 0.5f);
        game.Click(room.actionButtonsPanel.chillGuestButton);
        // Delays add up, so the three pictures fall about 0.36, 0.53 and 0.83 s after the click
        // has been handled.
        shoot("room-bat-1", 0.36f);
        shoot("room-bat-2", 0.17f);
        shoot("room-bat-3", 0.3f);
        // Lets the bat scene play out before another button is pressed.
        game.Advance(2);
        game.Click(room.actionButtonsPanel.militaryServiceButton);
        shoot("room-service", 0.6f);

        game.Visit(commissar);
        room.guestDocsUI.ShowGuestDocs(commissar);
        NavigationController.Current.OpenPanel(room.guestDocsUI);
        shoot("room-pass", 0.3f);
        game.Click("Back");
        game.Click(room.actionButtonsPanel.cickButton);
        shoot("room-expelled", 0.14f);
    }

    static void ShowExecution(GameDriver game, Action<string, float> shoot)
    {
        SpecialItemsController.Current.SetAmount(SpecialItemType.Shells, 3);
        // Infection 3 also marks the guest as infected. The button that expelled the commissar in
        // ShowActions leads to the kill panel here.
        var room = game.Visit(Lodging.HouseMeme(infection: 3));
        game.Click(room.actionButtonsPanel.cickButton);
        shoot("wall", 0.3f);
        game.Click(room.killPanel.shootInChillButton);
        // The moments are cumulative: about 0.8, 1.02, 1.72 and 3.02 s after the shot.
        shoot("wall-shot-1", 0.8f);
        shoot("wall-shot-2", 0.22f);
        shoot("wall-shot-3", 0.7f);
        shoot("wall-shot-4", 1.3f);
    }

    static void ShowRepairs(GameDriver game, Action<string, float> shoot)
    {
        foreach (var repair in Enum.GetValues<MiniGameType>().Where(type => type != MiniGameType.None))
        {
            var room = game.Visit(Lodging.HouseMeme().Asking(repair));
            var name = $"repair-{repair}".ToLowerInvariant();
            game.Click(room.actionButtonsPanel.satisfyRequestButton);
            shoot($"{name}-1", 0.3f);
            // The picture marked 2 is taken after the fifth tap, so a game that ends in fewer taps
            // has none.
            for (var taps = 1; room.miniGamePanelUI.IsPlaying; taps++)
            {
                game.TapRepair();
                if (taps == 5)
                    shoot($"{name}-2", 0);
            }

            shoot($"{name}-3", 0.3f);
            // Adds a resident with no request after each repair, so every round leaves two more
            // lodgers for the last camera picture.
            Lodging.HouseMeme();
        }
    }
}
