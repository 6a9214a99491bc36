/*
 * Pushes two growing values past their bounds in SaveLimits, the needs of a resident and the count
 * of defences, then saves and loads. Both the running state and the file must stop at the bound,
 * so that the load accepts what the save wrote.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Saving;
using Bunker.Core.Visitors.Antagonist;
using static Bunker.Core.Tests.Saving.SaveTesting;

namespace Bunker.Core.Tests.Saving;

/// <summary>What a run continued for ever keeps adding to stays within what Continue reads.</summary>
public sealed class SaveLimitsTests : IDisposable
{
    readonly TestBunker bunker = new();

    public void Dispose() => bunker.Dispose();

    [Fact]
    public void A_resident_infected_again_and_again_gains_no_need_past_the_longest_list_and_the_save_reads_back()
    {
        var guest = Residents.House(Residents.Meme());
        // Fills the list up to its bound, so that the infections below have no room for three more
        // needs.
        guest.requestedFoods.AddRange(Enumerable.Repeat(InfectionController.Current.GetRandomFoodRequest(), SaveLimits.LongestList - 1));
        guest.PadSatisfiedNeeds();

        for (var relapse = 0; relapse < 3; relapse++)
        {
            // The flags are reset after each infection so that the next InfectGuest meets a
            // healthy guest again.
            InfectionController.Current.InfectGuest(guest, 2);
            (guest.isInfected, guest.entityInfluenceLevel) = (false, 0);
        }

        Assert.Equal((SaveLimits.LongestList, SaveLimits.LongestList), (guest.requestedFoods.Count, guest.satisfiedNeeds.Count));
        bunker.SaveAndContinue();
        Assert.False(SaveController.Current.HasLoadFailed);
        Assert.Equal(SaveLimits.LongestList, Assert.Single(GuestController.Current.GetAcceptedGuests()).requestedFoods.Count);
    }

    [Fact]
    public void Defences_won_past_the_bound_count_no_further_and_come_back_as_they_were()
    {
        var brodek = BrodekController.Current;
        // Five defences more than the bound, so a count that was merely stored as it stood would
        // come out as MostDefences + 5.
        for (var defence = 0; defence < SaveLimits.MostDefences + 5; defence++)
            brodek.MarkDefenseCompleted();

        Assert.Equal(BrodekController.MostDefenceWaves, brodek.GetDefenseWaveCount());
        Assert.Equal(SaveLimits.MostDefences, Save().brodek.brodekVisitCount);
        bunker.SaveAndContinue();
        Assert.Equal(BrodekController.MostDefenceWaves, BrodekController.Current.GetDefenseWaveCount());
    }
}
