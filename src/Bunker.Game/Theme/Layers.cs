namespace Bunker.Game.Theme;

/// <summary>The order of the canvases, from the bottom up.</summary>
public static class Layers
{
    public const int Panels = 0;
    public const int Debt = 10;
    public const int Header = 20;

    /// <summary>Windows that cover the header too.</summary>
    public const int Modal = 30;

    /// <summary>The intro, the tutorial and the final dialogue.</summary>
    public const int Story = 40;

    public const int Loading = 50;
    public const int Advertisement = 60;

    /// <summary>News that the player must not miss, whatever is open, the loading screen too.</summary>
    public const int Notice = 70;
}
