using System.Numerics;

namespace Bunker.Engine.Input;

/// <summary>The input devices as they stand in this frame. The host writes, the game reads.</summary>
public static class Controls
{
    static readonly HashSet<Key> down = [];
    static readonly HashSet<Key> pressed = [];

    /// <summary>In interface units; none while the pointer is outside the window or captured.</summary>
    public static Vector2? Pointer { get => IsPointerCaptured ? null : field; set; }

    /// <summary>Pixels that the mouse moved in this frame, rightwards and away from the player; zero unless it is captured.</summary>
    public static Vector2 MouseMotion { get => IsPointerCaptured ? field : Vector2.Zero; set; }

    /// <summary>The gamepad's stick, rightwards and up, no longer than 1.</summary>
    public static Vector2 LeftStick { get; set; }

    /// <inheritdoc cref="LeftStick"/>
    public static Vector2 RightStick { get; set; }

    public static bool HasFocus { get; set; }

    /// <summary>The one thing here that the game writes: that the mouse should steer instead of point.</summary>
    public static bool WantsCapture { get; set; }

    /// <summary>Whether the pointer is hidden and held inside the window.</summary>
    public static bool IsPointerCaptured => WantsCapture && HasFocus;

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
        MouseMotion = Vector2.Zero;
    }

    internal static void Reset()
    {
        EndFrame();
        down.Clear();
        Pointer = null;
        LeftStick = RightStick = Vector2.Zero;
        (HasFocus, WantsCapture) = (true, false);
    }
}
