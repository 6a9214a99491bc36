/*
 * Holds the state of one defence across two scene changes. A start records the context, saves if
 * asked and loads the fight; a result is then parked while the previous scene loads.
 * HandleSceneLoaded recognises that scene and runs ProcessResultAfterSaveLoad, which waits for the
 * save, clears the session, applies the outcome and raises OnShooterSessionFinished. The context
 * stays set until DropSession, and so blocks a second start on the way back too.
 */
using Bunker.Core;
using Bunker.Core.Endings;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Engine.Storage;
using Bunker.Game.Menu;

namespace Bunker.Game.Defence.Session;

/// <summary>Carries one defence from the bunker into the fight, and its result back into the restored bunker.</summary>
public sealed class ShooterTransitionManager : OnDemand<ShooterTransitionManager>, IDefenceLauncher
{
    const float CustomRifleMultiplier = 1.15f;
    /// <summary>
    /// Bounds the wait in frames; after that the result goes on even if loading is still reported.
    /// </summary>
    const int MostFramesToRestore = 60;

    /// <summary>The result has been applied to the scene that was returned to.</summary>
    public readonly Signal<ShooterSessionResult> OnShooterSessionFinished = new();

    /// <summary>
    /// Once set, it also marks the session as decided, so a later result is ignored.
    /// </summary>
    ShooterSessionResult? pendingResult;
    GameScene? pendingReturnScene;

    public ShooterSessionContext? ActiveContext { get; private set; }

    public bool HasActiveSession => ActiveContext is not null;

    protected override bool OutlivesScene => true;

    public string? GetEnemySpritePath() => ActiveContext?.EnemySpritePath;

    /// <summary>
    /// Without a session the factor is 1, which leaves damage unchanged.
    /// </summary>
    public float GetWeaponDamageMultiplier() => ActiveContext?.WeaponDamageMultiplier ?? 1;

    public void StartShooterFromCurrentScene(bool saveBeforeTransition, bool restoreSaveOnReturn) =>
        StartShooterWithEnemySprites(null, saveBeforeTransition, restoreSaveOnReturn);

    public void StartShooterWithEnemySprites(string? enemySpritePath, bool saveBeforeTransition, bool restoreSaveOnReturn)
    {
        // A second start would overwrite the context and with it the scene to return to.
        if (HasActiveSession)
        {
            Log.Warning("ShooterTransitionManager: сессия уже активна.");
            return;
        }

        // Comparing with true makes a missing controller count as having no rifle.
        var hasCustomRifle = SpecialItemsController.Existing?.HasSpecialItem(SpecialItemType.CustomAK) == true;
        var multiplier = hasCustomRifle ? CustomRifleMultiplier : 1;
        // Must come before the scene change, because the context reads the current scene index as
        // the place to return to.
        ActiveContext = ShooterSessionContext.FromCurrentScene(restoreSaveOnReturn, enemySpritePath, multiplier, hasCustomRifle);
        LogStart(ActiveContext);
        // Only a start from the bunker scene saves, and it does so before that scene is left.
        if (saveBeforeTransition && ActiveContext.LaunchedFromGame)
            SaveController.Instance.SaveGame();
        LoadingController.Current.LoadScene(GameScene.ShooterMod);
    }

    /// <summary>The first result of a session is final.</summary>
    public void CompleteShooterSession(ShooterSessionResult result)
    {
        if (ActiveContext is null)
            Log.Warning("ShooterTransitionManager: попытка завершить неактивную сессию.");
        else if (pendingResult is null)
            ReturnToPreviousScene(ActiveContext, result);
    }

    public void AbortShooterSession(string? reason = null)
    {
        if (!HasActiveSession)
        {
            Log.Warning("ShooterTransitionManager: попытка прервать неактивную сессию.");
            return;
        }

        Log.Info($"ShooterTransitionManager: сессия прервана. Причина: {(string.IsNullOrEmpty(reason) ? "не указана" : reason)}");
        // An abort takes the same way back as any result, but ApplyToBunker has no branch for it,
        // so it brings neither a counted defence nor an ending.
        CompleteShooterSession(ShooterSessionResult.Aborted(0, 0));
    }

    /// <summary>Forgets the session without returning, for a player who leaves the defence for the menu.</summary>
    public void DropSession() => (ActiveContext, pendingResult, pendingReturnScene) = (null, null, null);

    /// <summary>
    /// The manager outlives scenes, so this one listener also hears the load that ends the return
    /// trip.
    /// </summary>
    protected override void OnWake() => Listen(Stage.OnSceneLoaded, HandleSceneLoaded);

    static void LogStart(ShooterSessionContext context)
    {
        Log.Info(string.IsNullOrEmpty(context.EnemySpritePath)
            ? "ShooterTransitionManager: Запуск шутер мода без указанного пути к спрайтам врагов (будет использован путь по умолчанию)"
            : $"ShooterTransitionManager: Запуск шутер мода с путём к спрайтам врагов: {context.EnemySpritePath}");
        Log.Info($"ShooterTransitionManager: Weapon damage multiplier = {context.WeaponDamageMultiplier:F2}");
        Log.Info(Settings.Has(IDefenceLauncher.WaveCountKey)
            ? $"ShooterTransitionManager: Количество волн: {Settings.GetInt(IDefenceLauncher.WaveCountKey)}"
            : "ShooterTransitionManager: Количество волн не задано, будет использовано значение по умолчанию");
    }

    static void ApplyToBunker(ShooterSessionOutcome outcome)
    {
        if (outcome == ShooterSessionOutcome.Completed)
        {
            // Counted before the save, so that the saved game includes this defence.
            BrodekController.Current.MarkDefenseCompleted();
            Log.Info("ShooterTransitionManager: Оборона завершена успешно, счетчик оборон увеличен");
            SaveController.Instance.SaveGame();
        }
        else if (outcome == ShooterSessionOutcome.Failed)
        {
            var ending = EndingController.Current.GetBrodekCaptureEnding();
            Log.Warning($"ShooterSessionController: Вызываем концовку Бродеки: {ending.endingKey}");
            EndingController.Current.TriggerBrodekCaptureEnding(ending);
        }
    }

    void ReturnToPreviousScene(ShooterSessionContext context, ShooterSessionResult result)
    {
        (pendingResult, pendingReturnScene) = (result, context.PreviousScene);
        if (context is { LaunchedFromGame: true, RestoreSaveOnReturn: true })
        {
            // Set before the load below, so the flag is already there when the bunker scene comes
            // up.
            SaveController.Instance.SetShouldLoadSave(true);
            Log.Info("ShooterTransitionManager: Установлен флаг для загрузки сохранения после возврата");
        }

        // The loader runs on game time.
        GameClock.TimeScale = 1;
        LoadingController.Current.LoadScene(context.PreviousScene);
    }

    void HandleSceneLoaded(int index)
    {
        // While no return is pending, the null scene differs from any index, so the loading of the
        // fight itself stops here.
        if (pendingReturnScene != (GameScene)index || ActiveContext is null || pendingResult is null)
            return;

        // Cleared at once, so that loading the same scene again during the wait cannot process the
        // result twice.
        pendingReturnScene = null;
        Run(ProcessResultAfterSaveLoad(ActiveContext, pendingResult));
    }

    // Restoring the save would undo whatever the result had changed before it.
    IEnumerable<Wait> ProcessResultAfterSaveLoad(ShooterSessionContext context, ShooterSessionResult result)
    {
        // Loading is polled only after this first wait, which leaves a restore time to begin.
        yield return context.RestoreSaveOnReturn ? Wait.Seconds(0.1f) : Wait.NextFrame;
        for (var frame = 0; frame < MostFramesToRestore && SaveController.IsLoading; frame++)
            yield return Wait.NextFrame;

        // Comes before the outcome and the signal, so a listener already finds no active session
        // and can start another.
        DropSession();
        // The scene may have changed during the wait. After a failed load the outcome is not
        // applied, since a victory would save the unrestored state.
        if (Stage.SceneIndex == (int)GameScene.Game && !SaveController.Instance.HasLoadFailed)
            ApplyToBunker(result.Outcome);
        OnShooterSessionFinished.Raise(result);
    }
}
