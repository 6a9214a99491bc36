/*
 * Builds the short clips by layering: noises from Foley, Instruments and Sources are scaled,
 * staggered in time, summed, sometimes overdriven, and often set in a room. Effect and Phrase wrap
 * such a formula in a Recipe and choose its path and level, while the other arrivals create theirs
 * directly. The formulas are lambdas, so reading the list costs no synthesis. A factor inside a
 * formula balances one layer against the others; a trim moves the level to which the finished clip
 * is mastered.
 */
using Bunker.Core.Sound;
using Bunker.Tools.Sounds.Synthesis;
using static Bunker.Core.Sound.SoundType;
using static Bunker.Tools.Sounds.Recipes.Foley;
using static Bunker.Tools.Sounds.Scores.Instruments;
using static Bunker.Tools.Sounds.Synthesis.Curve;
using static Bunker.Tools.Sounds.Synthesis.Room;
using static Bunker.Tools.Sounds.Synthesis.Sources;

namespace Bunker.Tools.Sounds.Recipes;

/// <summary>The short sounds: one for each <see cref="SoundType"/>, the arrivals at the door and the antagonist's gibberish.</summary>
public static class Effects
{
    const double Level = -19;

    // Repairs are tapped many times a second, so their sounds are short and sit a little lower.
    const double Tapped = -2;

    public static IEnumerable<Recipe> All => [.. Interface, .. Chores, .. Fights, .. Door];

    /// <summary>
    /// Layers are timed to land together. In BuildSuccess five brass notes start at 0.55 and come
    /// 0.05 apart, so the last meets the bell at 0.75; in ActionSuccess the fourth bell falls at
    /// 0.3, where the strum begins. The alarm's calls end at 1.5 and 3.4 s, and the length of 4.2
    /// leaves 0.8 s for the echo before the loop restarts.
    /// </summary>
    static Recipe[] Interface =>
    [
        Effect(ButtonClick, () => Ring(620, 0.05, 2.3).Fade(0.002, 0.01) + Thump(190, 0.04) * 0.5 + Tick(1900).At(0, 0.028) * 0.15, trim: -14),
        Effect(CancelButton, () => (Jingle("Eb3 Bb2", 0.11, hz => Pulse(hz, 0.13, 0.3).LowPass(1100).Fade(0.006, 0.05))
            + Wood(300) * 0.6).In(Cell), trim: -2),
        Effect(ShopPurchase, () => Till().In(Cell)),
        Effect(Reward, () => (Jingle("G4 D5 G5 B5", 0.06, hz => Ring(hz, 0.5, 2, 4)) + Coins(4, 0.2).At(0.15) * 0.12).In(Cell), Tapped),
        Effect(ActionSuccess, () => (Jingle("C5 E5 A5 G5", 0.1, hz => Bell(hz, 0.7, 2))
            + Jingle("C3 G3 E4", 0.02, hz => Strum(hz, 0.6)).At(0.3) * 0.4).In(Corridor)),
        Effect(BuildSuccess, () => (Metal(520, 0.25).At(0, 0.18) + Crackle(7, 0.2, 2400).At(0.3) * 0.6
            + Jingle("F3 C4 F4 A4 C5", 0.05, hz => Brass(hz, 0.8)).At(0.55) * 0.15 + Bell(1397, 1).At(0.75) * 0.3).In(Corridor)),
        // Low, slow and far down the corridor, so that it can be borne; the loop's seam lies in the lull between two calls.
        Effect(LastDayAlarm, () => (Siren(392) + Siren(330).At(1.9)).In(Corridor).Lasting(4.2), trim: -7) with { Loops = true },
    ];

    /// <summary>
    /// The saw in RouterRepair is normalized after its band-pass, because the filter takes away
    /// much of its level and the 0.6 would then scale a much weaker sound. FoodEat tells a small
    /// story in order: three bites at 0, 0.22 and 0.46, a gulp at 0.75 and a hum at 0.9.
    /// </summary>
    static Recipe[] Chores =>
    [
        Effect(FoodEat, () => ((Crackle(14, 0.1, 2200) + Thump(130, 0.08) * 0.4).At(0, 0.22, 0.46) + Bubble(190).At(0.75) * 0.6
            + Guest.Say("mm", 0.35, 1.1, 0.85).At(0.9) * 0.5).In(Cell)),
        Effect(FoodCook, () => Metal(410, 0.3) * 0.5
            + (Hiss(5000, 1.5) * 0.25 + Crackle(90, 1.5, 3200) * 0.6 + Bubbles(16, 1.4, 330) * 0.5).Fade(0.06, 0.7), trim: -3),
        Effect(IngredientAdd, () => (Bubble(310) + Thump(140, 0.1) * 0.5 + Splat(0.16) * 0.4 + Bubbles(4, 0.18, 700).At(0.07) * 0.35).In(Cell)),
        Effect(ToiletFork, () => (Ring(1900, 0.14, 1.6, 2.7) * 0.5
            + Hiss(Glide(1400, 2500, 0.25), 0.25, 7).Fade(0.02, 0.08) * Wobble(55, 0.8) * 0.6
            + Bubbles(3, 0.12, 380).At(0.2) * 0.6).In(Cell), Tapped),
        Effect(ToiletBrush, () => (Whoosh(2800, 0.15) * Wobble(70, 0.5) + Whoosh(2000, 0.16).At(0.13) * Wobble(60, 0.5)
            + Bubbles(5, 0.25, 520) * 0.35).In(Cell), Tapped),
        Effect(RouterSpoon, () => (Wood(480) + Ring(2150, 0.35, 1.38, 2.6) * 0.5 + Crackle(3, 0.08, 1500).At(0.04) * 0.4).In(Cell)),
        Effect(RouterRepair, () => (Crackle(9, 0.1, 3200) + Saw(100, 0.11).BandPass(1500).Normalized().Fade(0.004, 0.04) * 0.6
            + Jingle("A5 E6", 0.05, hz => Sine(hz, 0.08).Struck()).At(0.1) * 0.6).In(Cell), Tapped),
        Effect(PipeRepair, () => (Metal(390, 0.4) + Thump(150, 0.07) * 0.5 + Crackle(5, 0.12, 2600).At(0.09) * 0.5
            + Hiss(5500, 0.25).Fade(0.1, 0.15) * 0.1).In(Cell), Tapped),
        Effect(VirusRemoval, () => (Pulse(Glide(1500, 240, 0.16), 0.18).LowPass(3200).Struck() + Splat(0.1) * 0.5
            + Bubble(760).At(0.11) * 0.6).In(Cell), Tapped),
        Effect(TrojanRemoval, () => (Wood(330) + Wood(440).At(0.07) * 0.7
            + Jingle("E5 B4 G4 C4", 0.04, hz => Pulse(hz, 0.06, 0.25).LowPass(2800).Struck()).At(0.05) * 0.5).In(Cell), Tapped),
    ];

    /// <summary>
    /// The place of Drive matters: after the bracket, as in BatHit and GunShot, it distorts the
    /// summed layers as one blow, while in PlayerDamage it roughens the door alone. GuestDeath
    /// drops the body at 0.75, just before the cry ends at 0.85.
    /// </summary>
    static Recipe[] Fights =>
    [
        Effect(BatHit, () => (Thump(95, 0.22) + Wood(390) + Hiss(1300, 0.09).Struck() * 0.8).Drive(2.5).In(Cell)),
        Effect(BatSwing, () => Whoosh(1100, 0.3) + Whoosh(320, 0.32) * 0.7, trim: -2),
        Effect(GuestPain, () => (Guest.Say("aau", 0.3, 1.3, 1.75, 1.1).Drive(1.6) + Thump(110, 0.08) * 0.4).In(Cell), Tapped),
        Effect(GuestDeath, () => ((Guest with { Growl = 0.3 }).Say("aaaouh", 0.85, 1.5, 1.6, 1.1, 0.55)
            + (Thump(75, 0.25) + Rumble(700, 0.15).Struck()).At(0.75) * 0.6).In(Cell)),
        Effect(GunShot, () => (Rumble(Glide(9000, 700, 0.16), 0.3).Struck(0.0005) + Thump(80, 0.18) * 0.7
            + Tick(3000)).Drive(4).In(Corridor with { Seconds = 0.8 }), trim: 2),
        Effect(Reload, () => (Latch(900) + Whoosh(2400, 0.2).At(0.1) * 0.25 + (Latch(620) + Thump(150, 0.08)).At(0.42)
            + Whoosh(3200, 0.12).At(0.65) * 0.35 + Latch(1150).At(0.76, 0.88)).In(Cell), trim: -2),
        Effect(PlayerDamage, () => (SteelDoor(70).Drive(3) + Metal(310, 0.4) * 0.7 + Hiss(900, 0.2).Struck()
            + Crackle(16, 0.4, 1400).Struck().At(0.05) * 0.7).In(Corridor)),
        Effect(PlayerDeath, () => (Blast(2) + SteelDoor(55).At(0.35) * 0.6
            + Saw(Glide(260, 38, 2.6), 2.2).LowPass(900, 2).Fade(0.1, 1.2) * 0.3).In(Hall)),
        Effect(PirozhokShot, () => (Bubble(210) + Thump(120, 0.1) * 0.6 + Whoosh(1400, 0.35) * 0.6
            + Sine(Glide(500, 1100, 0.5), 0.35).Fade(0.08, 0.2) * 0.15).In(Cell)),
        Effect(PirozhokExplosion, () => (Blast(0.9) + Splat(0.4) * 1.2 + Bubbles(9, 0.55, 420).At(0.15) * 0.3).In(Corridor), trim: 2),
    ];

    /// <summary>
    /// BrodekArrival spaces its brass notes 0.6 s apart to fall on the three blows at 0, 0.6 and
    /// 1.2, and the laugh follows at 1.9. Knock sets a lower, softer blow at 0.22, halfway between
    /// those at 0 and 0.44.
    /// </summary>
    static Recipe[] Door =>
    [
        Effect(GuestCalm, () => (Latch(520) * 0.3
            + (Guest with { Hz = 150 }).Say("mmhmm", 0.55, 1, 0.92, 1.15, 1.3).At(0.1)).In(Cell), trim: -2),
        Effect(BrodekArrival, () => (SteelDoor(58).Drive(2).At(0, 0.6, 1.2) + Jingle("D2 Ab2 D3", 0.6, hz => Brass(hz, 1.1)) * 0.13
            + Laugh().At(1.9) * 0.9).In(Hall)),
        new("Arrivals/Knock", Level, () => (SteelDoor(125).At(0, 0.44) + SteelDoor(118).At(0.22) * 0.8).In(Corridor)),
        new("Arrivals/Impatient", Level, () => ((Wood(230) + SteelDoor(150) * 0.6).At(0, 0.13, 0.26, 0.65, 0.78)
            + SteelDoor(98).At(1.1) * 1.3).In(Corridor)),
        new("Arrivals/Bell", Level, () => (Ring(1180, 0.5, 1.007, 2.32, 3.1)
            + Tick(2200) * 0.6).At([.. Hammer(0, 7), .. Hammer(0.55, 13)]).In(Corridor)),
        Phrase("Laugh", Laugh),
        Phrase("Boast", () => Brodek.Say("brodeka gurom daa", 1.6, 1, 1.5, 1.1, 1, 1.35, 0.75)),
        Phrase("Question", () => Brodek.Say("sabu dogi mee", 1.25, 1.1, 0.95, 1.1, 0.9, 1.8)),
        Phrase("Grumble", () => Brodek.Say("hmm burgu murdo bah", 1.8, 1.1, 0.85, 1, 0.8, 1.3, 0.7)),
    ];

    /// <summary>
    /// Returned dry, because its users set it in different rooms: the phrase in the corridor, the
    /// arrival and the pie ending in the hall.
    /// </summary>
    public static Sound Laugh() => Brodek.Say("muahahahahaa", 1.5, 1, 1.7, 1.5, 1.25, 1.05, 0.75);

    /// <summary>
    /// The enum member's name becomes the clip's name, so renaming the member moves the clip. A
    /// trim of -14 asks for a level of -33, one of 2 for -17.
    /// </summary>
    static Recipe Effect(SoundType type, Func<Mix> make, double trim = 0) => new($"Effects/{type}", Level + trim, make);

    static Recipe Phrase(string name, Func<Sound> say) => new($"BrodekPhrases/{name}", Level, () => say().Drive(1.5).In(Corridor));

    static Sound Latch(double hz) => Metal(hz, 0.08) + Tick(hz * 2.5).At(0.02);

    static Sound Siren(double hz)
    {
        // The call climbs: 392 starts near 274 Hz and arrives after 0.7 s. The two sines are
        // multiples of the same curve, so the chord keeps its shape on the way up.
        var pitch = hz * Glide(0.7, 1, 0.7);
        return (Pulse(pitch, 1.5).LowPass(800) + Sine(pitch * 1.2, 1.5) * 0.4 + Sine(pitch * 0.5, 1.5) * 0.5).Fade(0.35, 0.7);
    }

    /// <summary>
    /// Strokes come about 21 a second: seven from 0 end at 0.282 s, thirteen from 0.55 at 1.114 s.
    /// </summary>
    static IEnumerable<double> Hammer(double start, int strokes) => Enumerable.Range(0, strokes).Select(i => start + i * 0.047);
}
