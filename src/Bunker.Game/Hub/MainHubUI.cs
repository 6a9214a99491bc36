/*
 * Runs the hub: it opens the other panels, works the radio, ends the day and shows the guest
 * alert, the coins and the keepsakes. InitializeUI wires the clicks, and SubscribeToEvents ties
 * each signal to the part of the display it touches, while navigation and loading redraw all three
 * through UpdateUI. Nothing shown is cached, as each update asks the controllers anew. Ending the
 * day is refused while guests are queueing; otherwise it runs the expeditions, moves the calendar
 * and saves before the report opens.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Expeditions;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Characters;
using Bunker.Game.Ads;
using Bunker.Game.Door;
using Bunker.Game.Expeditions;
using Bunker.Game.Kitchen;
using Bunker.Game.Rooms.Cameras;
using Bunker.Game.Warehouse;
using Bunker.Game.Warehouse.Inventory;

namespace Bunker.Game.Hub;

/// <summary>The bunker's main room: the root of the navigation, from which the day is ended.</summary>
public sealed class MainHubUI : BaseUI
{
    const int ChaosReductionForAd = 20;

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
    /// <summary>
    /// The keys decide which characters UpdateKeepsakes asks about, so a keepsake left out here is
    /// never switched on or off.
    /// </summary>
    public required IReadOnlyDictionary<SpecialCharacterType, Widget> keepsakeImages;
    public required Widget checkDoorPanel;
    public required Button checkDoorCloseButton;
    public required ExpeditionUI expeditionUI;
    public required InventoryUI inventoryUI;
    public required KitchenUI kitchenUI;
    public required WarehouseUI warehouseUI;
    public required MeetingUI meetingUI;
    public required RoomsPanelUI roomsPanelUI;

    public void ReinitializeAfterLoad() => UpdateUI();

    public void ForceUpdateCoinsDisplay() => coinsText.Text = ShortAmount.Of(CoinsManager.Current.Coins);

    protected override void InitializeUI()
    {
        // The hub is the root of the navigation, so there is no panel beneath it to go back to.
        hasBackButton = false;

        kitchenButton.OnClick(() => OpenPanel(kitchenUI));

        inventoryButton.OnClick(inventoryUI.ShowPlayerStock);

        doorButton.OnClick(OpenDoor);

        camerasButton.OnClick(() => OpenPanel(roomsPanelUI));

        warehouseButton.OnClick(() => OpenPanel(warehouseUI));

        // The radio and the stop key do the same: each stops a playing radio and resumes a silent
        // one. Only the line logged at the start differs.
        radioButton.OnClick(() => ToggleRadio("MainHubUI: Радио возобновлено/запущено"));
        stopRadioButton.OnClick(() => ToggleRadio("MainHubUI: Радио запущено"));
        nextRadioTrackButton.OnClick(PlayNextTrack);
        reduceChaosAdsButton.OnClick(() => AdsController.Current.ShowRewarded(ReduceChaos));
        endDayButton.OnClick(OnEndDayClicked);
        checkDoorCloseButton.OnClick(() => checkDoorPanel.Active = false);
    }

    protected override void SubscribeToEvents()
    {
        Listen(GuestQueueManager.OnGuestQueueUpdated, _ => UpdateGuestIndicator());
        Listen(CoinsManager.OnCoinsChanged, _ => ForceUpdateCoinsDisplay());
        Listen(GuestController.OnGuestLeft, UpdateGuestIndicator);
        Listen(SpecialItemsController.OnSpecialItemChanged, (_, _) => UpdateKeepsakes());
        Listen(SpecialCharacterManager.OnCharacterRemoved, _ => UpdateKeepsakes());
        // The guest alert also depends on whether a guest was handled today, and no signal of a
        // new day is heard here; the redraw at each navigation picks that up.
        Listen(NavigationController.OnNavigationChanged, (_, _) => UpdateUI());
        Listen(SaveController.OnGameLoaded, UpdateUI);
    }

    protected override void UpdateUI()
    {
        UpdateGuestIndicator();
        ForceUpdateCoinsDisplay();
        UpdateKeepsakes();
    }

    /// <summary>
    /// Handed to ShowRewarded as a callback, so chaos falls only when the adverts controller calls
    /// it and not at the click.
    /// </summary>
    static void ReduceChaos()
    {
        ChaosController.Current.DecreaseChaos(ChaosReductionForAd);
        Sfx.Play(SoundType.Reward);
        Log.Info($"MainHubUI: Хаос снижен на {ChaosReductionForAd} за просмотр рекламы");
    }

    static void ToggleRadio(string startedLine)
    {
        var sound = SoundController.Instance;
        // Read before the switch, since afterwards it would tell the new state and the log would
        // name the wrong action.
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
        // A silent radio has no track to skip, so the key starts it instead.
        if (sound.IsRadioPlaying())
            sound.PlayNextRadioTrack();
        else
            sound.PlayRadioFromTracks();
        Log.Info("MainHubUI: Переключено на следующую песню");
    }

    void OpenDoor()
    {
        // Called before the panel opens, so that the meeting is already under way when the
        // navigation redraws.
        meetingUI.CallRandomGuest();
        OpenPanel(meetingUI);
        Sfx.Play(SoundType.GuestCalm);
    }

    void OnEndDayClicked()
    {
        // Even one guest in the queue blocks the day's end. The check comes before everything
        // else, so a refusal costs the player no advert and changes neither the calendar nor the
        // save.
        if (GuestQueueManager.Instance.GetQueueCount() > 0)
        {
            Log.Warning("MainHubUI: Нельзя выйти в экспедицию - есть гости за дверью!");
            checkDoorPanel.Active = true;
            return;
        }

        AdsController.Current.ShowInterstitial();
        // The order matters: the expeditions run while the old day is still current, and the save
        // comes after both steps so that it is taken with the haul settled and the new day begun.
        ExpeditionController.Current.RunDailyExpeditions();
        TimeController.Current.AdvanceToNextDay();
        Log.Info("MainHubUI: Вызывается SaveController.SaveGame()");
        SaveController.Instance.SaveGame();
        // A run that has just ended is still saved, but its report is not opened over whatever the
        // end of the run shows.
        if (NavigationController.Current.IsRunOver)
            return;

        OpenPanel(expeditionUI);
        Sfx.Play(SoundType.Reward);
    }

    void UpdateKeepsakes()
    {
        foreach (var (owner, picture) in keepsakeImages)
            picture.Active = SpecialCharacterManager.Current.ShouldShowSpecialItem(owner);
    }

    /// <summary>
    /// Needs both a guest waiting and none handled yet today: with two in the queue and one already
    /// handled, the alert stays off.
    /// </summary>
    void UpdateGuestIndicator() =>
        guestIndicator.Active = GuestQueueManager.Instance.GetQueueCount() > 0 && !GuestController.Instance.HasProcessedGuestToday();
}
