/*
 * Checks which chaos changes are announced, what an unfed resident adds, how often calming fails
 * and who relapses. xUnit constructs the class anew for each case, so each one runs in its own
 * TestBunker. Calming and relapse depend on chance and are therefore repeated many times.
 */
using Bunker.Core.Chaos;

namespace Bunker.Core.Tests.Chaos;

public sealed class ChaosTests : IDisposable
{
    readonly TestBunker bunker = new();

    static ChaosController Meter => ChaosController.Current;

    public void Dispose() => bunker.Dispose();

    [Fact]
    public void Only_a_real_change_is_announced()
    {
        // From 98 a rise of 5 is cut off at 100, so 2 is announced as the rise. The next three
        // calls change nothing and stay silent, and the fall of 500 stops at 0.
        Meter.SetChaosLevel(98);
        var rises = TestBunker.Record(ChaosController.OnChaosLevelIncreased);
        var levels = TestBunker.Record(ChaosController.OnChaosLevelChanged);

        Assert.True(Meter.IncreaseChaos(5));
        Assert.False(Meter.IncreaseChaos(5));
        Assert.False(Meter.IncreaseChaos(-5));
        Meter.SetChaosLevel(150);
        Assert.True(Meter.DecreaseChaos(500));

        Assert.Equal([2f], rises);
        Assert.Equal([100f, 0f], levels);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 8)]
    [InlineData(3, 10)]
    public void A_hungry_resident_raises_more_chaos_the_sicker_they_are(int level, float rise)
    {
        Meter.AddUnfedGuestChaos(Residents.HouseInfected(level));

        Assert.Equal(rise, Meter.CurrentChaosLevel);
    }

    [Theory]
    [InlineData(1, 65, 0)]
    [InlineData(3, 65, 0)]
    [InlineData(2, 0, 0.15)]
    [InlineData(2, 65, 0.25)]
    public void Calming_fails_only_at_the_second_level_and_more_often_in_chaos(int level, float chaos, double failureChance)
    {
        const int Attempts = 2000;
        var guest = Residents.Meme();
        var failures = 0;
        for (var i = 0; i < Attempts; i++)
        {
            Meter.SetChaosLevel(chaos);
            guest.MarkInfected(level);
            var calmed = Meter.TryChillGuest(guest);
            failures += calmed ? 0 : 1;
            // Success clears the infection and adds 3 chaos; failure takes the guest to level 3
            // and adds 5.
            Assert.Equal(calmed ? (false, 0, chaos + 3) : (true, 3, chaos + 5), (guest.isInfected, guest.entityInfluenceLevel, Meter.CurrentChaosLevel));
        }

        // At a chance of 0.25 the standard deviation over 2000 tries is about 0.01, so the
        // tolerance spans three of them.
        Assert.Equal(failureChance, (double)failures / Attempts, tolerance: 0.03);
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(60, 1)]
    public void Only_calmed_residents_relapse_as_high_chaos_changes(float chaos, int level)
    {
        var untouched = Residents.House(Residents.Meme());
        var calmed = Residents.House(Residents.Meme());
        calmed.hasBeenChilled = true;

        // Alternates between two levels, such as 60 and 59, because setting the same level again
        // would not be a change.
        for (var i = 0; i < 200; i++)
            Meter.SetChaosLevel(chaos - i % 2);

        Assert.Equal((0, level), (untouched.entityInfluenceLevel, calmed.entityInfluenceLevel));
    }
}
