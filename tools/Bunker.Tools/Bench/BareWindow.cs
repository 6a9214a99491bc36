using System.Diagnostics;
using Bunker.Desktop;
using Bunker.Engine.Storage;
using Raylib_cs;
using SkiaSharp;

namespace Bunker.Tools.Bench;

/// <summary>The yardstick: the game's window in a process of its own, with one ready-made picture in it and no engine, Skia or sound.</summary>
sealed class BareWindow : IDisposable
{
    public const string Command = "bench-bare";

    const int WarmUpFrames = 10;

    readonly ChildProcess child;

    /// <summary>Returns once the first frame is drawn.</summary>
    public BareWindow(string picture)
    {
        child = new ChildProcess(Command, picture);
        child.Hear();
    }

    public static string SavePicture(string folder)
    {
        var path = Path.Combine(folder, "bare.png");
        using var picture = Assets.Sprite("Sprites/Places/Menu").Rasterise(1280, 720);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    /// <summary>The window's own process.</summary>
    public static int Serve(string picture)
    {
        using var window = new Window("Bare window");
        var texture = Raylib.LoadTexture(picture);
        Draw(texture);
        ChildProcess.Say("drawn");
        Gpu.StopWaitingForDisplay();

        // A covered window is cheaper to show, so this one stays out of the game's way between its turns.
        Raylib.SetWindowState(ConfigFlags.HiddenWindow | ConfigFlags.UnfocusedWindow);
        while (int.TryParse(Console.ReadLine(), out var frames))
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            var times = Enumerable.Range(0, WarmUpFrames + frames).Select(_ => Draw(texture)).ToList()[WarmUpFrames..];
            Raylib.SetWindowState(ConfigFlags.HiddenWindow);
            ChildProcess.Say(string.Join(' ', times));
        }

        return 0;
    }

    /// <summary>Draws that many frames now, and gives their milliseconds.</summary>
    public IEnumerable<double> Time(int frames)
    {
        child.Tell($"{frames}");
        return child.Hear().Split(' ').Select(double.Parse);
    }

    public void Dispose() => child.Dispose();

    static double Draw(Texture2D texture)
    {
        var start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexturePro(texture, new(0, 0, texture.Width, texture.Height), new(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), default, 0, Color.White);
        Raylib.EndDrawing();
        Gpu.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
