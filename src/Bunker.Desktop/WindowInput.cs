using Bunker.Engine.Input;
using Raylib_cs;

namespace Bunker.Desktop;

/// <summary>Passes the window's devices on to the engine, once a frame.</summary>
static class WindowInput
{
    const uint TouchUpEvent = 14;
    const uint TouchDownEvent = 15;

    static readonly (KeyboardKey Native, Key Key)[] Keyboard =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.W, Key.W),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.Q, Key.Q),
        (KeyboardKey.R, Key.R),
        (KeyboardKey.K, Key.K),
    ];

    static bool isReleaseWatched;

    public static void Read(WindowSize window)
    {
        Controls.Pointer = window.ToUnits(Raylib.GetMousePosition());
        Controls.Wheel = Raylib.GetMouseWheelMove();
        ReadLeftButton();
        Controls.Set(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));
        Controls.Set(Key.MouseMiddle, Raylib.IsMouseButtonDown(MouseButton.Middle));
        ReadKeyboard();
        GamepadInput.Read();
    }

    // The queue of presses also holds those that were over before the frame began.
    static void ReadKeyboard()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (pressed == KeyboardKey.F11)
                Raylib.ToggleBorderlessWindowed();
            foreach (var (native, key) in Keyboard)
            {
                if (native == pressed)
                    Controls.Set(key, true);
            }
        }

        foreach (var (native, key) in Keyboard)
            Controls.Set(key, Raylib.IsKeyDown(native));
    }

    // Raylib keeps no such queue for the mouse, so a touchpad's tap, down and up within one frame, would be lost.
    // Every release also clears its touch flag, though: a flag raised beforehand and found cleared betrays the tap.
    static void ReadLeftButton()
    {
        if (isReleaseWatched && !Raylib.IsMouseButtonDown(MouseButton.Left))
            Controls.Set(Key.MouseLeft, true);

        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchUpEvent });
        Controls.Set(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left));
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });
        isReleaseWatched = Raylib.IsMouseButtonDown(MouseButton.Left);
    }
}
