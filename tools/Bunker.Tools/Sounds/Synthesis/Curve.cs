namespace Bunker.Tools.Sounds.Synthesis;

/// <summary>A value that moves with time in seconds: a pitch, a cutoff or an envelope. A plain number is a curve that stands still.</summary>
public readonly record struct Curve(Func<double, double> At)
{
    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(time => a.At(time) * b.At(time));

    /// <summary>Moves fast at first and is all but there after <paramref name="seconds"/>.</summary>
    public static Curve Glide(double from, double to, double seconds) => new(time => to + (from - to) * Math.Exp(-4 * time / seconds));

    /// <summary>Swings around 1, to multiply a pitch (vibrato) or a level (tremolo) by.</summary>
    public static Curve Wobble(double hz, double depth) => new(time => 1 + depth * Math.Sin(Math.Tau * hz * time));

    /// <summary>Straight lines between the points, level before the first and after the last.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => new(time =>
    {
        var next = 0;
        while (next < points.Length && points[next].Time <= time)
            next++;
        if (next == 0 || next == points.Length)
            return points[Math.Max(0, next - 1)].Value;
        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
    });
}
