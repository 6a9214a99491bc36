/*
 * Walks through the game once in its real window, handing each screen to the gauge as it opens.
 * The legs run in a fixed order inside one game, and each relies on the state that the last one
 * left: the menu starts the run, the opening ends at the hub, and later legs set out from there.
 * Screens are mostly reached by clicking real buttons; where that would take long play, the leg
 * calls the game's controllers or panels directly. A button that cannot be clicked, or a wait that
 * runs out, throws and ends the tour.
 */
using Bunker.Core;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Guests;
using Bunker.Core.Repairs;
using Bunker.Core.Stocks;
using Bunker.Engine.Ui;
using Bunker.Game.Ads;
using Bunker.Game.Debt;
using Bunker.Game.Defence.Session;
using Bunker.Game.Door;
using Bunker.Game.Endings;
using Bunker.Game.Hub;
using Bunker.Game.Intro;
using Bunker.Game.Menu;
using Bunker.Game.Navigation;
using Bunker.Game.Rooms;

namespace Bunker.Tools.Bench;

/// <summary>One first sitting that opens every 2D screen, from the menu to an ending.</summary>
sealed class Tour(WindowDriver game, FrameGauge gauge)
{
    MainHubUI Hub => game.Find<MainHubUI>();

    GuestRoomUI Room => game.Find<GuestRoomUI>();

    public void Walk()
    {
        game.Find<InterstitialController>().Enabled = false;
        game.Advance(2);
        // The order matters beyond navigation: a screen's first opening is what gets timed, and
        // residents housed in one leg are still counted in a later one.
        foreach (var leg in new[] { Menu, Opening, Door, Evening, Stores, Rooms, Repairs, Interruptions, Ending })
            leg();
    }

    void Menu()
    {
        var menu = game.Find<MainMenuUI>();
        gauge.Idle("menu");
        Open("menu settings", menu.settingsButton);
        game.Click(menu.mainMenuSettingsUI.mainMenuBackButton);
        game.Advance(0.3f);
        game.Click(menu.newGameButton);
        game.Advance(1.1f);

        // The loading screen would be gone before it was measured.
        GameClock.TimeScale = 0.01f;
        // The gauge runs 100 frames of 1/60 s, about 1.7 s, which the scale cuts to some 0.017 s
        // of game time. The scale has to return to 1 before the wait below, which gives up after
        // 30 s of real time.
        gauge.Idle("loading");
        GameClock.TimeScale = 1;
        game.AdvanceUntil(() => Stage.SceneIndex == (int)GameScene.Game);
    }

    void Opening()
    {
        var tutorial = game.Find<TutorialSystem>();
        // Nothing to click: the scene change has already brought the intro up, so only its
        // settling and its idle frames are taken.
        gauge.Screen("intro", () => { });
        Open("tutorial", game.Find<StoryIntroPanel>().nextButton);
        // Clicks on for as many pages as the tutorial has. Its last button is a different one, and
        // is timed as the opening of the hub.
        while (tutorial.tutorialPanel.Active)
        {
            game.Click(tutorial.nextButton);
            game.Advance(0.3f);
        }

        Open("hub", tutorial.completeButton);
    }

    void Door()
    {
        Open("door, a guest arrives", Hub.doorButton);
        Open("door, the guest's things", game.Find<MeetingUI>().inventoryButton);
        GoHome();
        // Whoever still waits is removed, so that the trader is the one met when the door opens.
        // Only the longest frame is taken, as the idle door was measured with the first guest.
        GuestQueueManager.Current.RestoreQueue([]);
        Doorstep.Queue("Trader");
        game.Advance(0.3f);
        gauge.Change("door, a visitor arrives", () => game.Click(Hub.doorButton));
        Open("shop", "TradeButton");
        GoHome();
    }

    // Early, so that no autosave has paid for the first save.
    void Evening()
    {
        GuestQueueManager.Current.RestoreQueue([]);
        // This resident stays for the rest of the tour and is the ninth in the cameras' figure.
        Lodging.HouseMeme();
        Open("expedition, a day ends", Hub.endDayButton);
        GoHome();
    }

    void Stores()
    {
        Open("kitchen", Hub.kitchenButton);
        Open("cooking", "Sausages");
        GoHome();
        Open("storage", Hub.warehouseButton);
        Open("hangar", "Hangar");
        Open("garage", "Garage");
        GoHome();
        // Three of every kind, set before the inventory opens, so that it has an entry to draw for
        // each.
        foreach (var item in Enum.GetValues<SpecialItemType>())
            SpecialItemsController.Current.SetAmount(item, 3);
        Open("inventory, full", Hub.inventoryButton);
        game.Click("Close");
        Open("settings", "Settings");
        GoHome();
    }

    void Rooms()
    {
        // Only the first of the eight is infected, and is the one taken to the shooting wall
        // below. ToList houses them once; a lazy sequence would house new ones each time it was
        // read.
        var residents = Enumerable.Range(0, 8).Select(i => Lodging.HouseMeme(infection: i == 0 ? 3 : 0)).ToList();
        Open("cameras, nine residents", Hub.camerasButton);
        Open("room", RoomOf(residents[1]));
        // The pass is filled before its panel opens. Opening it through the navigation lets the
        // GoHome inside Visit back out of it.
        gauge.Screen("pass", () =>
        {
            Room.guestDocsUI.ShowGuestDocs(residents[1]);
            NavigationController.Current.OpenPanel(Room.guestDocsUI);
        });
        Visit(residents[0]);
        Open("shooting wall", Room.actionButtonsPanel.cickButton);
    }

    void Repairs()
    {
        // Each kind of repair gets a new resident who asks for it. Visit goes home first, which
        // leaves the previous repair, so only the last needs the GoHome after the loop.
        foreach (var repair in Enum.GetValues<MiniGameType>().Where(type => type != MiniGameType.None))
        {
            Visit(Lodging.HouseMeme().Asking(repair));
            Open(repair.ToString(), Room.actionButtonsPanel.satisfyRequestButton);
        }

        GoHome();
    }

    void Interruptions()
    {
        gauge.Screen("debt", () => game.Find<DebtUI>().ShowDemand(1150));
        NavigationController.Current.GoBack();
        GoHome();
        // The reward does nothing here. The poster has to close by itself before the siege prompt
        // is shown, or it would still be up during that figure.
        gauge.Screen("poster", () => AdsController.Current.ShowRewarded(() => { }));
        var poster = game.Find<PosterUI>();
        game.AdvanceUntil(() => !poster.Active);

        var prompt = game.Find<ShooterDefensePromptUI>();
        gauge.Screen("siege", () => prompt.ShowPrompt());
        // Hidden by hand, because its start button would leave for the defence scene while the
        // ending is still to come.
        prompt.Active = false;
    }

    void Ending()
    {
        // An ending without final dialogues would leave the dialogue screen nothing to show, so
        // the first that has some is chosen.
        var (dialogue, ending) = (game.Find<FinalDialogueUI>(), EndingCatalogue.All.First(it => it.finalDialogues.Count > 0));
        gauge.Screen("final dialogue", () => dialogue.ShowDialogues(ending, () => game.Find<EndingUI>().OpenEnding(ending)));
        gauge.Screen("ending", () =>
        {
            // No point on the button means that it is hidden, disabled or covered, so the
            // dialogues are over. The callback given above then opens the ending, and the frames
            // of these clicks count towards its longest frame.
            while (Sight.PointOn(dialogue.approveButton) is not null)
            {
                game.Click(dialogue.approveButton);
                game.Advance(0.3f);
            }

            game.AdvanceUntil(() => !dialogue.fadeGroup.Active);
        });
    }

    /// <summary>
    /// The result is used as the name of the button to click among the cameras.
    /// </summary>
    static string RoomOf(GuestData resident) => Lodging.RoomOf(resident) ?? throw new InvalidOperationException($"{resident.guestName} has no room.");

    void Open(string screen, Widget button) => gauge.Screen(screen, () => game.Click(button));

    void Open(string screen, string button) => gauge.Screen(screen, () => game.Click(button));

    /// <summary>
    /// Works from any panel, as it goes home first. Its waits are not reported, because the gauge
    /// clears the worst frame before each change.
    /// </summary>
    void Visit(GuestData resident)
    {
        GoHome();
        game.Click(Hub.camerasButton);
        game.Advance(0.4f);
        game.Click(RoomOf(resident));
        game.Advance(0.5f);
    }

    void GoHome()
    {
        // Backs out one panel at a time until none is left, then gives the hub time to settle
        // before the next click.
        while (NavigationController.Current.CanGoBack())
            NavigationController.Current.GoBack();
        game.Advance(0.5f);
    }
}
