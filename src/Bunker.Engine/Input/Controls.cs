using System.Numerics;

namespace Bunker.Engine.Input;

/// <summary>The input devices as they stand in this frame. The host writes, the game reads.</summary>
public static class Controls
{
    static readonly HashSet<Key> down = [];
    static readonly HashSet<Key> pressed = [];

    /// <summary>In interface units; none while the pointer is outside the window.</summary>
    public static Vector2? Pointer { get; set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; set; }

    public static bool IsDown(Key key) => down.Contains(key);

    /// <summary>True in the frame of the press, even when the key is already up again.</summary>
    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static void Set(Key key, bool isDown)
    {
        if (!isDown)
            down.Remove(key);
        else if (down.Add(key))
            pressed.Add(key);
    }

    internal static void EndFrame()
    {
        pressed.Clear();
        Wheel = 0;
    }

    internal static void Reset()
    {
        EndFrame();
        down.Clear();
        Pointer = null;
    }
}
