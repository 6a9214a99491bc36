/*
 * Chooses one move at a time from the current screen. Move asks TryMove, which deals with posters
 * and loading first and then goes by scene: the menu, the bunker or the shooter. In the bunker the
 * open panel picks the method, and when it offers nothing, overlays are tried and then Escape. The
 * methods return true once a move is made, so chains of || list choices by preference. Judgements
 * about guests, goods and rooms come from Housekeeping.
 */
using Bunker.Core;
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Stocks;
using Bunker.Engine.Input;
using Bunker.Engine.Ui;
using Bunker.Game.Ads;
using Bunker.Game.Debt;
using Bunker.Game.Defence.Hud;
using Bunker.Game.Defence.Session;
using Bunker.Game.Door;
using Bunker.Game.Door.Conversations;
using Bunker.Game.Endings;
using Bunker.Game.Expeditions;
using Bunker.Game.Hub;
using Bunker.Game.Intro;
using Bunker.Game.Kitchen;
using Bunker.Game.Menu;
using Bunker.Game.Navigation;
using Bunker.Game.Rooms;
using Bunker.Game.Rooms.Cameras;
using Bunker.Game.Rooms.MiniGames;
using Bunker.Game.Shop;
using Bunker.Game.Warehouse;

namespace Bunker.Tools.Autoplay;

/// <summary>
/// Plays to reach the last day. He decides each move from the screen in front of him and follows no script,
/// so he can take over wherever a restart or another player has left the game.
/// </summary>
sealed class CarefulPlayer(GameDriver game, Hands hands, RandomSequence luck, bool isRash = false) : IPlayer
{
    const float ChanceToTire = 0.05f;

    readonly Housekeeping plan = new(luck, isRash);
    /// <summary>
    /// Holds the guests and expedition reports already tried on the current day.
    /// </summary>
    readonly HashSet<object> triedToday = [];
    int today;

    public void Move()
    {
        if (!TryMove())
            hands.Wait();
    }

    bool TryMove()
    {
        // Posters come before the loading check and every scene, and can be closed only when their
        // countdown has gone.
        if (Stage.Find<PosterUI>() is { } poster)
            return poster.countdown.Active ? hands.Wait(1) : hands.Click(poster.closeButton);
        if (LoadingController.Current.IsLoading())
            return false;

        return game.Scene switch
        {
            GameScene.MainMenu => InMenu(game.Find<MainMenuUI>()),
            GameScene.Game => InBunker() || AnswerOverlay() || Escape(),
            _ => Defend(),
        };
    }

    bool InMenu(MainMenuUI menu) => hands.Click(menu.continueButton) || hands.Click(menu.newGameButton) || Escape();

    bool Defend()
    {
        // Survival goes on until the player leaves it, even once it is won.
        var mayLeave = !ShooterTransitionManager.Instance.HasActiveSession;
        // With the pointer free he uses the button back to the menu if no session is active;
        // otherwise he presses Escape.
        if (!Controls.IsPointerCaptured)
            return (mayLeave && hands.Click(game.Find<PlayerHUD>()._returnToMenuButton)) || Escape();
        // The draw is made only when he may leave. At 0.05 per move he fights about 19 bouts of 2
        // seconds on average before he tires.
        if (mayLeave && luck.Fraction() < ChanceToTire)
            return Escape();

        hands.Fight(seconds: 2);
        return true;
    }

    bool InBunker()
    {
        // A new day allows everything to be tried once more.
        if (today != TimeController.Current.CurrentDay)
            triedToday.Clear();
        today = TimeController.Current.CurrentDay;

        // A panel that yields false has nothing left to do, and the Escape that follows in TryMove
        // is his way out of it.
        return NavigationController.Current.GetCurrentPanel() switch
        {
            MainHubUI hub => hands.Click(NextErrand(hub)),
            MeetingUI door => AtTheDoor(door),
            ShopUI shop => InShop(shop),
            RoomsPanelUI wall => plan.WantsARoom ? hands.Click(wall.addTile.button) : Housekeeping.RoomToVisit is { } room && hands.Click(room),
            GuestRoomUI room => InRoom(room),
            KitchenUI kitchen => Housekeeping.DishToCook is { } dish && hands.Click(kitchen.dishes[dish].button),
            CookingUI board => Cook(board),
            WarehouseUI warehouse => plan.WantsToBuild
                && (hands.Click("bomb") || hands.Click("rocket") || hands.Click(warehouse.tabButtons[WarehousePanelType.Hangar])),
            ExpeditionUI report => plan.DoublesTheHaul && MayTry(report) && hands.Click(report.doubleButton),
            DebtUI demand => hands.Click(demand.payDebtButton) || hands.Click(demand.refuseDebtButton),
            EndingUI ending => hands.Click(ending.continueForAdsButton),
            _ => false,
        };
    }

    /// <summary>
    /// The first condition that holds wins, so the order is one of urgency and the day ends only
    /// when nothing else is left. The door, cameras, kitchen and warehouse test the same conditions
    /// again on arrival; if the two places disagreed, he could enter, find nothing to do, escape
    /// and come back endlessly.
    /// </summary>
    Button NextErrand(MainHubUI hub) => this switch
    {
        _ when plan.WantsARoom => hub.camerasButton,
        _ when GuestController.Current.HasCurrentGuest() => hub.doorButton,
        _ when Housekeeping.DishToCook is not null => hub.kitchenButton,
        _ when Housekeeping.RoomToVisit is not null => hub.camerasButton,
        _ when plan.WantsToBuild => hub.warehouseButton,
        _ when plan.WantsLessChaos => hub.reduceChaosAdsButton,
        _ => hub.endDayButton,
    };

    // A yes that cannot be afforded leaves the guest standing, so each is tried once.
    bool AtTheDoor(MeetingUI door) => hands.Click(Answer.NextName) || (GuestController.Current.GetCurrentGuest() is { } guest
        && (hands.Click("TapButton")
            || hands.Click("SiegeButton")
            || hands.Click($"RiddleButton{Housekeeping.RiddleAnswer}")
            || (plan.Welcomes(guest) && MayTry(guest) && (hands.Click("TradeButton") || hands.Click(Answer.AcceptName)))
            || hands.Click(Answer.RejectName)
            || hands.Click(Answer.AcceptName)
            || (door.inventoryUI.Active && hands.Click(door.dialogueButton))));

    /// <summary>
    /// Selects the first wanted tile and buys in the same move. With no such tile it returns false,
    /// and he leaves the shop.
    /// </summary>
    bool InShop(ShopUI shop) => shop.Root.FindAll<ShopItemUI>().Find(tile => Housekeeping.WantsToBuy(tile.GetShopItem())) is { } wanted
        && hands.Click(wanted.Root.Find<Button>())
        && hands.Click(shop.buyButton);

    bool InRoom(GuestRoomUI room)
    {
        // The repair, the bat swing and the kill panel are dealt with before the guest, since each
        // is a step already under way in the room.
        if (room.miniGamePanelUI.Active)
            return Repair(room.miniGamePanelUI);
        if (room.batSwing.IsUnderWay)
            return hands.Wait();
        if (room.killPanel.Active)
            return hands.Click(room.killPanel.shootInChillButton) || hands.Click(room.killPanel.forgiveButton);
        if (room.GetCurrentRoomGuest()?.guest is not { } guest)
            return false;

        var actions = room.actionButtonsPanel;
        // A dangerous guest is never served: whichever button is chosen, the method returns here.
        if (Housekeeping.IsDangerous(guest))
            return hands.Click(Housekeeping.WouldShoot(guest) ? actions.cickButton : actions.chillGuestButton);

        var need = Housekeeping.NeedToServe(guest);
        // The request goes first; a need is met only when the request button cannot be clicked.
        return hands.Click(actions.satisfyRequestButton)
            || (need is not null && hands.Click(room.requireResPanel.slots.FirstOrDefault(slot => slot.Need == need)?.satisfyNeedButton));
    }

    /// <summary>
    /// The success panel is tried first, then the trojans, which must be hit themselves, then the
    /// tap surface. The pause follows only a click that landed and spaces the taps, because taps
    /// too close together count as one.
    /// </summary>
    bool Repair(MiniGamePanelUI repair) =>
        (hands.Click(repair.successPanel)
            || repair.Root.FindAll<Button>().Exists(button => button.Name.StartsWith("Trojan") && hands.Click(button))
            || hands.Click(repair.tapSurface))
        && hands.Wait(0.06f);

    /// <summary>
    /// The cook button is tried before the ingredients, so he adds them only until it can be
    /// clicked. If any ingredient is short he clicks nothing, and the false result leads him out.
    /// </summary>
    bool Cook(CookingUI board) => board.progressBarPanel.Active
        ? hands.Wait()
        : board.instructionPanel.Active
            && board.boards.All(ingredient => ResourceController.Current.HasEnoughResource(ingredient.Resource, ingredient.Amount))
            && (hands.Click(board.cookButton) || board.boards.Any(ingredient => hands.Click(ingredient.button)));

    bool AnswerOverlay() =>
        hands.Click(game.Find<FinalDialogueUI>().approveButton)
        || hands.Click(game.Find<ShooterDefensePromptUI>().startDefenseButton)
        || hands.Click(game.Find<StoryIntroPanel>().nextButton)
        || hands.Click(game.Find<TutorialSystem>().nextButton)
        || hands.Click(game.Find<TutorialSystem>().completeButton);

    /// <summary>
    /// Always counts as a move, which makes it the last resort in a chain: nothing placed after it
    /// would be reached.
    /// </summary>
    bool Escape()
    {
        hands.Press(Key.Escape);
        return true;
    }

    /// <summary>
    /// Add is true only the first time, so asking uses up the attempt and the call must stand after
    /// the other conditions. A welcome guest who is still there after a yes gets false here and is
    /// turned away instead.
    /// </summary>
    bool MayTry(object attempt) => triedToday.Add(attempt);
}
