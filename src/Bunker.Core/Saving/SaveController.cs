using Bunker.Engine.Storage;

namespace Bunker.Core.Saving;

/// <summary>Keeps the one saved game: when it is written, and when it is read back.</summary>
public sealed class SaveController : OnDemand<SaveController>
{
    const string SAVE_FILE_NAME = "gamesave.json";

    public string savesDirectory = "Saves";

    /// <summary>For rules that must sit out the day change which a load announces.</summary>
    public static bool IsLoading => Existing is { IsLoadingSave: true };

    /// <summary>From the moment the bunker scene has loaded for a saved game until that game is restored.</summary>
    public bool IsLoadingSave { get; private set; }

    /// <summary>Whether the next bunker scene continues the saved game.</summary>
    public bool ShouldLoadSave { get; private set; }

    public bool NeedsSave { get; private set; }

    protected override bool OutlivesScene => true;

    public void MarkForSave() => NeedsSave = true;

    public void SetShouldLoadSave(bool value) => ShouldLoadSave = value;

    public bool HasSavedGame() => File.Exists(GetSaveFilePath());

    public string GetSaveFilePath() => UserFiles.PathOf(savesDirectory, SAVE_FILE_NAME);

    protected override void OnWake() => Listen(Stage.OnSceneLoaded, HandleSceneLoaded);

    void HandleSceneLoaded(int index)
    {
        if (index != (int)GameScene.Game || !ShouldLoadSave)
            return;

        (NeedsSave, IsLoadingSave) = (false, true);
        After(Wait.NextFrame, () => ShouldLoadSave = IsLoadingSave = false);
    }
}
