namespace Bunker.Game.Defence.Player;

/// <summary>Easing towards a target at the same pace whatever the frame rate.</summary>
static class Approach
{
    /// <summary>The share of the remaining way to cover in a frame.</summary>
    public static float Share(float rate, float seconds) => Math.Clamp(1 - MathF.Exp(-rate * seconds), 0, 1);
}
