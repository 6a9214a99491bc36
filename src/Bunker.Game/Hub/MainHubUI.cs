using Bunker.Core.Door;
using Bunker.Core.Stocks;

namespace Bunker.Game.Hub;

/// <summary>The bunker's main room: the root of the navigation, from which the day is ended.</summary>
public sealed class MainHubUI : BaseUI
{
    public required Button kitchenButton;
    public required Button inventoryButton;
    public required Button doorButton;
    public required Button camerasButton;
    public required Button warehouseButton;
    public required Button radioButton;
    public required Button nextRadioTrackButton;
    public required Button stopRadioButton;
    public required Button reduceChaosAdsButton;
    public required Button endDayButton;
    public required Widget guestIndicator;
    public required Label coinsText;
    public required Widget checkDoorPanel;
    public required Button checkDoorCloseButton;

    public void ReinitializeAfterLoad() => UpdateUI();

    public void ForceUpdateCoinsDisplay() => coinsText.Text = $"{CoinsManager.Current.Coins}";

    protected override void InitializeUI()
    {
        hasBackButton = false;

        // kitchen

        // inventory

        // door

        // cameras

        // warehouse

        radioButton.OnClick(() => ToggleRadio("MainHubUI: Радио возобновлено/запущено"));
        stopRadioButton.OnClick(() => ToggleRadio("MainHubUI: Радио запущено"));
        nextRadioTrackButton.OnClick(PlayNextTrack);
        checkDoorCloseButton.OnClick(() => checkDoorPanel.Active = false);
    }

    protected override void SubscribeToEvents()
    {
        Listen(GuestQueueManager.OnGuestQueueUpdated, _ => UpdateGuestIndicator());
        Listen(CoinsManager.OnCoinsChanged, _ => ForceUpdateCoinsDisplay());
        Listen(GuestController.OnGuestLeft, UpdateGuestIndicator);
    }

    protected override void UpdateUI()
    {
        UpdateGuestIndicator();
        ForceUpdateCoinsDisplay();
    }

    static void ToggleRadio(string startedLine)
    {
        var sound = SoundController.Instance;
        var wasPlaying = sound.IsRadioPlaying();
        if (wasPlaying)
            sound.StopRadio();
        else
            sound.ResumeRadio();
        Log.Info(wasPlaying ? "MainHubUI: Радио остановлено" : startedLine);
    }

    static void PlayNextTrack()
    {
        var sound = SoundController.Instance;
        if (sound.IsRadioPlaying())
            sound.PlayNextRadioTrack();
        else
            sound.PlayRadioFromTracks();
        Log.Info("MainHubUI: Переключено на следующую песню");
    }

    void UpdateGuestIndicator() =>
        guestIndicator.Active = GuestQueueManager.Instance.GetQueueCount() > 0 && !GuestController.Instance.HasProcessedGuestToday();
}
