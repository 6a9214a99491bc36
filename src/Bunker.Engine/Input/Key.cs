namespace Bunker.Engine.Input;

/// <summary>The keys and buttons that the game reads.</summary>
public enum Key
{
    MouseLeft,
    Escape,
}
