/*
 * Shows the ending of a run and offers two ways out: the main menu, or the last save after a
 * rewarded advert. OpenEnding fills the screen through ShowEnding and then lets navigation present
 * it, and CloseEnding undoes both. Whether a save exists is checked when the screen is shown, at
 * the click and again after the advert.
 */
using Bunker.Core;
using Bunker.Core.Endings;
using Bunker.Core.Saving;
using Bunker.Game.Ads;
using Bunker.Game.Menu;

namespace Bunker.Game.Endings;

/// <summary>The screen that a run ends on. It stays until a button leaves the scene.</summary>
public sealed class EndingUI : BaseUI, IEndingScreen
{
    public required Image endingImage;
    public required Label endingTitleText;
    public required Label endingDescriptionText;
    public required Button exitToMenuButton;
    public required Button continueForAdsButton;

    // Names the collector of the debt ending, which is only read, apart from the rules' dice.
    readonly RandomSequence naming = Dice.Apart();

    public EndingUI() => hasBackButton = false;

    /// <summary>The ending on screen, if any.</summary>
    public EndingData? Shown { get; private set; }

    public override bool ShowsResources => false;

    public void OpenEnding(EndingData ending)
    {
        ShowEnding(ending);
        NavigationController.Current.ShowEnding(this);
    }

    public void CloseEnding()
    {
        HideEnding();
        NavigationController.Current.HideEnding();
    }

    public void ShowEnding(EndingData endingData)
    {
        Shown = endingData;
        // An ending without its own sprite takes the art filed under its key.
        endingImage.Sprite = endingData.endingSprite ?? Art($"Endings/{endingData.endingKey}");
        // The title's key is the ending's key with "Title" added, so "flood" would look up
        // "floodTitle".
        endingTitleText.Saying(() => TextManager.Current.GetEndingText($"{endingData.endingKey}Title", ""));
        endingDescriptionText.Saying(() => TextManager.Current.GetEndingText(endingData.endingKey, "", naming));
        continueForAdsButton.Interactable = SaveController.Instance.HasSavedGame();
        // A canvas above is switched on as well, since the screen could not be seen under an
        // inactive one.
        Root.FindAbove<Canvas>()?.Active = true;
        Active = true;
        if (endingData.endingSound is { } sting)
            SoundController.Instance.PlaySound(sting, "Sound", 1);
    }

    public void HideEnding()
    {
        Shown = null;
        Active = false;
    }

    public void OnCloseEndingClicked() => EndingController.Current.HideEnding();

    public void OnExitToMenuClicked()
    {
        Log.Info("EndingUI: Возвращаемся в главное меню");
        LoadingController.Current.LoadScene(GameScene.MainMenu);
    }

    /// <summary>
    /// The reload is handed to the ads controller as a callback, so nothing is loaded by the click
    /// itself.
    /// </summary>
    public void OnContinueForAdsClicked()
    {
        if (SaveController.Instance.HasSavedGame())
            AdsController.Current.ShowRewarded(LoadLastSaveAfterAd);
        else
            Log.Warning("EndingUI: Нет сохраненной игры для загрузки");
    }

    protected override void InitializeUI()
    {
        exitToMenuButton.OnClick(OnExitToMenuClicked);
        continueForAdsButton.OnClick(OnContinueForAdsClicked);
    }

    static void LoadLastSaveAfterAd()
    {
        Log.Info("EndingUI: Загружаем последнее сохранение после просмотра рекламы");
        // The save is looked for anew, as time has passed since the click; without one the player
        // stays on this screen.
        if (!SaveController.Instance.HasSavedGame())
        {
            Log.Warning("EndingUI: Сохранение недоступно для загрузки");
            return;
        }

        // Set before the scene is loaded, so that the request already stands when the game scene
        // starts.
        SaveController.Instance.SetShouldLoadSave(true);
        LoadingController.Current.LoadScene(GameScene.Game);
    }
}
