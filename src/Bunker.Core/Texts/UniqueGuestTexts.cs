/*
 * Holds the catalogue's texts for the unique visitors in nullable fields, with an indexer that
 * maps a UniqueGuestType to its field. VisitorLines reads entries through that indexer and puts
 * built-in defaults in place of whatever is null.
 */
using Bunker.Core.Visitors;

namespace Bunker.Core.Texts;

/// <summary>The catalogue's entry for each unique visitor.</summary>
public sealed class UniqueGuestTexts
{
    public GuestTexts? brodek, voenkom, pacan, fond, kollektory, hamster, dealerSMERT;
    public PelnikDrusalyGuestTexts? pelnikDrusaly;
    public GuestTexts? trader;
    public GypsyGuestTexts? gypsies;
    public GuestTexts? refugees, cannibals, drummel, batyaPacana, babkaSraka, barboskinyParents, messengerMini;
    public StalkerGuestTexts? stalker;
    public AIGuestTexts? ai;
    public GuestTexts? pelnik;

    /// <summary>
    /// Null means either a type without an arm or a field the catalogue left unfilled. A new
    /// visitor needs both a field and an arm here. The result is typed as the base, so VisitorLines
    /// tests for StalkerGuestTexts to reach the extra lines.
    /// </summary>
    public GuestTexts? this[UniqueGuestType type] => type switch
    {
        UniqueGuestType.Brodek => brodek,
        UniqueGuestType.Voenkom => voenkom,
        UniqueGuestType.Pacan => pacan,
        UniqueGuestType.Fond => fond,
        UniqueGuestType.Kollektory => kollektory,
        UniqueGuestType.Hamster => hamster,
        UniqueGuestType.DealerSMERT => dealerSMERT,
        UniqueGuestType.PelnikDrusaly => pelnikDrusaly,
        UniqueGuestType.Trader => trader,
        UniqueGuestType.Gypsies => gypsies,
        UniqueGuestType.AI => ai,
        UniqueGuestType.Refugees => refugees,
        UniqueGuestType.Cannibals => cannibals,
        UniqueGuestType.BatyaPacana => batyaPacana,
        UniqueGuestType.Drummel => drummel,
        UniqueGuestType.BabkaSraka => babkaSraka,
        UniqueGuestType.BarboskinyParents => barboskinyParents,
        UniqueGuestType.MessengerMini => messengerMini,
        UniqueGuestType.Stalker => stalker,
        UniqueGuestType.Pelnik => pelnik,
        _ => null,
    };
}
