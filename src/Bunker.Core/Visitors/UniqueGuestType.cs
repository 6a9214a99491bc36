namespace Bunker.Core.Visitors;

/// <summary>Which unique visitor a guest is. The names are written to the saved game.</summary>
public enum UniqueGuestType
{
    None,
    Brodek,
    Voenkom,
    Pacan,
    Fond,
    Kollektory,
    Hamster,
    DealerSMERT,
    PelnikDrusaly,
    Trader,
    Gypsies,
    AI,
    Refugees,
    Cannibals,
    BatyaPacana,
    Drummel,
    BabkaSraka,
    BarboskinyParents,
    MessengerMini,
    Stalker,
    Pelnik,
}
