namespace Bunker.Game.Defence.Enemies;

/// <summary>The red flashes of an enemy's recent hits. They only say how red it is, so however they overlap its own colour returns.</summary>
sealed class HitFlashes
{
    const float Peak = 0.25f;

    readonly Queue<float> startTimes = [];

    /// <summary>From 0 to 1.</summary>
    public float Redness
    {
        get
        {
            var redness = 0f;
            foreach (var start in startTimes)
                redness = Math.Max(redness, 1 - Math.Abs(GameClock.Time - start - Peak) / Peak);
            return redness;
        }
    }

    public void Add() => startTimes.Enqueue(GameClock.Time);

    /// <summary>Forgets the flashes that are over, and says whether there were any.</summary>
    public bool DropEnded()
    {
        var before = startTimes.Count;
        while (startTimes.TryPeek(out var start) && GameClock.Time - start >= 2 * Peak)
            startTimes.Dequeue();
        return startTimes.Count < before;
    }
}
