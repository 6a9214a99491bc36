/*
 * Checks how feeding residents in their rooms moves the food stock and the chaos level, and what
 * hunger costs when the day turns. Wanting houses a resident who asks for two portions of each
 * given dish and sets the stock of those dishes, so a stock of 2 covers one serving exactly and 1
 * is a shortage. An ordinary serving adds 1 chaos. A new run starts at 0, so some tests compare
 * the level directly and others with a reading taken beforehand.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Antagonist;

namespace Bunker.Game.Tests.Rooms;

public sealed class FeedingTests : IDisposable
{
    readonly GameDriver game = GameDriver.NewRun();

    static float Chaos => ChaosController.Current.CurrentChaosLevel;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_served_slot_takes_the_third_need_and_the_other_slot_keeps_its_dish()
    {
        FoodType[] dishes = [FoodType.Tea, FoodType.Sausages, FoodType.Sandwiches];
        var needs = game.Visit(Wanting(dishes, inStock: 2)).requireResPanel;

        // Two slots share three needs. Serving slot 1 brings need 2 into it while slot 0 keeps
        // need 0. Serving slot 0 then finds nothing left to take in, so it stays on need 0 with
        // its button closed.
        game.Click(needs.slots[1].satisfyNeedButton);
        Assert.Equal([0, 2], needs.slots.Select(slot => slot.Need));
        game.Click(needs.slots[0].satisfyNeedButton);
        Assert.Equal([0, 2], needs.slots.Select(slot => slot.Need));
        Assert.False(needs.slots[0].satisfyNeedButton.IsInteractable);
        game.Click(needs.slots[1].satisfyNeedButton);

        // Three servings of two portions empty each stock of 2, add 3 chaos and close the panel.
        Assert.All(dishes, dish => Assert.Equal(0, FoodController.Current.GetFoodAmount(dish)));
        Assert.Equal((3, false), (Chaos, needs.Active));
    }

    [Fact]
    public void The_antagonists_pies_bring_three_times_the_chaos()
    {
        var antagonist = BrodekController.Current;
        // The offer is made on the earliest day the settings allow.
        antagonist.OfferPirozhki(antagonist.Settings.minDayForPirozhkiOffer);
        antagonist.AcceptPirozhki();
        game.Visit(Wanting([FoodType.Pirozhki], inStock: 2));
        var before = Chaos;
        game.Click("Покормить");
        // An ordinary dish would have added 1.
        Assert.Equal(before + 3, Chaos);
    }

    [Fact]
    public void A_shortage_changes_nothing_and_its_notice_does_not_outlive_the_visit()
    {
        var guest = Wanting([FoodType.Tea], inStock: 1);
        game.Visit(guest);
        game.Click("Покормить");
        game.Advance(0.3f);
        Assert.True(game.Shows("Не хватает"));
        // The single portion is not taken: a serving needs both portions or does not happen.
        Assert.Equal((1, 0, false), (FoodController.Current.GetFoodAmount(FoodType.Tea), Chaos, guest.IsNeedSatisfied(0)));

        // A detour through the settings counts as leaving the room, so the notice must be gone on
        // return.
        game.Click("Settings");
        game.Click("Back");
        Assert.False(game.Shows("Не хватает"));
    }

    [Theory]
    [InlineData("hungry", 4)]
    [InlineData("fed", 0)]
    [InlineData("gone", 0)]
    [InlineData("without needs", 0)]
    public void Only_the_resident_last_shown_is_charged_for_hunger(string state, float charge)
    {
        // This resident is shown first and left hungry too, so a charge for anyone but the last
        // one shown would raise the sum.
        game.Visit(Lodging.HouseMeme());
        var guest = Wanting(state == "without needs" ? [] : [FoodType.Tea, FoodType.Sausages], inStock: 2);
        game.Visit(guest);
        if (state == "fed")
            game.Click("Покормить");
        if (state == "gone")
            InfectionController.Current.RemoveGuestFromSystem(guest);
        game.ReturnToHub();

        // Read after the feeding, which raises chaos itself, so only the turn of the day is
        // measured.
        var before = Chaos;
        TimeController.Current.AdvanceToNextDay();
        Assert.Equal(before + charge, Chaos);
    }

    [Fact]
    public void A_load_charges_nobody_for_hunger()
    {
        TimeController.Current.AdvanceToNextDay();
        game.Visit(Lodging.HouseMeme());
        SaveController.Instance.SaveGame();
        var rises = 0;
        // Listening starts after the save, so only rises caused by the load are counted.
        using var listening = ChaosController.OnChaosLevelIncreased.Subscribe(_ => rises++);

        Assert.True(SaveController.Instance.LoadGame());
        game.Advance(0.5f);
        Assert.Equal((0, 1), (rises, RoomGuestManager.Current.GetAllRoomGuests().Count));
    }

    static GuestData Wanting(FoodType[] dishes, int inStock)
    {
        var guest = Lodging.HouseMeme();
        guest.requestedFoods = [.. dishes.Select(dish => new FoodRequest(dish, 2))];
        // The stock is set, not added to, so what the run began with does not matter.
        foreach (var dish in dishes)
            FoodController.Current.SetFoodAmount(dish, inStock);
        return guest;
    }
}
