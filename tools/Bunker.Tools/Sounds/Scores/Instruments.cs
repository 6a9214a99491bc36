/*
 * Turns a note into sound: an instrument is a function of a frequency and a length in seconds,
 * built from oscillators, plucks, voices and noise that are filtered and shaped. Many pitched ones
 * outlast the length they are given, so that neighbouring notes overlap instead of leaving gaps.
 * Drums such as Kick and Snare ignore both arguments, while Tom and Timpani take the frequency but
 * keep a fixed length. Sung supplies the vibrato of the solo voices, and Section the ensemble
 * behind Strings and Pad.
 */
using Bunker.Tools.Sounds.Synthesis;
using static Bunker.Tools.Sounds.Synthesis.Curve;
using static Bunker.Tools.Sounds.Synthesis.Sources;

namespace Bunker.Tools.Sounds.Scores;

/// <summary>Everything that a <see cref="Player"/> can play.</summary>
public static class Instruments
{
    // Three reeds a note, two of them tuned a little off: their beating is the accordion's shimmer.
    public static readonly Instrument Accordion = (hz, seconds) =>
        (Pulse(hz, seconds, 0.3) + Saw(hz + 2.6, seconds) * 0.6 + Saw(hz - 1.9, seconds) * 0.45).LowPass(3000).Fade(0.025, 0.04)
        * Through((0, 0.8), (seconds * 0.6, 1), (seconds, 0.8));

    /// <summary>
    /// The cutoff follows the pitch, 1540 Hz for A4, so low and high notes keep a similar tone
    /// colour.
    /// </summary>
    public static readonly Instrument Clarinet = (hz, seconds) =>
        (Pulse(Sung(hz), seconds + 0.04).LowPass(hz * 3.5) + Hiss(2200, seconds + 0.04) * 0.02).Fade(0.04, 0.09);

    public static readonly Instrument Flute = (hz, seconds) =>
        (Saw(Sung(hz), seconds + 0.15).LowPass(hz * 1.2) + Hiss(hz * 2, seconds + 0.15, 5) * 0.06).Fade(0.1, 0.25) * Wobble(4.6, 0.1);

    /// <summary>
    /// The note scoops up from 3% flat within 0.06 s while the filter opens: for A4 from 660 Hz to
    /// 3080 at 0.05 s, then back to 1980 by 0.4 s.
    /// </summary>
    public static readonly Instrument Brass = (hz, seconds) => (Saw(Sung(hz) * Glide(0.97, 1, 0.06), seconds) + Saw(hz * 1.003, seconds) * 0.5)
        .LowPass(hz * Through((0, 1.5), (0.05, 7), (0.4, 4.5))).Fade(0.02, seconds / 2.5);

    /// <summary>
    /// The cutoff is stretched over the note, opening until 40% of its length and closing again, so
    /// a long note makes one slow wah and a short one a quick wah.
    /// </summary>
    public static readonly Instrument MutedBrass = (hz, seconds) =>
        Saw(Sung(hz), seconds).LowPass(Through((0, 350), (seconds * 0.4, 1500), (seconds, 450)), 3).Fade(0.03, 0.08);

    public static readonly Instrument Tuba = (hz, seconds) => Saw(hz,
        seconds).LowPass(Through((0, 200), (0.04, 700), (0.3, 320))).Fade(0.02, 0.08);

    /// <summary>
    /// The release grows with the note: one of 2.4 s gives a clip of 2.8 s, whose 0.8 s release
    /// begins at 2.0.
    /// </summary>
    public static readonly Instrument Strings = (hz, seconds) => Section(hz, seconds + 0.4).LowPass(2200).Fade(0.25, 0.4 + seconds / 6);

    public static readonly Instrument Pad = (hz, seconds) =>
        Section(hz, seconds + 1.6).LowPass(Through((0, 400), (seconds * 0.6, 1100), (seconds + 1.6, 400))).Fade(1.3, 1.8);

    /// <summary>
    /// Two voices sing the vowels in opposite order, with slightly different pitches and sizes, so
    /// they blend as a group and not as one singer.
    /// </summary>
    public static readonly Instrument Choir = (hz, seconds) =>
        (new Voice(hz).Say("oa", seconds + 0.5, 1, 1.004) + new Voice(hz, 1.15).Say("ao", seconds + 0.5, 0.995, 0.997)).Fade(0.35, 0.6);

    public static readonly Instrument Guitar = (hz, seconds) => Pluck(hz, seconds + 1.2, 1400, 3).LowPass(3000).Fade(0.003, 0.6);

    public static readonly Instrument Strum = (hz, seconds) => Pluck(hz, seconds + 0.06, 2600, 0.9).Fade(0.002, 0.07);

    public static readonly Instrument DoubleBass = (hz, seconds) =>
        (Pluck(hz, seconds + 0.1, 500, 1.5) + Sine(hz, seconds + 0.1) * Glide(0.7, 0.1, 1)).LowPass(900).Fade(0.005, 0.1);

    // Its strings die at once, so a long note is a tremolo of quick strokes, down stronger than up.
    public static readonly Instrument Balalaika = (hz, seconds) =>
    {
        const double gap = 0.075;
        var stroke = (Pluck(hz, 0.26, 4500, 0.8) + Pluck(hz * 1.004, 0.26, 3000, 0.8) * 0.6).Fade(0.001, 0.18);
        // Each stroke stops the one before, which would otherwise cancel it at some pitches.
        var stopped = stroke.Lasting(gap + 0.01).Fade(0.001, 0.02);
        // A note under 0.33 s is a single stroke. One of 0.952 s, a bar of the polka at 126, gets
        // (int)(0.952 / 0.075) = 12, and the last of them is left to ring out.
        var strokes = seconds < 0.33 ? 1 : (int)(seconds / gap);
        return Sound.Sequence(Enumerable.Range(0, strokes)
            .Select(i => (i * gap, (i == strokes - 1 ? stroke : stopped) * (i == 0 ? 1 : 0.8 - i % 2 * 0.2))));
    };

    public static readonly Instrument MusicBox = (hz, seconds) => Ring(hz, Math.Max(1.6, seconds), 2, 5.4);

    public static readonly Instrument Vibraphone = (hz, seconds) => Fm(hz, seconds + 2.5, 4,
        Glide(0.7, 0.03, 0.7)).Struck(0.004) * Wobble(4.2, 0.2);

    public static readonly Instrument Chime = (hz, seconds) => Bell(hz, seconds + 1.5);

    public static readonly Instrument Organ = (hz, seconds) =>
        (Sine(hz, seconds) + Sine(hz * 2.002, seconds) * 0.6 + Pulse(hz * 4, seconds).LowPass(3500) * 0.15).Fade(0.03, seconds / 3);

    public static readonly Instrument Drone = (hz, seconds) => Fm(hz, seconds + 0.6, 1, 0.9).Fade(0.4, 0.9);

    /// <summary>
    /// The echo of 0.375 s is three quarters of a beat at SynthPop's tempo of 120, so the repeats
    /// fall in rhythm there; another tempo would need another delay.
    /// </summary>
    public static readonly Instrument SynthLead = (hz, seconds) => (Pulse(Sung(hz), seconds + 0.02, 0.35)
        + Saw(hz * 1.005, seconds + 0.02) * 0.6)
        .LowPass(Glide(5000, 2200, 0.4), 1.3).Fade(0.008, 0.05).Echo(0.375, 0.25);

    // The sine is upside down so as to add to the saw's fundamental instead of cancelling it.
    public static readonly Instrument SynthBass = (hz, seconds) =>
        (Saw(hz, seconds).LowPass(Glide(2200, 330, 0.16), 2) + Sine(hz, seconds) * -0.4).Fade(0.003, 0.05);

    public static readonly Instrument SynthKeys = (hz, seconds) => Fm(hz, seconds + 0.35, 2, Glide(2, 0.3, 0.25)).Struck(0.002);

    public static readonly Instrument Kick = (_, _) => Sine(Glide(170, 52, 0.09), 0.3).Struck() + Hiss(2500, 0.015).Struck() * 0.15;

    public static readonly Instrument Snare = (_, _) => Hiss(3000, 0.24, 0.6).Struck() + Sine(Glide(260, 185, 0.05), 0.13).Struck() * 0.5;

    public static readonly Instrument Brush = (_, _) => Hiss(5000, 0.16).Struck(0.012);

    public static readonly Instrument HiHat = (_, _) => Hiss(9000, 0.07, 2).Struck();

    public static readonly Instrument Cymbal = (_, _) => Hiss(Glide(7500, 5000, 1.5), 1.8, 1.2).Struck();

    public static readonly Instrument Tom = (hz, _) => Sine(hz * Glide(1.6, 0.85, 0.25), 0.35).Struck();

    public static readonly Instrument Timpani = (hz, _) => Ring(hz, 1.5, 1.5, 1.98, 2.44) + Rumble(700, 0.12).Struck() * 0.4;

    public static readonly Instrument Spoons = (_, _) => Ring(1250, 0.06, 1.7, 2.9) + Hiss(2800, 0.015).Struck() * 0.5;

    // A held note starts straight and warms into vibrato.
    static Curve Sung(double hz) => new(time => hz * (1 + 0.006 * Math.Min(1, time / 0.6) * Math.Sin(Math.Tau * 5.3 * time)));

    /// <summary>
    /// Detuning by ratio makes the beating quicken with pitch, to nearly 2 a second between
    /// neighbours at A4, whereas Accordion adds fixed hertz and shimmers at the same rate on high
    /// and low notes.
    /// </summary>
    static Sound Section(double hz, double seconds) => Saw(hz * 0.996, seconds) * 0.7 + Saw(hz, seconds) + Saw(hz * 1.0045, seconds) * 0.6;
}
