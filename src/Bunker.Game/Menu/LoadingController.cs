using Bunker.Core;

namespace Bunker.Game.Menu;

/// <summary>Changes the scene behind the loading screen. It runs on game time, so whoever paused the game unpauses it first.</summary>
public sealed class LoadingController : Singleton<LoadingController>
{
    const float ProgressPerSecond = 0.5f;
    const float PauseSeconds = 0.2f;
    const float RestSeconds = 0.3f;

    public static readonly Signal OnLoadingStarted = new();

    /// <summary>Carries the progress to show, from 0 to 1.</summary>
    public static readonly Signal<float> OnLoadingProgressChanged = new();

    /// <summary>The new scene is in place.</summary>
    public static readonly Signal OnLoadingCompleted = new();

    /// <summary>No scene has the index that was asked for.</summary>
    public static readonly Signal OnLoadingFailed = new();

    public required LoadingScreenUI loadingScreenUI;

    float minLoadingTime = 0.5f;

    // None: a step on every frame makes a load last the same at any frame rate.
    float fakeLoadingDelay;
    Routine? load;

    public bool IsLoading() => load is not null;

    public void LoadScene(GameScene targetScene) => LoadScene((int)targetScene);

    /// <summary>Does nothing while another load runs.</summary>
    public void LoadScene(int sceneIndex)
    {
        if (IsLoading())
            return;
        if (!Enum.IsDefined((GameScene)sceneIndex))
        {
            Log.Warning($"LoadingController: Нет сцены с индексом {sceneIndex}");
            OnLoadingFailed.Raise();
            return;
        }

        load = Run(Load(sceneIndex));
        OnLoadingStarted.Raise();
    }

    public void StopLoading()
    {
        load?.Stop();
        load = null;
        loadingScreenUI.HideLoadingScreen();
    }

    public void SetLoadingScreenUI(LoadingScreenUI ui) => loadingScreenUI = ui;

    public void SetMinLoadingTime(float time) => minLoadingTime = Math.Max(0, time);

    public void SetLoadingDelay(float delay) => fakeLoadingDelay = Math.Max(0.01f, delay);

    IEnumerable<Wait> Load(int sceneIndex)
    {
        loadingScreenUI.ShowLoadingScreen();
        yield return Wait.Seconds(PauseSeconds);

        var scene = Stage.BeginLoad(sceneIndex);
        var earliestEnd = GameClock.Time + minLoadingTime;
        for (var progress = 0f; progress < SceneLoad.Built;)
        {
            progress = Math.Min(progress + GameClock.Delta * ProgressPerSecond, scene.Progress);
            OnLoadingProgressChanged.Raise(progress);
            yield return Wait.Seconds(fakeLoadingDelay);
        }

        if (GameClock.Time < earliestEnd)
            yield return Wait.Seconds(earliestEnd - GameClock.Time);
        OnLoadingProgressChanged.Raise(1);
        yield return Wait.Seconds(PauseSeconds);

        scene.Release();

        // Only a loader that outlives its scene gets past this wait.
        yield return Wait.Until(() => scene.IsDone);
        OnLoadingCompleted.Raise();
        loadingScreenUI.HideLoadingScreen();
        yield return Wait.Seconds(RestSeconds);
        load = null;
    }
}
