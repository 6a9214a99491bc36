namespace Bunker.Tools.Sounds.Synthesis;

/// <summary>A reverb: how long the room rings, and how loud that is beside the sound itself.</summary>
public sealed record Room(double Seconds, double Wet)
{
    public static readonly Room Cell = new(0.4, 0.2), Corridor = new(1.1, 0.3), Hall = new(2.2, 0.45), Cavern = new(4.5, 0.7);

    const double Damping = 0.35;

    // Primes, so that the echoes never line up into a pitch.
    static readonly int[] Delays = [601, 809, 1039, 1277, 1559, 1873, 2221, 2617, 3011, 3467, 3907, 4409];

    /// <summary>Each <paramref name="ear"/> hears slightly other walls, which makes a stereo mix wide.</summary>
    public Sound Around(Sound dry, int ear = 0)
    {
        var lines = Delays.Select(delay => new double[(int)(delay * Math.Min(1, 0.2 + Seconds / 2)) + ear * 46]).ToArray();
        var feedback = lines.Select(line => Math.Pow(0.001, line.Length / (Seconds * Sound.Rate))).ToArray();
        var echoes = new double[lines.Length];
        var step = 0;
        var tail = dry.Lasting(dry.Seconds + Seconds).HighPass(160).Map((input, _) =>
        {
            var sum = 0.0;
            for (var i = 0; i < lines.Length; i++)
                sum += echoes[i] = double.Lerp(lines[i][step % lines[i].Length], echoes[i], Damping);
            // Each line feeds its neighbour through a Householder reflection, which scatters the echoes without adding energy.
            for (var i = 0; i < lines.Length; i++)
            {
                var reflected = echoes[(i + 1) % lines.Length] - 2 * sum / lines.Length;
                lines[i][step % lines[i].Length] = (i % 2 == 0 ? input : -input) + feedback[i] * reflected;
            }
            step++;
            return sum;
        });
        return dry + tail * (Wet * Math.Sqrt(dry.Energy / tail.Energy));
    }
}
