using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Bunker.Engine.Drawing;
using Raylib_cs;
using SkiaSharp;

namespace Bunker.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed class Window : IDisposable
{
    const int IconSize = 128;

    // No display; then the error codes for no OpenGL, one too old, and no pixel format to draw in. Other complaints are harmless.
    static readonly string[] FatalComplaints = ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    Task<SKImage>? icon;

    public unsafe Window(string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&HearLibrary);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(1280, 720, title);
        FitToScreen();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        // The library scales the pointer by the size asked for over the size given, once, while the window manager may still be
        // fitting the window; it never scales it again. So the pointer is taken as the system reports it and mapped by Size.
        Raylib.SetMouseScale(1, 1);
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>
    /// Read afresh each time, since the window manager places, fits and resizes the window when it likes. The library's own screen
    /// size lags behind it.
    /// </summary>
    public static WindowSize Size
    {
        get
        {
            var pixels = new Viewport(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

            // X11 and Windows report the pointer in the picture's own pixels, dense or not; macOS reports it in points.
            var pixelsPerPoint = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;
            return new(new Vector2(pixels.PixelWidth, pixels.PixelHeight) / pixelsPerPoint, pixels);
        }
    }

    /// <summary>In the display's own pixels, of which a dense display has more than one to a window point.</summary>
    public static Viewport Viewport => Size.Pixels;

    /// <summary>The icon is drawn in the background and appears at a later <see cref="Update"/>.</summary>
    public void SetIcon(Sprite sprite) => icon = Task.Run(() => sprite.Rasterise(IconSize, IconSize));

    public void Update()
    {
        if (icon is { IsCompletedSuccessfully: true })
            ShowIcon(icon.Result);
    }

    public void Dispose() => Raylib.CloseWindow();

    // The library carries on after failing to open a window and then crashes, so its complaint is the last chance to leave cleanly.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void HearLibrary(int level, sbyte* format, sbyte* arguments)
    {
        var complaint = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!FatalComplaints.Any(fatal => complaint.StartsWith(fatal, StringComparison.Ordinal)))
            return;

        Console.Error.WriteLine("Fifty Days cannot open its window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }

    // A manager shrinks a window that, with its title bar, is taller than the room the panels leave, and pushes the bar off the
    // top of the screen. Only X tells of panels and bars; elsewhere the system places the window as it was asked for.
    static void FitToScreen()
    {
        if (XDesktop.Ask() is not var (workArea, frame))
            return;

        var monitor = Raylib.GetCurrentMonitor();
        var corner = Raylib.GetMonitorPosition(monitor);
        var screen = new ScreenRect((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var room = workArea?.Intersect(screen) is { Width: > 0, Height: > 0 } onScreen ? onScreen : screen;
        var place = FirstPlace.Within(room, frame ?? default, (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
    }

    unsafe void ShowIcon(SKImage picture)
    {
        icon = null;
        using (picture)
        using (var pixels = picture.PeekPixels())
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = (void*)pixels.GetPixels(),
                Width = IconSize,
                Height = IconSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
