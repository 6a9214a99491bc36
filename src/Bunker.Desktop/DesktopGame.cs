using Bunker.Core;
using Bunker.Desktop.World;
using Bunker.Engine.Drawing;
using Bunker.Engine.Storage;
using Bunker.Engine.Ui;
using Bunker.Game.Scenes;
using Raylib_cs;

namespace Bunker.Desktop;

/// <summary>The game in its window, from the main menu on.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly Window window = OpenWindow();
    readonly SkiaLayer layer = new();
    readonly WorldPainter world = new();
    readonly PointerCapture capture = new();
    readonly Speaker? speaker = Speaker.Open();
    readonly DesktopHost host;
    readonly Runtime runtime;
    readonly Painter painter;
    bool hasOpened;

    public DesktopGame(Options options)
    {
        host = new DesktopHost(options.DataFolder) { Audio = speaker?.Output };
        runtime = new Runtime(host, GameScenes.All, options.Seed);
        painter = new Painter(new RasterCache(inBackground: true, layer.Context), layer.Context);

        // The menu's backdrop takes the longest to draw, and the menu is not shown whole without it.
        painter.Rasters.ExpectFilling(Assets.Sprite("Sprites/Places/Menu"), Window.Viewport);
        window.SetIcon(Assets.Sprite("Sprites/Icons/Window"));
        Stage.Load(0);
    }

    public bool IsRunning => !host.HasQuit && !Raylib.WindowShouldClose();

    /// <summary>Whether the last frame showed every picture that belongs in it.</summary>
    public bool IsFullyDrawn => painter.Rasters.IsComplete;

    public void RunFrame(float seconds)
    {
        var size = Window.Size;
        var viewport = size.Pixels;
        capture.Read();
        WindowInput.Read(size);
        var scene = Stage.SceneIndex;
        runtime.Step(seconds);
        if (scene >= 0 && scene != Stage.SceneIndex)
            SettleIntoScene();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        world.Draw(viewport);
        painter.Rasters.HeldElsewhere = world.TextureBytes;
        Screen.Draw(painter, layer.Begin(viewport), viewport);
        layer.End();
        Raylib.EndDrawing();
        window.Update();
        if (!hasOpened && IsFullyDrawn)
        {
            hasOpened = true;
            Assets.ReadAhead("Sprites");
            CodeWarmer.Start(typeof(GameScene), typeof(GameScenes), typeof(Runtime));
        }
    }

    public void Dispose()
    {
        runtime.Dispose();
        speaker?.Dispose();
        painter.Dispose();
        world.Dispose();
        layer.Dispose();
        window.Dispose();
        host.Dispose();
    }

    // The loading screen is still up. Nothing else would ever collect the scene that has gone, as an idle game makes no garbage.
    static void SettleIntoScene()
    {
        WarmUp.AfterSceneChange();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBack();
    }

    // The first picture takes as long to read as the window does to open, so the two go together.
    static Window OpenWindow()
    {
        NativeHeap.KeepLean();
        Assets.ReadAhead("Sprites/Places", "Menu");
        return new Window("Fifty Days");
    }
}
