namespace Bunker.Tools.Bench;

/// <summary>Takes the figures of whatever the game's window shows.</summary>
sealed class FrameGauge(WindowDriver game, BareWindow bare, Report report)
{
    // Short turns, so that whatever else the machine is doing falls on both windows alike.
    const int Turns = 4;
    const int FramesATurn = 25;
    const float SettlingSeconds = 0.8f;

    /// <summary>The longest frame while something happens and the screen settles.</summary>
    public void Change(string name, Action happen)
    {
        (game.WorstFrame, game.UnfinishedFrames) = (0, 0);
        happen();
        game.Advance(SettlingSeconds);
        var late = game.UnfinishedFrames == 0 ? "" : $"a picture was rough or late for {game.UnfinishedFrames} frames";
        report.Add("Longest frame", name, game.WorstFrame, 50, "ms", late);
    }

    /// <summary>The median frame, and what a frame allocates while the player does nothing.</summary>
    public void Idle(string name, double mostTimesBare = 3)
    {
        List<double> gameTimes = new(Turns * FramesATurn), bareTimes = [];
        var allocated = 0L;
        for (var turn = 0; turn < Turns; turn++)
        {
            bareTimes.AddRange(bare.Time(FramesATurn));
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < FramesATurn; i++)
                gameTimes.Add(game.RunFrame());
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        var (frame, bareFrame) = (Report.Median(gameTimes), Report.Median(bareTimes));
        report.Add("Median frame, against the bare window's", name, frame / bareFrame, mostTimesBare, "x", $"{frame:0.00} ms, bare {bareFrame:0.00} ms");
        report.Add("Allocated in an idle frame", name, (double)allocated / gameTimes.Count, 1024, "B");
    }

    /// <summary>Both, for a screen that opens for the first time.</summary>
    public void Screen(string name, Action open)
    {
        Change(name, open);
        Idle(name);
    }
}
