/*
 * Runs the guest room screen, showing one room with its resident and turning clicks into actions
 * on that resident. UpdateRoomUI sets the state the rest reads, currentRoomGuest and
 * currentRoomInfo. Button handlers wired in InitializeUI pass through OnGuest, and those that
 * change the scene end in Redraw, which works out what is visible from the guest, the wall, the
 * repair game and the bat. Those three report back by events. A resident who is shot, expelled or
 * sent to service leaves through ShowEmptyRoom.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Guests;
using Bunker.Core.Repairs;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Military;
using Bunker.Game.Rooms.MiniGames;

namespace Bunker.Game.Rooms;

/// <summary>One room and whoever lives in it. It remembers the resident last shown, who alone is charged for hunger.</summary>
public sealed class GuestRoomUI : BaseUI
{
    public static readonly Signal<RoomInfo> OnRoomDataChanged = new();

    public required Image backgroundRoomImage;
    public required Widget emptyRoomNotice;
    public required GuestFigure guestPanel;
    public required NeedsPanel requireResPanel;
    public required GuestActionsPanel actionButtonsPanel;
    public required KillPanel killPanel;
    public required Toast resourceShortagePopup;
    public required BatSwing batSwing;
    public required RoomFeedback feedback;
    public required MiniGamePanelUI miniGamePanelUI;
    public required GuestDocsUI guestDocsUI;

    readonly RandomSequence furnishing = Dice.Apart();

    RoomGuest? currentRoomGuest;
    RoomInfo currentRoomInfo;

    // A room without a name, as a damaged save may leave it, still goes by its id.
    public override string? PlateText => Guest is { IsSpecialCharacter: true } character ? character.guestName
        : string.IsNullOrEmpty(currentRoomInfo.roomName) ? currentRoomInfo.roomId : currentRoomInfo.roomName;

    /// <summary>
    /// Null both for an empty room and for a record that fails IsValid, so the two are treated
    /// alike wherever this is read. It is worked out anew on each read.
    /// </summary>
    GuestData? Guest => currentRoomGuest?.IsValid() == true ? currentRoomGuest.guest : null;

    public RoomGuest? GetCurrentRoomGuest() => currentRoomGuest;

    public RoomInfo GetCurrentRoomInfo() => currentRoomInfo;

    public bool HasGuest() => Guest is not null;

    public void ForceHideResourceShortagePopup() => resourceShortagePopup.Hide();

    /// <param name="roomGuest">None shows the room empty.</param>
    public void UpdateRoomUI(RoomGuest? roomGuest, RoomInfo roomInfo)
    {
        // What was under way belongs to the former guest, so it ends while that guest is still the screen's.
        batSwing.Finish();
        // After a fatal shot, hiding the panel raises GuestRemoved, and ShowEmptyRoom then sets
        // currentRoomGuest to null. Done after the assignment below, this would wipe out the new
        // resident.
        killPanel.Active = false;
        miniGamePanelUI.ResetSuccessPanel();
        ForceHideResourceShortagePopup();

        currentRoomGuest = roomGuest;
        // HasGuest reads the field set just above, so the order matters. Only a room with a valid
        // resident is furnished; otherwise the info is kept as it came and the bare background is
        // used.
        currentRoomInfo = HasGuest() ? RoomBackgrounds.Furnish(roomInfo, furnishing) : roomInfo;
        backgroundRoomImage.Sprite = HasGuest() ? RoomBackgrounds.Of(currentRoomInfo) : RoomBackgrounds.Bare;
        // PlateText depends on the guest and room set above. A room with an empty name and the id
        // "12" is announced as "12", and the room of a special character under that character's
        // name.
        OnRoomDataChanged.Raise(roomInfo with { roomName = PlateText ?? "" });
        Redraw();
    }

    protected override void InitializeUI()
    {
        actionButtonsPanel.cickButton.OnClick(OnGuest(Expel), SoundType.CancelButton);
        actionButtonsPanel.chillGuestButton.OnClick(OnGuest(Calm));
        actionButtonsPanel.militaryServiceButton.OnClick(OnGuest(SendToService));
        actionButtonsPanel.satisfyRequestButton.OnClick(OnGuest(BeginRepair));
        actionButtonsPanel.checkDocsButton.OnClick(OnGuest(ShowPass));
        guestPanel.guestAvatarButton.OnClick(OnGuest(guestPanel.Chat));
        killPanel.forgiveButton.OnClick(OnGuest(Forgive));
        killPanel.shootInChillButton.Clicked += OnGuest(killPanel.Shoot);
        killPanel.GuestRemoved += ShowEmptyRoom;
        requireResPanel.NeedClicked += Feed;
        resourceShortagePopup.Plate.Clicked += () => Sfx.Play(SoundType.ButtonClick);
        batSwing.Landed += OnBatHitGuest;
        // This also ends the glimpse of the wall that OnBatHitGuest opens, which has no buttons to
        // close it.
        batSwing.Ended += CloseKillPanel;
        miniGamePanelUI.OnMiniGameCompleted += OnMiniGameCompleted;
    }

    protected override void SubscribeToEvents()
    {
        this.ListenToNewDays(_ => OnGuest(BeginDay)());
        // The trailing call runs the wrapped action at once, so a new day does nothing here when
        // the room has no resident.
        Listen(MilitaryServiceController.OnGuestSentToService, feedback.MarchOff);
    }

    protected override void OnUpdate() => ShowVacancy();

    /// <summary>
    /// The guest is looked up when the action runs, not when it is wired. One wiring therefore
    /// serves successive residents, and a click in an empty room is ignored.
    /// </summary>
    Action OnGuest(Action<GuestData> action) => () =>
    {
        if (Guest is { } guest)
            action(guest);
    };

    void Redraw()
    {
        var guest = Guest;
        // The wall and a running repair each take the place of the room's panels. A repair that is
        // won no longer counts as playing, so the panels come back while its success panel is
        // still up.
        var isAtHome = guest is not null && !killPanel.Active && !miniGamePanelUI.IsPlaying;
        ShowVacancy();
        guestPanel.Active = actionButtonsPanel.Active = isAtHome;
        requireResPanel.Active = isAtHome && guest is { IsSpecialCharacter: false } && guest.UnfedNeeds().Count > 0;
        // During a bat swing the panels stay visible but take no input, so no second action can
        // start on the guest.
        guestPanel.Root.Interactable = actionButtonsPanel.Root.Interactable = requireResPanel.Root.Interactable = !batSwing.IsUnderWay;
        if (guest is null)
            return;

        guestPanel.Show(guest);
        requireResPanel.Show(guest);
        actionButtonsPanel.Show(guest);
    }

    /// <summary>
    /// Called on each update as well as from Redraw, so the notice turns up once the feedback stops
    /// reporting a guest on the way out, without anyone having to announce it.
    /// </summary>
    void ShowVacancy() => emptyRoomNotice.Active = !HasGuest() && !feedback.IsGuestLeaving;

    /// <summary>
    /// Drops only the resident. The room info and the background picture stay until the next
    /// UpdateRoomUI.
    /// </summary>
    void ShowEmptyRoom()
    {
        currentRoomGuest = null;
        ForceHideResourceShortagePopup();
        Redraw();
    }

    void BeginDay(GuestData guest)
    {
        guest.ResetSatisfiedNeeds();
        Meals.ChargeForHunger(guest);
        Redraw();
    }

    void Feed(GuestData guest, int need)
    {
        // Read before serving because both outcomes need it, the shortage notice for the name and
        // the feedback for the effect. The index must lie within requestedFoods.
        var food = guest.requestedFoods[need].foodType;
        if (!Meals.TryServe(guest, need))
        {
            resourceShortagePopup.Show(() => TextFormat.Fill(RoomWords.Shortage(), TextManager.Current.GetFoodName(food)));
            return;
        }

        feedback.Serve(food);
        Redraw();
    }

    /// <summary>
    /// Has three outcomes: a guest who leaves only at gunpoint is taken to the wall, a successful
    /// expulsion empties the room, and a failed one leaves the guest in place.
    /// </summary>
    void Expel(GuestData guest)
    {
        if (guest.LeavesOnlyAtGunpoint)
        {
            killPanel.Open(guest, offersChoice: true);
            Redraw();
        }
        else if (Discipline.TryExpel(guest))
        {
            Log.Info($"GuestRoomUI: Выгнали гостя {guest.guestName}");
            feedback.KickOut(guest);
            ShowEmptyRoom();
        }
        else
        {
            Log.Info($"GuestRoomUI: Не удалось выгнать гостя {guest.guestName} (попытка #{guest.expulsionAttempts})");
            feedback.Refuse();
            Redraw();
        }
    }

    /// <summary>
    /// Forgiving has its price in chaos. The resident is kept, so Redraw brings the room's panels
    /// back.
    /// </summary>
    void Forgive(GuestData guest)
    {
        ChaosController.Current.AddChillGuestChaos(guest);
        CloseKillPanel();
    }

    void CloseKillPanel()
    {
        killPanel.Active = false;
        Redraw();
    }

    void Calm(GuestData guest)
    {
        batSwing.Begin(guest);
        Redraw();
    }

    void OnBatHitGuest(GuestData guest, bool isCalmed)
    {
        // A failed calming shows the wall without a choice, so the guest cannot be shot from here.
        if (!isCalmed)
            killPanel.Open(guest, offersChoice: false);
        Redraw();
        guestPanel.Say(guest, guest.greetingMessage);
    }

    void SendToService(GuestData guest)
    {
        if (MilitaryServiceController.Current.SendGuestToService(guest))
            ShowEmptyRoom();
    }

    void BeginRepair(GuestData guest)
    {
        miniGamePanelUI.ShowMiniGame(guest.currentRequest);
        Redraw();
    }

    /// <summary>
    /// The success panel is already up when this is called, so Redraw finds the game no longer
    /// playing. The rewards come from the finished request and are paid even if there is no longer
    /// a guest whose request could be cleared.
    /// </summary>
    void OnMiniGameCompleted(GuestRequest completedRequest)
    {
        Sfx.Play(SoundType.Reward);
        CoinsManager.Current.Add(completedRequest.coinsReward);
        ChaosController.Current.DecreaseChaos(completedRequest.chaosReduction);
        Guest?.currentRequest.ClearRequest();
        Redraw();
    }

    void ShowPass(GuestData guest)
    {
        guestDocsUI.ShowGuestDocs(guest);
        OpenPanel(guestDocsUI);
    }
}
