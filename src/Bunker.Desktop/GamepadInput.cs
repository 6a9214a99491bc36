/*
 * Copies the pad's sticks and buttons into the engine's Controls on each call of Read. Nothing is
 * kept here between calls.
 */
using System.Numerics;
using Bunker.Engine.Input;
using Raylib_cs;

namespace Bunker.Desktop;

/// <summary>Passes the first gamepad on to the engine, while the window has the focus.</summary>
static class GamepadInput
{
    const int Pad = 0;
    const float DeadZone = 0.15f;

    static readonly (GamepadButton Native, Key Key)[] Buttons =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth),
        (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest),
        (GamepadButton.LeftFaceUp, Key.PadUp),
        (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftFaceLeft, Key.PadLeft),
        (GamepadButton.LeftFaceRight, Key.PadRight),
    ];

    public static void Read()
    {
        // Without focus or a pad, the sticks are still set to zero and the buttons to released, so
        // nothing stays held.
        var isHeard = Controls.HasFocus && Raylib.IsGamepadAvailable(Pad);
        Controls.LeftStick = isHeard ? Stick(GamepadAxis.LeftX, GamepadAxis.LeftY) : default;
        Controls.RightStick = isHeard ? Stick(GamepadAxis.RightX, GamepadAxis.RightY) : default;
        foreach (var (native, key) in Buttons)
            Controls.Set(key, isHeard && Raylib.IsGamepadButtonDown(Pad, native));
    }

    // A stick never rests exactly at its centre.
    static Vector2 Stick(GamepadAxis x, GamepadAxis y)
    {
        // Raylib counts a stick's Y downwards, so it is negated to make up positive.
        var raw = new Vector2(Raylib.GetGamepadAxisMovement(Pad, x), -Raylib.GetGamepadAxisMovement(Pad, y));
        var length = raw.Length();
        // Rescaled so that movement starts from zero at the zone's edge: a length of 0.575 gives
        // 0.425 / 0.85 = 0.5. Diagonals past 1 are capped.
        return length <= DeadZone ? default : raw / length * Math.Min(1, (length - DeadZone) / (1 - DeadZone));
    }
}
