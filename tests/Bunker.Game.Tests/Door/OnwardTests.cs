/*
 * Follows the answers that lead from the door to the shop, the inventory, the defence or an
 * ending, and checks that the visit is left in the right state. The tests share the game field,
 * and xUnit builds a new instance of the class for each one, so each begins with a fresh run that
 * Dispose closes.
 */
using Bunker.Core;
using Bunker.Core.Door;
using Bunker.Core.Saving;
using Bunker.Core.Visitors;
using Bunker.Game.Defence.Session;
using Bunker.Game.Door;
using Bunker.Game.Navigation;
using Bunker.Game.Shop;
using static Bunker.Game.Door.Conversations.Answer;

namespace Bunker.Game.Tests.Door;

/// <summary>The answers that lead away from the door.</summary>
public sealed class OnwardTests : IDisposable
{
    readonly GameDriver game = GameDriver.NewRun();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_trader_waits_while_his_shop_is_open()
    {
        var trader = game.Meet("Trader");

        game.Click("TradeButton");
        Assert.IsType<ShopUI>(NavigationController.Current.GetCurrentPanel());
        game.Click("Back");

        // Trading is not an answer that ends the visit, so the same guest must still be at the
        // door.
        Assert.Same(trader, GuestController.Current.GetCurrentGuest());
        Assert.True(game.CanClick("TradeButton") && game.CanClick(RejectName));
    }

    [Fact]
    public void The_inventory_tab_shows_the_gifts_and_the_reply_waits_behind_it()
    {
        game.Meet("Drummel");
        game.Click(AcceptName);

        game.Click("Инвентарь");
        Assert.False(game.Find<MeetingUI>().inventoryUI.specialItemsManager.IsEmpty);
        // The reply is still pending, but the open tab keeps its button out of reach.
        Assert.False(game.CanClick(NextName));
        game.Click("Диалог");

        Assert.True(game.CanClick(NextName));
    }

    [Fact]
    public void The_siege_button_works_again_after_a_load_and_leads_to_the_defence()
    {
        game.Meet("BrodekSiege");
        game.Click("SiegeButton");
        // Loads after the prompt was opened but before it was accepted, so the siege must still be
        // on offer.
        game.Reload();
        game.OpenDoor();

        game.Click("SiegeButton");
        game.Click(game.Find<ShooterDefensePromptUI>().startDefenseButton);

        AssertFightBeginsWithout(UniqueGuestType.Brodek);
    }

    [Fact]
    public void A_refused_messenger_attacks_after_his_reply()
    {
        game.Meet("MessengerMini");

        game.Click(RejectName);
        game.Click(NextName);

        AssertFightBeginsWithout(UniqueGuestType.MessengerMini);
    }

    [Fact]
    public void Admitting_defeat_in_an_empty_bunker_ends_the_run()
    {
        game.Meet("BrodekNoResidents");

        game.Click(AcceptName);

        Assert.Equal("brodekWithPie", game.SitThroughEnding());
    }

    /// <summary>
    /// Continues from the save once the fight has begun: the attacker must already be gone from it,
    /// or he could attack again. The load is checked first, because a failed one could leave him
    /// out as well.
    /// </summary>
    void AssertFightBeginsWithout(UniqueGuestType attacker)
    {
        game.AwaitScene(GameScene.ShooterMod);
        game.Continue();
        Assert.False(SaveController.Current.HasLoadFailed);
        Assert.False(GuestQueueManager.Current.HasGuestWithType(attacker));
    }
}
