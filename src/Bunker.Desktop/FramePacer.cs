using System.Diagnostics;
using Raylib_cs;

namespace Bunker.Desktop;

/// <summary>Holds the loop to the display's rate by sleeping, for drivers and hidden windows where the buffer swap does not.</summary>
public sealed class FramePacer
{
    const int UnknownRate = 60;

    readonly Stopwatch sinceFrame = Stopwatch.StartNew();
    int rate;
    int frames;

    /// <summary>Gives the seconds since the previous call.</summary>
    public float WaitForNextFrame()
    {
        // Asking the display is slow, and the window seldom moves to another.
        if (frames++ % 240 == 0)
            rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is >= 24 and var known ? known : UnknownRate;

        // Rounded down, so that a swap that does wait for the display is never made late.
        var spare = (int)(1000.0 / rate - sinceFrame.Elapsed.TotalMilliseconds);
        if (spare > 0)
            Thread.Sleep(spare);

        var seconds = (float)sinceFrame.Elapsed.TotalSeconds;
        sinceFrame.Restart();
        return seconds;
    }
}
