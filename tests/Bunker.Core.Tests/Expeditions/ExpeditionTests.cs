/*
 * Runs the daily expedition in a new test bunker and compares what it leaves in LastResult with
 * the stocks, the coins and the chaos level. A test first houses its residents, and fixes
 * missingChance where the outcome must be certain, then calls RunDailyExpeditions. The controllers
 * are reached through static Current properties, so they belong to the bunker held by the running
 * test. The last test skips the run and passes RemoveMissingMemes a result built by hand.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Expeditions;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;

namespace Bunker.Core.Tests.Expeditions;

public sealed class ExpeditionTests : IDisposable
{
    readonly TestBunker bunker = new();

    static ExpeditionController Expeditions => ExpeditionController.Current;

    public void Dispose() => bunker.Dispose();

    [Fact]
    public void Without_memes_a_small_haul_is_found_and_the_infected_still_act()
    {
        Residents.House(new QuestCharacterGuest()).MarkInfected(2);

        Expeditions.RunDailyExpeditions();

        Assert.InRange(Expeditions.LastResult.foundResources.Values.Sum(), 1, 4);
        Assert.InRange(Expeditions.LastResult.foundCoins, 5, 15);
        Assert.Empty(Expeditions.LastResult.specialItems);
        Assert.Equal(4, ChaosController.Current.CurrentChaosLevel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_stocks_gain_what_the_result_shows_however_often_it_is_doubled(int doublings)
    {
        // At zero no meme can go missing, so the counts below do not depend on luck.
        Expeditions.missingChance = 0;
        for (var i = 0; i < 10; i++)
            Residents.House(Residents.Meme());
        // With stocks and coins emptied before the run, the totals afterwards must equal the
        // result itself. Anything left over would be added on top and break the comparison.
        ResourceController.Current.SetAllResources(new Dictionary<string, int>());
        CoinsManager.Current.SetCoins(0);

        Expeditions.RunDailyExpeditions();
        for (var i = 0; i < doublings; i++)
            Expeditions.DoubleLastResult();

        var result = Expeditions.LastResult;
        Assert.Equal(3, result.foundResources.Count);
        Assert.All(result.foundResources, found => Assert.Equal(found.Value, ResourceController.Current.GetAmount(found.Key)));
        Assert.NotEmpty(result.specialItems);
        Assert.Equal(result.specialItems, SpecialItemsController.Current.GetAllSpecialItemsAsDict());
        // The shift doubles once per step: two doublings turn 100 to 250 into 400 to 1000.
        Assert.InRange(result.foundCoins, 100 << doublings, 250 << doublings);
        Assert.Equal(result.foundCoins, CoinsManager.Current.Coins);
    }

    [Fact]
    public void A_lost_meme_brings_nothing_and_does_not_act_that_night()
    {
        Expeditions.missingChance = 1;
        var lost = Residents.HouseInfected(3);

        Expeditions.RunDailyExpeditions();

        Assert.Equal([lost], Expeditions.LastResult.missingMemes);
        Assert.Empty(Expeditions.LastResult.foundResources);
        Assert.Equal((0, 0), (Expeditions.LastResult.foundCoins, ChaosController.Current.CurrentChaosLevel));
    }

    [Fact]
    public void Of_two_memes_of_one_kind_the_lost_one_leaves()
    {
        var earlier = Residents.House(Residents.Meme(MemeType.Floppa));
        var lost = Residents.House(Residents.Meme(MemeType.Floppa));

        // Both memes share a kind and a name, so only the object itself tells them apart. The lost
        // one was housed second, in A-02; a search by name or kind could free A-01 instead.
        Expeditions.RemoveMissingMemes(new ExpeditionResult { missingMemes = { lost } });

        Assert.Equal([earlier], GuestController.Current.GetAcceptedGuests());
        Assert.Equal("A-02", Assert.Single(RoomController.Current.GetFreeRooms()).roomId);
    }
}
