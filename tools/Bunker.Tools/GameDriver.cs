using System.Numerics;
using Bunker.Core;
using Bunker.Core.Texts;
using Bunker.Engine.Hosting;
using Bunker.Engine.Input;
using Bunker.Engine.Storage;
using Bunker.Engine.Ui;
using Bunker.Game.Ads;
using Bunker.Game.Intro;
using Bunker.Game.Scenes;
using SkiaSharp;

namespace Bunker.Tools;

/// <summary>Plays the whole game with no window, as a player does: it reads what is shown, clicks what is on top, and lets time pass.</summary>
public sealed class GameDriver : IDisposable
{
    const int ClickFrames = 3;

    readonly bool hasAdvertising;

    GameDriver(int seed, bool advertising) => (Host, hasAdvertising) = (new HeadlessHost(GameScenes.All, seed), advertising);

    public HeadlessHost Host { get; }

    public GameScene Scene => (GameScene)Stage.SceneIndex;

    /// <summary>A first start, at the main menu.</summary>
    /// <param name="advertising">
    /// True gives the advertising as a player meets it. Without it no interstitial ever interrupts, and a rewarded poster is ready at once.
    /// </param>
    public static GameDriver Launch(int seed = 1, GameLanguage language = GameLanguage.Russian, bool advertising = false)
    {
        var game = new GameDriver(seed, advertising);
        Settings.Set(LocalizationManager.SettingsKey, (int)language);
        game.Start();
        return game;
    }

    /// <summary>The hub on the first day of a new run, with the intro and the tutorial behind it.</summary>
    public static GameDriver NewRun(int seed = 1, GameLanguage language = GameLanguage.Russian, bool advertising = false)
    {
        var game = Launch(seed, language, advertising);
        Settings.Set(StoryIntroPanel.ShownKey, 1);
        Settings.Set(TutorialSystem.CompletedKey, 1);
        game.Enter(GameScene.Game);
        return game;
    }

    /// <summary>Jumps to a scene, with no loading screen, and lets it settle.</summary>
    public void Enter(GameScene scene)
    {
        Host.Load((int)scene);
        Advance(0.5f);
    }

    /// <summary>Quits and starts again, at the main menu, on the same storage.</summary>
    public void Restart(int seed = 1)
    {
        Host.Restart(seed);
        Start();
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Advance(float seconds) => Host.Advance(seconds);

    public void AdvanceUntil(Func<bool> condition, float patience = 30)
    {
        for (var deadline = GameClock.RealTime + patience; !condition(); Step())
        {
            if (GameClock.RealTime > deadline)
                throw Failure($"What was awaited did not come in {patience} s.");
        }
    }

    /// <summary>Sits through the rewarded poster now on screen, up to its reward.</summary>
    public void WatchAdvertisement()
    {
        var poster = Find<PosterUI>();
        if (!poster.Active)
            throw Failure("No advertisement is shown.");
        AdvanceUntil(() => !poster.Active);
        Step(2);
    }

    /// <summary>Waits behind the loading screen for a scene other than the running one, and lets it settle.</summary>
    public void AwaitScene(GameScene scene)
    {
        AdvanceUntil(() => Scene == scene);
        Advance(0.5f);
    }

    /// <summary>Whether a shown label holds the text.</summary>
    public bool Shows(string text) => Sight.Labels().Any(label => label.Text.Contains(text));

    /// <summary>Whether a button with this label or name is enabled and on top.</summary>
    public bool CanClick(string labelOrName) => Sight.FindButton(labelOrName) is not null;

    /// <summary>Clicks the button with this label or name; failing that, one whose label holds the text.</summary>
    public void Click(string labelOrName) => Click(Sight.FindButton(labelOrName) ?? throw Failure($"No button \"{labelOrName}\" can be clicked."));

    /// <summary>
    /// Clicks a widget, scrolling to it when needed, and gives the screens two frames to answer. A button that has just come to
    /// offer something else is first given the moment in which it takes no press, as a player takes it to read.
    /// </summary>
    public void Click(Widget widget)
    {
        AwaitOffer(widget);
        Sight.ScrollTo(widget);
        ClickAt(PointOn(widget));
    }

    /// <summary>Lets the moment pass in which a button that has just come to offer something else takes no press.</summary>
    public void AwaitOffer(Widget widget)
    {
        if (widget is Button { IsHeld: true } button)
            AdvanceUntil(() => !button.IsHeld);
    }

    /// <summary>Two quick clicks where the widget is now: the second lands on whatever the first has put there.</summary>
    public void DoubleClick(Widget widget, float secondsApart = 0.3f) => DoubleClickAt(PointOn(widget), secondsApart);

    /// <inheritdoc cref="DoubleClick"/>
    public void DoubleClickAt(Vector2 point, float secondsApart = 0.3f) => ClickRepeatedlyAt(point, times: 2, secondsApart);

    /// <summary>Clicks at one point again and again, as quickly as asked, without waiting to see what each click brought.</summary>
    public void ClickRepeatedlyAt(Vector2 point, int times, float secondsApart)
    {
        for (var click = 0; click < times; click++)
        {
            if (click > 0)
                Advance(secondsApart - ClickFrames * Host.FrameSeconds);
            ClickAt(point);
        }
    }

    public void ClickAt(Vector2 point)
    {
        Controls.Pointer = point;
        Press(Key.MouseLeft);
        Controls.Pointer = null;
    }

    public void Press(Key key)
    {
        Controls.Set(key, true);
        Controls.Set(key, false);
        Step(ClickFrames);
    }

    /// <summary>The scene's one component or widget of a type, shown or not.</summary>
    public T Find<T>() where T : class => Stage.Find<T>(includeInactive: true) ?? throw Failure($"The scene holds no {typeof(T).Name}.");

    public void SavePng(string path, int width = 1280, int height = 720)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Screen.Capture(width, height);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => Host.Dispose();

    static Vector2 PointOn(Widget widget) =>
        Sight.PointOn(widget) ?? throw Failure($"{widget.GetType().Name} \"{widget.Name}\" is hidden, disabled or covered.");

    static InvalidOperationException Failure(string message) => new($"{message} The screen shows: {Sight.Summary()}");

    void Start()
    {
        Enter(GameScene.MainMenu);
        if (hasAdvertising)
            return;

        Find<InterstitialController>().Enabled = false;
        Find<PosterProvider>().warmUpSeconds = 0;
    }
}
