/*
 * Shows an icon for each special character who is still active and opens the shared room screen
 * for the one clicked. OnSetUp subscribes to clicks and removals and sets the first visibility. A
 * click makes a resident and a room from the character's data and hands both to guestRoomUI.
 */
using Bunker.Core.Guests;
using Bunker.Core.Visitors.Characters;

namespace Bunker.Game.Rooms.Cameras;

/// <summary>The four who have always lived here. Each opens a room of their own, outside the grid.</summary>
public sealed class SpecialCharacterPanelController : View
{
    public required IReadOnlyList<SpecialCharacterIconUI> characterIcons;
    public required GuestRoomUI guestRoomUI;

    /// <summary>
    /// Kept apart from the game's dice, so that looking into a room does not alter later rolls.
    /// </summary>
    readonly RandomSequence chatter = Dice.Apart();

    protected override void OnSetUp()
    {
        foreach (var icon in characterIcons)
            icon.OnClicked += HandleCharacterClicked;
        Listen(SpecialCharacterManager.OnCharacterRemoved, _ => UpdateVisibility());
        UpdateVisibility();
    }

    void UpdateVisibility()
    {
        foreach (var icon in characterIcons)
            icon.Active = SpecialCharacterManager.Current.IsCharacterActive(icon.GetCharacterType());
    }

    void HandleCharacterClicked(SpecialCharacterType type)
    {
        Log.Warning($"SpecialCharacterPanelController: Character clicked: {type}");
        var (resident, room) = SpecialCharacterData.Of(type).CreateRoom(chatter);
        NavigationController.Current.OpenPanel(guestRoomUI);
        guestRoomUI.UpdateRoomUI(resident, room);
    }
}
