using Bunker.Core;
using Bunker.Core.Saving;
using Bunker.Engine.Storage;
using Bunker.Game.Scenes;

namespace Bunker.Game.Menu;

/// <summary>The first screen: the ways into the bunker, the defence and the settings.</summary>
public sealed class MainMenuUI : View
{
    public required Button continueButton;
    public required Button newGameButton;
    public required Button shooterModButton;
    public required Button settingsButton;
    public required Widget unreadableSaveNotice;
    public required MenuLinks links;
    public required MainMenuSettingsUI mainMenuSettingsUI;

    /// <summary>Holds the four main buttons.</summary>
    public required Widget choices;

    GameScene targetGameScene = GameScene.Game;

    public static string GetSceneName(GameScene scene) => GameScenes.All.ElementAtOrDefault((int)scene)?.Name ?? "Unknown";

    /// <summary>Where Continue and New game lead.</summary>
    public GameScene GetTargetGameScene() => targetGameScene;

    public void SetTargetGameScene(GameScene scene) => targetGameScene = scene;

    protected override void OnSetUp()
    {
        // The menu has music of its own, and no switch for a radio left on.
        SoundController.Current.StopRadio();
        SoundController.Current.StartGameMusic();

        var save = SaveController.Current;
        continueButton.Interactable = save.HasSavedGame();
        unreadableSaveNotice.Active = save.HasLoadFailed;
        (continueButton.Interactable && !save.HasLoadFailed ? continueButton : newGameButton).Look = Tone.Main;

        continueButton.OnClick(OnContinueClicked);
        newGameButton.OnClick(OnNewGameClicked);
        shooterModButton.OnClick(() => Leave(GameScene.ShooterMod));
        settingsButton.Clicked += OnSettingsClicked;
        Listen(mainMenuSettingsUI.OnSettingsClosed, () => ShowButtons(true));
        Listen(LoadingController.OnLoadingFailed, () => ShowButtons(true));
    }

    // The store also holds what a run leaves behind, such as the intro having been seen. Only the player's own choices stay.
    static void ClearAllButPreferences()
    {
        var sensitivity = ShooterSensitivityController.Current;
        Settings.Clear();
        Settings.Set(LocalizationManager.SettingsKey, (int)LocalizationManager.Current.CurrentLanguage);
        SoundController.Current.WriteSettings();
        sensitivity.SaveSensitivity();
    }

    void OnContinueClicked()
    {
        if (!SaveController.Current.HasSavedGame())
            return;

        SaveController.Current.SetShouldLoadSave(true);
        Leave(targetGameScene);
    }

    void OnNewGameClicked()
    {
        SaveController.Current.DeleteSavedGame();
        ClearAllButPreferences();
        Leave(targetGameScene);
    }

    void OnSettingsClicked()
    {
        ShowButtons(false);
        mainMenuSettingsUI.ShowSettings();
    }

    void Leave(GameScene scene)
    {
        ShowButtons(false);
        LoadingController.Current.LoadScene(scene);
    }

    void ShowButtons(bool shown) => choices.Active = links.Active = shown;
}
