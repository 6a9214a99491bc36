using Raylib_cs;

namespace Bunker.Tools.Bench;

/// <summary>Makes a frame's time the time of its work: all of it, and no waiting for the display.</summary>
static class Gpu
{
    public static void StopWaitingForDisplay() => Raylib.ClearWindowState(ConfigFlags.VSyncHint);

    /// <summary>A pixel cannot be read back before everything asked for so far has been drawn.</summary>
    public static unsafe void Finish() => Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));
}
