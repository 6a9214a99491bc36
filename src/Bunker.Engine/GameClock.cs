namespace Bunker.Engine;

/// <summary>The one clock, in seconds. Game time follows <see cref="TimeScale"/>; real time does not.</summary>
public static class GameClock
{
    /// <summary>The game time between two fixed updates.</summary>
    public const float FixedDelta = 0.02f;

    static double time;
    static double realTime;

    public static long Frame { get; private set; }

    /// <summary>The game time that the current frame lasts.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>How far this frame lies past the last fixed update, from 0 to 1, for showing stepped motion smoothly.</summary>
    public static float FixedShare { get; internal set; }

    /// <summary>Whether game time stands still. That includes the frames in which a pause begins and ends.</summary>
    public static bool IsPaused => TimeScale == 0 || Delta == 0;

    public static float Time => (float)time;

    public static float RealTime => (float)realTime;

    /// <summary>0 pauses game time. Every scene starts at 1.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.Host.Now;

    /// <summary>
    /// Whether time added up frame by frame has come to a length. Frame times are rounded, so a microsecond short counts as
    /// there: a second at 50 frames a second must end with its fiftieth frame, not a frame late.
    /// </summary>
    internal static bool HasReached(double elapsed, float length) => elapsed + 1e-6 >= length;

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = seconds * TimeScale;
        realTime += RealDelta;
        time += Delta;
    }

    internal static void Reset()
    {
        Frame = 0;
        time = realTime = Delta = RealDelta = 0;
        TimeScale = 1;
    }
}
