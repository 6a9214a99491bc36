using System.Numerics;
using Bunker.Engine.Input;
using Raylib_cs;

namespace Bunker.Desktop;

/// <summary>Hides and holds the pointer while the game steers by the mouse, and reports how far the mouse moves.</summary>
sealed class PointerCapture
{
    // Capturing moves the pointer, and the window system reports that jump a frame or two later.
    const int SettlingFrames = 3;

    bool isCaptured;
    int framesToSettle;

    public void Read()
    {
        Controls.HasFocus = Raylib.IsWindowFocused();
        if (isCaptured != Controls.IsPointerCaptured)
        {
            (isCaptured, framesToSettle) = (Controls.IsPointerCaptured, SettlingFrames);
            if (isCaptured)
                Raylib.DisableCursor();
            else
                Raylib.EnableCursor();
        }

        if (framesToSettle > 0)
            framesToSettle--;
        else
            Controls.MouseMotion = Raylib.GetMouseDelta() * new Vector2(1, -1);
    }
}
