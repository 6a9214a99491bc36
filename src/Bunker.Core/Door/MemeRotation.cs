namespace Bunker.Core.Door;

/// <summary>Deals out roster positions so that no meme comes twice before all have come.</summary>
sealed class MemeRotation
{
    List<int> used = [];
    Queue<int> available = [];

    public int[] Used => [.. used];

    public int Next(int rosterSize)
    {
        if (available.Count == 0)
        {
            Restore([], rosterSize);
            Log.Info($"GuestQueueManager: Система отслеживания мемов сброшена. Доступно мемов: {available.Count}");
        }

        used.Add(available.Dequeue());
        return used[^1];
    }

    /// <summary>Keeps each position of the roster once, so that the list never grows past the roster, and never past what a
    /// save may hold, however the file was edited.</summary>
    public void Restore(IEnumerable<int> alreadyUsed, int rosterSize)
    {
        used = [.. alreadyUsed.Where(index => index >= 0 && index < rosterSize).Distinct()];
        var rest = Enumerable.Range(0, rosterSize).Except(used).ToList();
        Dice.Shuffle(rest);
        available = new Queue<int>(rest);
    }
}
