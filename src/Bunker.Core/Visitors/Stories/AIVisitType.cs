namespace Bunker.Core.Visitors.Stories;

/// <summary>The deal that the AI brings. The names are written to the saved game.</summary>
public enum AIVisitType
{
    TrainingOnTenants,
    VaccinationOffer,
}
