using System.Buffers;
using Bunker.Core.Calendar;
using Bunker.Core.Sound;
using Bunker.Core.Visitors;
using Bunker.Engine.Storage;

namespace Bunker.Core.Saving;

/// <summary>Keeps the one saved game: when it is written, and when it is read back. <see cref="GameState"/> fills it.</summary>
public sealed class SaveController : OnDemand<SaveController>
{
    const string SAVE_FILE_NAME = "gamesave.json";

    /// <summary>The saved game is in place, and saving is allowed again.</summary>
    public static readonly Signal OnGameLoaded = new();

    /// <summary>The saved game is missing or unreadable, and the scene holds a new game that the player did not ask for.</summary>
    public static readonly Signal OnLoadFailed = new();

    /// <summary>Carries why the disk refused the save; the file on disk is the one before. Raised at each save that the game
    /// makes at a moment of the player's, and once for autosaves that keep failing alike, which only try the same again.</summary>
    public static readonly Signal<DiskRefusal> OnSaveFailed = new();

    /// <summary>Carries why the disk kept the saved game that a new game was to erase, and which Continue still offers.</summary>
    public static readonly Signal<DiskRefusal> OnEraseFailed = new();

    public bool autoSave = true;
    public float autoSaveInterval = 60;
    public string savesDirectory = "Saves";

    // The last save's text. Where the disk refused it, a load reads it in place of the older file: a full disk must not take
    // the player back to the start of the day on the return from a defence, nor at a Continue. Kept from save to save, and as
    // large as a long run's, so that an autosave makes next to no garbage.
    readonly ArrayBufferWriter<byte> latest = new(256 << 10);
    bool isLatestUnwritten;

    float lastAutoSaveTime;
    DiskRefusal? lastRefusal;

    /// <summary>For rules that must sit out the day change which a load announces.</summary>
    public static bool IsLoading => Existing is { IsLoadingSave: true };

    /// <summary>From the moment the bunker scene has loaded for a saved game until that game is restored.</summary>
    public bool IsLoadingSave { get; private set; }

    /// <summary>Whether the next bunker scene continues the saved game.</summary>
    public bool ShouldLoadSave { get; private set; }

    /// <summary>Holds until a load succeeds or the save is deleted. Nothing is saved meanwhile, so the file can still be mended.</summary>
    public bool HasLoadFailed { get; private set; }

    public bool NeedsSave { get; private set; }

    protected override bool OutlivesScene => true;

    static bool IsInBunker => Stage.SceneIndex == (int)GameScene.Game;

    SaveFile Slot => new(GetSaveFilePath());

    /// <summary>Asks for a save once <see cref="autoSaveInterval"/> has passed since the last one.</summary>
    public void MarkForSave() => NeedsSave = true;

    public void SetShouldLoadSave(bool value) => ShouldLoadSave = value;

    public bool HasSavedGame() => isLatestUnwritten || Slot.Exists;

    public string GetSaveFilePath() => UserFiles.PathOf(savesDirectory, SAVE_FILE_NAME);

    public void DeleteSavedGame()
    {
        if (Slot.Delete() is { } refusal)
            OnEraseFailed.Raise(refusal);
        (isLatestUnwritten, HasLoadFailed) = (false, false);
    }

    /// <returns>Whether the file was written.</returns>
    public bool SaveGame() => Save(isAutosave: false);

    /// <inheritdoc cref="SaveGame"/>
    public bool ForceSave() => SaveGame();

    /// <summary>Puts the saved game into the running bunker scene. A file that cannot be read changes nothing.</summary>
    public bool LoadGame()
    {
        if (!IsInBunker)
        {
            Log.Warning("SaveController: Попытка загрузить сохранение вне игровой сцены");
            return false;
        }

        // Counts as failed until it is through, so that a half-restored bunker is never saved over the file.
        (HasLoadFailed, IsLoadingSave) = (true, true);
        try
        {
            HasLoadFailed = !Restore();

            // A game brought back from memory is still not on the disk, which may take it now: a player who then quits loses
            // nothing that the autosave could have kept.
            NeedsSave |= !HasLoadFailed && isLatestUnwritten;
        }
        finally
        {
            (ShouldLoadSave, IsLoadingSave) = (false, false);
            (HasLoadFailed ? OnLoadFailed : OnGameLoaded).Raise();
        }

        return !HasLoadFailed;
    }

    /// <inheritdoc cref="LoadGame"/>
    public bool LoadGameImmediate() => LoadGame();

    public void CollectGameState(SaveGameData data) => GameState.Fill(data);

    public void CollectEndingsData(SaveGameData data) => GameState.FillEndings(data);

    public void CollectUniqueEventsData(SaveGameData data) => VisitorsSave.Write(data);

    public void ApplyGameState(SaveGameData data) => WhileRulesLookAway(() => GameState.Apply(data));

    public void ApplyEndingsData(SaveGameData data) => GameState.ApplyEndings(data);

    public void ApplyUniqueEventsData(SaveGameData data) => WhileRulesLookAway(() => VisitorsSave.Apply(data));

    /// <summary>Announces every value again for the screens.</summary>
    public void NotifyUIAfterLoad() => WhileRulesLookAway(GameState.Announce);

    public void LoadSoundSettings() => SoundController.Current.LoadSettings();

    public void SaveSoundSettings() => SoundController.Current.WriteSettings();

    protected override void OnWake()
    {
        Slot.Prepare();
        Listen(Stage.OnSceneLoaded, _ => HandleSceneLoaded());
    }

    protected override void OnUpdate()
    {
        if (!autoSave || !NeedsSave || GameClock.Time - lastAutoSaveTime < autoSaveInterval)
            return;

        NeedsSave = false;
        Save(isAutosave: true);
    }

    bool Save(bool isAutosave)
    {
        if (ReasonNotToSave() is { } reason)
        {
            Log.Info($"SaveController: Сохранение пропущено - {reason}");
            return false;
        }

        Log.Info("SaveController: Начало сохранения игры...");

        // A failure waits out the interval too, or a full disk would be tried on every frame.
        lastAutoSaveTime = GameClock.Time;
        var refusal = Slot.Write(GameState.Collect(), latest);
        isLatestUnwritten = refusal is not null;
        NeedsSave |= refusal is not null;
        if (refusal is { } why && !(isAutosave && why == lastRefusal))
            OnSaveFailed.Raise(why);
        lastRefusal = refusal;
        return refusal is null;
    }

    string? ReasonNotToSave() => this switch
    {
        _ when !IsInBunker => "не в игровой сцене",
        { ShouldLoadSave: true } or { IsLoadingSave: true } =>
            $"ожидается загрузка сохранения (shouldLoadSave: {ShouldLoadSave}, isLoadingSave: {IsLoadingSave})",
        { HasLoadFailed: true } => "сохранение не удалось загрузить",
        _ => null,
    };

    void HandleSceneLoaded()
    {
        IsLoadingSave = IsInBunker && ShouldLoadSave;
        if (!IsLoadingSave)
        {
            if (IsInBunker)
                Log.Info($"SaveController: OnSceneLoaded - игровая сцена загружена, но shouldLoadSave = {ShouldLoadSave}");
            return;
        }

        Log.Info("SaveController: OnSceneLoaded - начинаем загрузку сохранения");
        NeedsSave = false;

        // By the next frame every controller has set up the new game that the saved one replaces.
        After(Wait.NextFrame, () =>
        {
            Log.Info("SaveController: Загружаем сохранение после загрузки сцены");
            if (LoadGame())
                Log.Info("SaveController: Загрузка сохранения завершена, дальнейшие сохранения разрешены");
        });
    }

    void WhileRulesLookAway(Action restore)
    {
        var wasLoading = IsLoadingSave;
        IsLoadingSave = true;
        try
        {
            restore();
        }
        finally
        {
            IsLoadingSave = wasLoading;
        }
    }

    SaveGameData? ReadLatest()
    {
        if (!isLatestUnwritten)
            return Slot.Read();

        Log.Info("SaveController: Диск не принял последнее сохранение, оно загружается из памяти");
        return SaveFile.Read(latest);
    }

    bool Restore()
    {
        if (ReadLatest() is not { } data)
        {
            Log.Warning("SaveController: Не удалось загрузить сохранение (файл не найден или ошибка)");
            return false;
        }

        ApplyGameState(data);
        Log.Info($"SaveController: Сохранение загружено. День: {data.currentDay}, Время суток: {data.currentTimeOfDay}");
        NotifyUIAfterLoad();
        Log.Info($"SaveController: Сохранение успешно загружено. День: {TimeController.Current.CurrentDay}");
        return true;
    }
}
