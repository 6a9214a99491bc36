/*
 * Stages the scene at the shooting wall and reports when the resident is gone. Open shows the plea
 * and the ammunition, with or without the choice. Shoot asks Discipline for the outcome and, on
 * success, plays the scene and hides the panel after RemovalSeconds. Hiding is what completes the
 * death: OnDisabled finds hasFired set and raises GuestRemoved, so closing the panel early does
 * not spare the resident.
 */
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Game.Rooms.Animations;

namespace Bunker.Game.Rooms;

/// <summary>A possessed resident against the wall, to be forgiven or shot.</summary>
public sealed class KillPanel : View
{
    const float RemovalSeconds = 4;
    const int ShellsInABox = 10;

    public required Image killGuestAvatar;
    public required Widget pleaBubble;
    public required Label killGuestText;
    public required Widget choicePanel;
    public required Label ammoCounterText;
    public required Button forgiveButton;
    public required Button shootInChillButton;

    readonly RandomSequence chatter = Dice.Apart();

    /// <summary>
    /// True from a fatal shot until OnDisabled has dealt with it. It tells that ending apart from
    /// forgiveness or a mere glimpse.
    /// </summary>
    bool hasFired;

    /// <summary>Raised once after a fatal shot: when the scene has played out, or as soon as it is hidden.</summary>
    public event Action? GuestRemoved;

    /// <param name="offersChoice">False only gives a glimpse of the wall.</param>
    public void Open(GuestData guest, bool offersChoice)
    {
        Sfx.Play(SoundType.ButtonClick);
        var plea = GuestLines.Plea(guest, chatter);
        killGuestText.Saying(() => $"'{guest.ShownName}: {TextManager.Current.Translate(plea)}'");
        killGuestAvatar.Sprite = guest.GetGuestSprite();
        choicePanel.Active = offersChoice;
        pleaBubble.Active = Active = true;
        ShowAmmo(guest);
    }

    public void Shoot(GuestData guest)
    {
        if (!Discipline.TryShoot(guest))
        {
            ShowAmmo(guest);
            return;
        }

        hasFired = true;
        choicePanel.Active = pleaBubble.Active = false;
        AnimationController.Current.PlayGunShotAnimation();
        After(Wait.Seconds(RemovalSeconds), () => Active = false);
    }

    protected override void OnDisabled()
    {
        // Without a shot there is nobody to remove, and while the stage unloads no scene is left
        // to update.
        if (!hasFired || Stage.IsUnloading)
            return;

        // The flag is cleared before the event, so hiding the panel again cannot report the same
        // death twice.
        Active = hasFired = false;
        Sfx.Play(SoundType.GuestDeath);
        AnimationController.Current.StopAllAnimations();
        GuestRemoved?.Invoke();
    }

    void ShowAmmo(GuestData guest)
    {
        // The count is taken once per call, so the label stays as it is until the next call. Three
        // shells read as 3/10, and zero turns the text to the alarm colour.
        var shells = SpecialItemsController.Current.GetAmount(SpecialItemType.Shells);
        ammoCounterText.Saying(() => $"{RoomWords.Ammo()}: {shells}/{ShellsInABox}");
        ammoCounterText.Colour = shells > 0 ? Palette.Text : Palette.AlarmText;
        shootInChillButton.Interactable = guest.CanBeShot;
    }
}
