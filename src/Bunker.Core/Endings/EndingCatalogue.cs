/*
 * Builds the endings from a short key that also names their picture and sound, so a key and its
 * asset files must be renamed together. Endings with final dialogues add steps, whose presence
 * also brings in a backdrop. The properties build a new object on every read, so compare endings
 * by key and not by reference.
 */
using Bunker.Engine.Storage;

namespace Bunker.Core.Endings;

/// <summary>The ten endings with their pictures, stings and final dialogues.</summary>
public static class EndingCatalogue
{
    public static EndingData Voenkom => Ending("voenkom");

    public static EndingData Starvation => Ending("starvation");

    public static EndingData Debt => Ending("debt");

    public static EndingData HeroesEscape => Ending("heroesEscape");

    public static EndingData BrodekBomb => Ending("brodekBomb");

    public static EndingData HeroesWithSacrifice => Ending("heroesWithSacrifice");

    public static EndingData Fund => Ending("fund",
        Step("Fond", "fund_speech", "ans_yes_sir", "ans_better_than_space"));

    public static EndingData HeroesExplode => Ending("heroesExplode",
        Step("Genka", "explode_genka", "ans_pon", "ans_leave"),
        Step("Maloy", "explode_maloy", "ans_pon", "ans_leave"),
        Step("Lizka", "explode_lizka", "ans_pon", "ans_leave"),
        Step("Druzhok", "explode_druzhok", "ans_pon", "ans_leave"));

    public static EndingData BrodekWithPie => Ending("brodekWithPie",
        Step("Brodek", "pie_brodek", "ans_no_please", "ans_not_hungry"),
        Step("Genka", "pie_genka", "ans_0_0", "ans_you_are_#####"),
        Step("Maloy", "pie_maloy", "ans_0_0", "ans_another_#####"),
        Step("Lizka", "pie_lizka", "ans_swear", "ans_is_real"),
        Step("Druzhok", "pie_druzhok", "ans_dots", "ans_holey_ball"));

    public static EndingData EntityTakesOver => Ending("entityTakesOver",
        Step("Entity", "entity_speech", "ans_not_me", "ans_fate"),
        Step("Genka", "entity_genka", "ans_what_happening", "ans_bun_sausage"),
        Step("Maloy", "entity_maloy", "ans_0_0", "ans_la_li_lu_le_lo"),
        Step("Lizka", "entity_lizka", "ans_swear", "ans_liz_pregnant"),
        Step("Druzhok", "entity_druzhok", "ans_dots", "ans_look_tasty"));

    /// <summary>
    /// Kept by hand: an ending added above is missing from this list until it is named here too.
    /// </summary>
    public static IReadOnlyList<EndingData> All =>
        [Voenkom, Starvation, Debt, Fund, HeroesEscape, HeroesExplode, BrodekBomb, BrodekWithPie, EntityTakesOver, HeroesWithSacrifice];

    /// <summary>
    /// Derives the asset paths from the key. With steps, the backdrop path takes the key with its
    /// first letter raised, so "fund" gives "Sprites/Endings/DialogueFund"; this needs a key of at
    /// least one character. Without steps the backdrop is null and the dialogue list empty, which
    /// sends the player straight to the ending screen.
    /// </summary>
    static EndingData Ending(string key, params FinalDialogueStep[] steps) =>
        new(key, Assets.Sprite($"Sprites/Endings/{key}"), Assets.Clip($"Audio/Endings/{key}"))
        {
            endingBackground = steps.Length > 0 ? Assets.Sprite($"Sprites/Endings/Dialogue{char.ToUpperInvariant(key[0])}{key[1..]}") : null,
            finalDialogues = steps,
        };

    /// <summary>
    /// The speaker is the name of a visitor sprite, while the other three arguments are text keys,
    /// not text to show. The approving answer comes before the dismissing one.
    /// </summary>
    static FinalDialogueStep Step(string speaker, string line, string approve, string dismiss) =>
        new(Assets.Sprite($"Sprites/Visitors/{speaker}"), line, approve, dismiss);
}
