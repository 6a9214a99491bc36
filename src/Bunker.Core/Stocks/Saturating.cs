namespace Bunker.Core.Stocks;

/// <summary>Arithmetic that stops at the limits of an integer, because doubled hauls can reach them.</summary>
public static class Saturating
{
    public static int Add(int amount, int change) => int.CreateSaturating((long)amount + change);
}
