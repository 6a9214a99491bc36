/*
 * Composes a short cue for each ending and offers them as recipes. A cue is a small Score
 * performed to a Mix, in many cases with effects or a voice added on top at fixed times in
 * seconds. Sting then puts the sum through the hall, so music and effects share one echo. Those
 * times follow from tempo and metre but are plain numbers, so a change of tempo, or of the bars
 * before an effect, calls for new ones.
 */
using Bunker.Tools.Sounds.Scores;
using Bunker.Tools.Sounds.Synthesis;
using static Bunker.Tools.Sounds.Recipes.Foley;
using static Bunker.Tools.Sounds.Scores.Instruments;
using static Bunker.Tools.Sounds.Synthesis.Curve;
using static Bunker.Tools.Sounds.Synthesis.Sources;

namespace Bunker.Tools.Sounds.Recipes;

/// <summary>A few bars for each ending, named by its key.</summary>
public static class EndingStings
{
    /// <summary>
    /// A change of level here reaches several endings at once: the trumpet plays in three of them
    /// and the horns in four.
    /// </summary>
    static readonly Player Trumpet = new(Brass, 0, 0.2), Horns = new(Brass, -5, -0.4);
    static readonly Player Violins = new(Strings, -5, -0.3), Singers = new(Choir, -3, 0.3);
    /// <summary>
    /// With the register at E2 the bass finds the root of Gm at G2, and its 5_ drops to D2, below
    /// the register: 43 + 7 - 12 is 38.
    /// </summary>
    static readonly Player Bass = new(Tuba, -5, Register: "E2"), Kettle = new(Timpani, -5, Register: "E2");
    /// <summary>
    /// Snare and Cymbal ignore the pitch they are given, so these two need no register; the bells
    /// get their notes by name.
    /// </summary>
    static readonly Player SideDrum = new(Snare, -9, 0.4), Crash = new(Cymbal, -11, -0.2), Bells = new(Chime, -6, 0.4);

    /// <summary>
    /// A bar lasts 60 / tempo * beats. In fund that is 2.14 s, so the stamps at 4.29 and 4.82 hit
    /// the first two beats of bar three. The blast of heroesExplode at 2.4 opens bar two, that of
    /// brodekBomb at 3 opens bar three, and the splat at 4.3 meets the last bar of brodekWithPie.
    /// In heroesEscape the rumble is brightest at 4 s, where bar three brings the held F#5 and the
    /// crash. Factors such as * 4 weigh an effect against the music, not against other clips, as
    /// the whole is mastered to one level.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        // Marched off to the barracks.
        Sting("voenkom", () => new Score(116, 2).Section("Gm | Gm | Cm | D7 | Gm | Gm",
            Trumpet.Plays(". | D4,-,-,D4 G4,Bb4 | C5,-,-,Bb4 G4,Eb5 | D5,C5 A4,F#4 | G4 | - ."),
            Horns.Plays(". | . * . * | . * . * | . * . * | * | - ."),
            Bass.Plays(". | 1 . 5_ . | 1 . 5_ . | 1 . 5_ . | 1 | - ."), Crash.Plays(". | x | . | . | x | ."),
            SideDrum.Plays("x,x,x,x x,x,x,x x x | x x,x x x | x x,x x x | x,x,x,x x,x,x,x x x | x | .")).Perform()),

        // A tune too weak to finish, and a stomach.
        Sting("starvation", () => new Score(76, 3).Section("Em | Am B7 | Em",
                new Player(Clarinet).Plays("B4 G4 E4 | C5 A4 F#4 D#4 | E4 - ."), Violins.Plays("* | * * | *"),
                new Player(Guitar, -6, 0.4, "E2").Plays("1 5 | 1 1 | 1"))
            .Perform() + (new Voice(48, 1.6, 0.9).Say("uorou", 1.3, 1, 1.6, 0.8, 1.2, 0.7) + Bubbles(8, 1.2, 170) * 0.5).At(6.3) * 2.5),

        // The till rings and the trombone sneers.
        Sting("debt", () => new Score(104, 4).Section("Fm | Db7 C7 | Fm",
                new Player(MutedBrass).Plays(". . C4,F4 Ab4,G4 | F4 -,B3 C4 E3 | F3 - - ."),
                new Player(DoubleBass, -3, Register: "E2").Plays("1 3 5 3 | 1 5 1 5_ | 1"),
                new Player(Vibraphone, -7, 0.4).Plays(". * | * * | *"),
                new Player(Brush, -16, -0.4).Plays("x x,.,x x x,.,x | x x,.,x x x,.,x | x"))
            .Perform() + Till() * 3 + Coins(22, 1.4).Fade(0.01, 1).At(4.7) * 2),

        // A bright company jingle that turns into a verdict, stamped twice.
        Sting("fund", () => new Score(112, 4).Section("C F | Ab Fm | Cm",
                new Player(Vibraphone, 0, 0.3).Plays("G4,C5 E5,D5 F5 A5 | Ab5 Eb5 F5 C5 | G4"),
                new Player(Organ, -2, -0.3).Plays(". | * * | *"), Bass.Plays("1 1 | 1 1 | 1"))
            .Perform() + (Wood(170) + Thump(80, 0.25)).At(4.29, 4.82) * 3),

        // Lift-off.
        Sting("heroesEscape", () => new Score(120, 4).Section("D Bm | G A | D | D",
                Trumpet.Plays("A4 -,F#4 B4 -,C#5 | D5 B4,G5 E5 -,A4 | F#5 | - ."), Horns.Plays("* * | * * | * | - ."),
                Violins.Plays("* * | * * | * | -", 1), Bass.Plays("1 1 | 1 1 | 1 | - ."),
                Kettle.Plays("1 . . 5_,5_ | 1 1 | 1 | ."), Crash.Plays(". | . | x | ."), Bells.Plays(". | . | D5 F#5 A5 D6 | ."))
            .Perform() + Rumble(Through((0, 150), (4, 1400), (7, 300)), 7).Fade(2.5, 3.5) * 2),

        // Hope climbs, and is cut off.
        Sting("heroesExplode", () => new Score(100, 4).Section("C D | Em | Em",
                Trumpet.Plays("G4 C5 A4,D5 F#5 | . | ."), Violins.Plays("* * | . . * - | - - - ."), Kettle.Plays("1 1 1,1 1,1,1,1 | 1 | ."),
                new Player(MusicBox, -6, 0.3).Plays(". | . . . B5 | G5 F#5 E5 -"))
            .Perform() + Blast(3.5).At(2.4) * 4),

        // The countdown.
        Sting("brodekBomb", () => new Score(160, 4).Section("Cm | Cdim | Cm | Cm",
                new Player((hz, _) => Sine(hz, 0.07).Fade(0.005, 0.02), -7,
                0.3).Plays("C6 C6 C6 C6 | C6,C6 C6,C6 C6,C6,C6 C6,C6,C6,C6 | . | ."),
                Horns.Plays(". | * | * | -"), Bass.Plays("1 . 1 . | 1 1 1 1 | 1 | -"), Crash.Plays(". | . | x | ."),
                Singers.Plays(". | . | * | -"))
            .Perform() + Blast(4.5).At(3) * 3),

        // The new master dances with his pie.
        Sting("brodekWithPie", () => new Score(168, 3).Section("Cm | Ab7 | Fm | G7 | Cm",
                new Player(Accordion, 0, 0.2).Plays("G4 F#4,G4 Eb5 | C5 B4,C5 Gb5 | F5 C5 Ab4 | G4 B4 D5,B4 | C5 - ."),
                Horns.Plays(". . * . * . | . . * . * . | . . * . * . | . . * . * . | * ."), Bass.Plays("1 . ."),
                Crash.Plays(". | . | . | . | x"))
            .Perform() + Splat(0.4).At(4.3) * 4 + Effects.Laugh().At(5) * 4),

        // Chords with no key, and something that speaks.
        Sting("entityTakesOver", () => new Score(60, 2).Section("Dm | Abm | Em | Bbdim",
                Singers.Plays("*"), new Player(Organ, -6, -0.3, "D3").Plays("*"), new Player(Drone, -4).Plays("D2 | - | - | -"),
                Bells.Plays("D4 | Ab4 | Eb4 | D3"))
            .Perform() + new Voice(55, 1.5, 0.7).Say("shoom suaaah", 3.2, 1, 1.2, 0.7).Echo(0.3, 0.5).At(4) * 2.5),

        // A hymn that finds its way to the major.
        Sting("heroesWithSacrifice", () => new Score(72, 4).Section("Bm G | Em F#7 | B",
            new Player(Flute, 0, 0.1).Plays("F#5 D5,C#5 B4 D5 | G5 F#5,E5 C#5 E5 | D#5"), Singers.Plays("* * | * * | *"),
            Violins.Plays("1 1 | 1 1 | 1", -1),
            new Player(Guitar, -7, -0.4, "E3").Plays("1,5 8,10 1,5 8,10 | 1,5 8,10 1,5 8,10 | 1,5 8,10 . ."),
            Bells.Plays("B3 | . | B4")).Perform()),
    ];

    /// <summary>
    /// The room comes last, after the effects have been added. The key becomes the clip's name, so
    /// editing a key moves the clip; -19 matches the base level of the short effects.
    /// </summary>
    static Recipe Sting(string endingKey, Func<Mix> make) => new($"Endings/{endingKey}", -19, () => make().In(Room.Hall));
}
