namespace Bunker.Core.Chaos;

/// <summary>What a resident at one infection level may do at the end of a day.</summary>
/// <param name="Victims">How many residents one spread infects.</param>
public sealed record InfectionStage(float InfectChance, IntRange Victims, float KillChance);
