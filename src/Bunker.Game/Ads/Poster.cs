/*
 * Pairs a picture with its two phrases and holds the fixed list that PosterProvider goes through.
 */
namespace Bunker.Game.Ads;

/// <summary>A picture under <c>Sprites</c>, with the words for the band along its foot.</summary>
public sealed record Poster(string Picture, Phrase Slogan, Phrase SmallPrint)
{
    /// <summary>
    /// The order here is the order of showing. PosterProvider takes its running count modulo the
    /// length, so with four posters the fifth showing is the first again; an empty list would
    /// divide by zero.
    /// </summary>
    public static readonly IReadOnlyList<Poster> All =
    [
        new("Posters/Poster1",
            new("poster.pies", "ПИРОЖОК — В КАЖДЫЙ БУНКЕР!"),
            new("poster.pies.smallPrint", "С чем он, спрашивать не принято.")),
        new("Posters/Poster2",
            new("poster.kvass", "ПЕЙТЕ МЯСНОЙ КВАС!"),
            new("poster.kvass.smallPrint", "И первое, и второе, и компот. Корова не возражала.")),
        new("Posters/Poster3",
            new("poster.fund", "ПОДЕЛИСЬ С ФОНДОМ!"),
            new("poster.fund.smallPrint", "Целых тридцать процентов останутся вам.")),
        new("Posters/Poster4",
            new("poster.service", "КОНЕЦ СВЕТА — НЕ ОТСРОЧКА!"),
            new("poster.service.smallPrint", "Годны все. Лапки не являются противопоказанием.")),
    ];
}
