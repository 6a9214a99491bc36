namespace Bunker.Engine.Input;

/// <summary>The keys and buttons that the game reads.</summary>
public enum Key
{
    MouseLeft,
    MouseRight,
    MouseMiddle,
    Escape,
    Enter,
    Space,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    Q,
    R,
    K,
    PadSouth,
    PadEast,
    PadWest,
    PadUp,
    PadDown,
    PadLeft,
    PadRight,
}
