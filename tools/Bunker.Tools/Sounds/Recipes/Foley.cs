/*
 * Models props and two voices as small formulas over Sources, for the effects, the endings and an
 * ambient track to layer further. Larger props are built from smaller ones: SteelDoor from Thump
 * and Metal, Till from Crackle, Wood and Coins. The props come back dry, and a caller adds the
 * space around them.
 */
using Bunker.Tools.Sounds.Scores;
using Bunker.Tools.Sounds.Synthesis;
using static Bunker.Tools.Sounds.Synthesis.Curve;
using static Bunker.Tools.Sounds.Synthesis.Sources;

namespace Bunker.Tools.Sounds.Recipes;

/// <summary>The props that effects are layered from.</summary>
public static class Foley
{
    public static readonly Voice Guest = new(190, Size: 0.95), Brodek = new(92, Size: 1.2, Growl: 0.45);

    public static Sound In(this Sound sound, Room room) => room.Around(sound);

    public static Sound Tick(double hz) => Hiss(hz, 0.018, 1.5).Struck(0.0005);

    /// <summary>
    /// The pitch drops during the first third, which gives the blow its punch: Thump(95, 0.22)
    /// starts at 209 Hz and reaches 95 after 0.073 s.
    /// </summary>
    public static Sound Thump(double hz, double seconds) => Sine(hz * Glide(2.2, 1, seconds / 3), seconds).Struck();

    public static Sound Wood(double hz) => Ring(hz, 0.11, 1.6, 2.7, 4.1) + Tick(hz * 5) * 0.5;

    public static Sound Metal(double hz, double seconds) => Ring(hz, seconds, 1.47, 2.09, 2.76, 3.9, 5.4) + Tick(3500) * 0.5;

    public static Sound SteelDoor(double hz) => Thump(hz, 0.16) * 0.7 + Metal(hz * 1.9, 0.35) * 0.6 + Hiss(800, 0.06).Struck() * 0.7;

    /// <summary>
    /// Fade-in and fade-out add up to the whole length and meet where the pitch peaks: Whoosh(1100,
    /// 0.3) goes from 385 Hz to 1100 at 0.165 s and falls to 440.
    /// </summary>
    public static Sound Whoosh(double hz, double seconds) =>
        Hiss(hz * Through((0, 0.35), (seconds * 0.55, 1), (seconds, 0.4)), seconds, 2.5).Fade(seconds * 0.55, seconds * 0.45);

    public static Sound Bubble(double hz) => Sine(hz * Through((0, 1), (0.08, 2)), 0.08).Struck(0.003);

    public static Sound Bubbles(int count, double seconds, double hz) => Scatter(count, seconds, size => Bubble(hz * size));

    public static Sound Crackle(int count, double seconds, double hz) => Scatter(count, seconds, size => Tick(hz * size));

    public static Sound Splat(double seconds) => Hiss(Glide(2600, 500, seconds), seconds, 2).Struck(0.004) * Wobble(43, 0.5);

    public static Sound Coins(int count, double seconds) => Scatter(count, seconds, size => Ring(2400 + 900 * size, 0.16, 1.51, 2.3));

    public static Sound Till() => Crackle(4, 0.09, 1800) + Wood(260).At(0.07) * 0.6 + Ring(1760, 0.9, 1.005, 2.4).At(0.12)
        + Coins(7, 0.3).At(0.2) * 0.4;

    /// <summary>
    /// The crackle joins after Drive, so the debris stays crisp over the distorted roar.
    /// </summary>
    public static Sound Blast(double seconds) => (Rumble(Glide(5000, 220, seconds / 2), seconds).Struck()
        + Thump(48, seconds / 2) * 0.5).Drive(3)
        + Crackle(40, seconds * 0.7, 1600).Struck().At(0.1) * 0.5;

    /// <summary>Notes by name, one every <paramref name="gap"/> seconds.</summary>
    public static Sound Jingle(string notes, double gap, Func<double, Sound> play) =>
        Sound.Sequence(notes.Split(' ').Select((note, i) => (i * gap, play(Harmony.Hertz(Harmony.Pitch(note))))));
}
