namespace Bunker.Core.Chaos;

/// <summary>A chance that is flat up to a chaos threshold and grows evenly from there to full chaos.</summary>
readonly record struct ChaosRamp(float Threshold, float Chance, float ChanceAtFullChaos)
{
    public const float FullChaos = 100;

    public bool Roll(float chaos) =>
        Dice.Roll(float.Lerp(Chance, ChanceAtFullChaos, Math.Clamp((chaos - Threshold) / (FullChaos - Threshold), 0, 1)));
}
