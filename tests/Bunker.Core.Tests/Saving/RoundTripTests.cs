/*
 * Plays whole seeded runs with a random player and makes a round trip before every answer at the
 * door and before the end of every day. The same seed goes to the bunker and the player.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using static Bunker.Core.Tests.Saving.SaveTesting;

namespace Bunker.Core.Tests.Saving;

public sealed class RoundTripTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void At_any_point_of_a_run_saving_loading_and_saving_again_gives_the_same_file(int seed)
    {
        using var bunker = new TestBunker(seed);
        var player = new RandomPlayer(seed);
        while (TimeController.Current.CurrentDay <= EndingController.MaxGameDays)
        {
            while (GuestController.Current.HasCurrentGuest())
            {
                RoundTrip();
                player.AnswerTheDoor();
            }

            player.TendResidents();
            RoundTrip();
            player.EndTheDay();
        }

        Assert.Empty(bunker.Host.Errors);

        void RoundTrip()
        {
            // Loading a run that has ended is meant to change it.
            if (Save() is { voenkomEndingTriggered: true } or { fundEndingTriggered: true })
                bunker.Continue();

            // SavedState also writes the file that Continue then loads, so a value lost or altered
            // on the way shows as a difference between the two texts.
            var before = SavedState();
            bunker.Continue();
            Assert.Equal(before, SavedState());
        }
    }
}
