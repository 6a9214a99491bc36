namespace Bunker.Core.Chaos;

/// <summary>How dangerous and how hungry a resident is at each infection level. Chances are per day; ranges include both ends.</summary>
public sealed class InfectionSettings
{
    public float level2InfectChance = 0.5f;
    public int level2InfectCountMin = 1, level2InfectCountMax = 2;
    public float level2KillChance = 0.05f;

    public float level3InfectChance = 0.8f;
    public int level3InfectCountMin = 2, level3InfectCountMax = 4;
    public float level3KillChance = 0.3f;
    public float level3KillMainCharacterChance = 0.05f;

    public int normalGuestFoodMin = 1, normalGuestFoodMax = 2;
    public int infectedLevel1FoodMin = 1, infectedLevel1FoodMax = 2;
    public int infectedLevel2FoodMin = 2, infectedLevel2FoodMax = 3;
    public int infectedLevel3FoodMin = 3, infectedLevel3FoodMax = 4;

    internal InfectionStage Level2 => new(level2InfectChance, new(level2InfectCountMin, level2InfectCountMax), level2KillChance);

    internal InfectionStage Level3 => new(level3InfectChance, new(level3InfectCountMin, level3InfectCountMax), level3KillChance);

    internal IntRange PortionsAt(int infectionLevel) => infectionLevel switch
    {
        1 => new(infectedLevel1FoodMin, infectedLevel1FoodMax),
        2 => new(infectedLevel2FoodMin, infectedLevel2FoodMax),
        3 => new(infectedLevel3FoodMin, infectedLevel3FoodMax),
        _ => new(normalGuestFoodMin, normalGuestFoodMax),
    };
}

/// <summary>What a resident at one infection level may do at the end of a day.</summary>
/// <param name="Victims">How many residents one spread infects.</param>
readonly record struct InfectionStage(float InfectChance, IntRange Victims, float KillChance);
