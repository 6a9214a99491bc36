/*
 * Shows whoever is at the door and switches between the dialogue and inventory tabs. Speaker
 * prefers a guest whose reply is pending to the one heading the line; OnLateUpdate compares it
 * with the guest last drawn and calls ShowSpeaker when they differ. Accepting and rejecting are
 * passed to the guest controller, and the screen then follows the changed line. Events from the
 * guest controller, the dialogue box, the inventory and the calendar bring sounds, messages and
 * tab changes.
 */
using System.Numerics;
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Engine.Drawing;
using Bunker.Game.Warehouse.Inventory;

namespace Bunker.Game.Door;

/// <summary>The door: whoever heads the line, seen through the peephole. It decides nothing itself.</summary>
public sealed class MeetingUI : BaseUI
{
    public required Button dialogueButton;
    public required Button inventoryButton;
    public required DialogueUI dialogueUI;
    public required InventoryUI inventoryUI;
    public required Widget noGuestsPanel;
    public required Widget guestPanel;
    public required Widget guestAvatarPanel;
    public required FisheyeCameraEffect lens;
    public required Toast shortagePopup;

    public bool useFisheyeEffect = true;
    public float fisheyeStrength = 0.5f;
    public Vector2 fisheyeCenter = new(0.5f);

    /// <summary>
    /// The guest last drawn by ShowSpeaker, or null for an empty door. A special character is not
    /// recorded here, so OnLateUpdate leaves him on screen until the speaker changes.
    /// </summary>
    GuestData? shown;
    /// <summary>
    /// The guest whose arrival was last sounded, which keeps one arrival from being heard twice.
    /// </summary>
    GuestData? lastHeard;

    public override bool ShowsResources => false;

    static GuestController Admission => GuestController.Current;

    // Some guests have left the line by the time they reply, and are heard out before the next one steps up.
    GuestData? Speaker => dialogueUI.ReplyingGuest ?? Admission.GetCurrentGuest();

    /// <summary>Announces the guest at the door; called just before the panel opens.</summary>
    public void CallRandomGuest()
    {
        // Forgotten at each visit, so a guest still waiting from an earlier one is announced
        // again.
        lastHeard = null;
        if (!Admission.HasProcessedGuestToday())
            Admission.CallRandomGuest();
    }

    public void ShowShortageMessage(string itemName) => shortagePopup.Show(() =>
        TextFormat.Fill(TextManager.Current.GetMeetingUIText("shortageMessageFormat"), TextManager.Current.Translate(itemName)));

    public void ShowLizkaMeeting() => ShowSpecialCharacterMeeting(SpecialCharacterType.Lizka, "Лизка");

    public void ShowGenkaMeeting() => ShowSpecialCharacterMeeting(SpecialCharacterType.Genka, "Генка");

    public void ShowDruzhokMeeting() => ShowSpecialCharacterMeeting(SpecialCharacterType.Druzhok, "Дружок");

    public void ShowMaloyMeeting() => ShowSpecialCharacterMeeting(SpecialCharacterType.Maloy, "Малой");

    /// <summary>Lets one of the bunker's own say a word. The dialogue tab, or the next visit to the door, brings the guest back.</summary>
    public void ShowSpecialCharacterMeeting(SpecialCharacterType characterType, string characterName, Sprite? characterSprite = null)
    {
        Log.Warning($"MeetingUI: Showing special character meeting for {characterName}");
        Sfx.Play(SoundType.ButtonClick);
        ShowPanels(hasGuest: true);
        // This guest is made for display only and never joins the line. Without a given sprite the
        // picture is found by type, as "Visitors/Lizka" for Lizka.
        dialogueUI.ShowSpecialCharacterDialogue(new GuestData
        {
            guestName = characterName,
            guestType = GuestType.SpecialCharacter,
            specialCharacterType = characterType,
            guestSprite = characterSprite ?? Art($"Visitors/{characterType}"),
            greetingMessage = TextManager.Current.GetSpecialCharacterUIText(characterType.ToString(), "greeting"),
        });
    }

    /// <summary>
    /// Draws nothing: if the speaker changes as a result, OnLateUpdate picks that up.
    /// </summary>
    public static void OnAcceptClicked()
    {
        Sfx.Play(SoundType.ButtonClick);
        Admission.AcceptGuest();
    }

    public static void OnRejectClicked()
    {
        Sfx.Play(SoundType.CancelButton);
        Admission.RejectGuest();
    }

    protected override void InitializeUI()
    {
        dialogueButton.OnClick(ShowSpeaker);
        inventoryButton.OnClick(() => ShowTab(inventory: true));
    }

    protected override void SubscribeToEvents()
    {
        // The event only sounds the arrival; drawing the guest is left to OnLateUpdate.
        Listen(GuestController.OnGuestArrived, Announce);
        Listen(GuestController.OnNoFreeRooms, HandleNoFreeRooms);
        Listen(inventoryUI.OnClosed, () => ShowTab(inventory: false));
        Listen(dialogueUI.OnShortage, ShowShortageMessage);
        Listen(TimeController.OnDayChanged, _ => DropYesterdaysReply());
    }

    /// <summary>
    /// The public lens settings are applied at each opening, so a change made while the screen is
    /// up shows only at the next one. The lens clamps the strength to 0 to 1 and the centre to the
    /// picture.
    /// </summary>
    protected override void OnEnabled()
    {
        lens.SetEffectEnabled(useFisheyeEffect);
        lens.SetStrength(fisheyeStrength);
        lens.SetCenter(fisheyeCenter);
        ShowSpeaker();
    }

    // One answer changes the line several times over, so the screen looks once, when all is done.
    protected override void OnLateUpdate()
    {
        if (Speaker != shown)
            ShowSpeaker();
    }

    protected override void OnDisabled() => lens.SetEffectEnabled(false);

    void ShowSpeaker()
    {
        shown = Speaker;
        shortagePopup.Hide();
        ShowPanels(hasGuest: shown is not null);
        if (shown is null)
        {
            dialogueUI.ClearDialogue();
            return;
        }

        Announce(shown);
        dialogueUI.UpdateDialogue(shown);
    }

    /// <summary>
    /// Reached from the arrival event and from ShowSpeaker, whichever comes first. While a reply is
    /// pending it stays silent and leaves lastHeard alone: if B arrives during A's reply, B is
    /// sounded only once A is dismissed and ShowSpeaker draws B.
    /// </summary>
    void Announce(GuestData guest)
    {
        if (guest == lastHeard || dialogueUI.ReplyingGuest is not null)
            return;

        lastHeard = guest;
        Log.Warning($"MeetingUI: HandleGuestArrived - получен гость: {guest.guestName} ({guest.guestType})");
        SoundController.Instance.PlayGuestArrivalSound(guest);
    }

    /// <summary>
    /// Also returns to the dialogue tab, so a new speaker never appears behind an open inventory.
    /// </summary>
    void ShowPanels(bool hasGuest)
    {
        noGuestsPanel.Active = !hasGuest;
        guestPanel.Active = guestAvatarPanel.Active = hasGuest;
        ShowTab(inventory: false);
    }

    void ShowTab(bool inventory)
    {
        (dialogueButton.Look, inventoryButton.Look) = (Tone.OfTab(!inventory), Tone.OfTab(inventory));
        (dialogueUI.Active, inventoryUI.Active) = (!inventory, inventory);
        // The inventory is filled for the drawn guest only while its tab is up, and is cleared on
        // leaving the tab or with nobody at the door.
        if (inventory && shown is not null)
            inventoryUI.UpdateResourcesDisplay(shown);
        else
            inventoryUI.ClearInventory();
    }

    void HandleNoFreeRooms()
    {
        Log.Warning("MeetingUI: HandleNoFreeRooms - нет свободных комнат");
        dialogueUI.ShowNoFreeRooms();
    }

    /// <summary>
    /// Clearing drops a pending reply without running its action, so Speaker falls back to the head
    /// of the line. A hidden screen is not redrawn here, because OnEnabled does that at the next
    /// opening.
    /// </summary>
    void DropYesterdaysReply()
    {
        dialogueUI.ClearDialogue();
        if (IsActiveInTree)
            ShowSpeaker();
    }
}
