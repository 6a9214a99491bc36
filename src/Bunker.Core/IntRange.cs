namespace Bunker.Core;

/// <summary>A range of integers with both ends included.</summary>
public readonly record struct IntRange(int Min, int Max)
{
    public int Roll() => Dice.Range(Min, Max + 1);
}
