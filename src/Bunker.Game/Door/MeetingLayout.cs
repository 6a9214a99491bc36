/*
 * Builds the door screen and hands its parts to MeetingUI. The portrait stands behind the lens but
 * is also given to the dialogue box, which sets its sprite and triggers its motions. The dialogue
 * and the inventory share one place in the guest panel, where MeetingUI activates one of them at a
 * time. The whole screen starts hidden.
 */
using System.Numerics;
using Bunker.Engine.Animation;
using Bunker.Game.Warehouse.Inventory;

namespace Bunker.Game.Door;

static class MeetingLayout
{
    const float ShortageDisplayDuration = 2;

    public static MeetingUI Build()
    {
        // The pivot is at the bottom centre, so the scaling in Standing works from the feet and
        // not from the middle.
        var portrait = new Image { Pivot = new Vector2(0.5f, 1) }.Carrying(Standing());
        // Lies over the lens, where the dialogue box launches its rewards, and lets the pointer
        // through.
        var rewards = new Widget { IgnoresInput = true };
        var dialogue = DialogueLayout.Build(portrait, rewards);
        var inventory = InventoryLayout.BuildForGuest();
        var (dialogueTab, inventoryTab) = (Tab().Saying(Meeting("dialogueButtonText")), Tab().Saying(Meeting("inventoryButtonText")));
        return Panel(new MeetingUI
        {
            dialogueButton = dialogueTab,
            inventoryButton = inventoryTab,
            dialogueUI = dialogue,
            inventoryUI = inventory,
            guestPanel = Column(16, Row(16, dialogueTab.Growing(), inventoryTab.Growing()), new Widget(dialogue, inventory).Growing()).With(panel => panel.KeepsPicture = true),
            guestAvatarPanel = portrait,
            noGuestsPanel = Card(Column(24,
                Icon("Moon", 120),
                Heading().Centred().Saying(Meeting("noGuestsText")))).Padded(48).Carrying(new PopIn()),
            lens = Panel(new FisheyeCameraEffect(), _ =>
                new ShaderView(FisheyeCameraEffect.Shader, Picture("Places/DoorView"), portrait.At(205, 185, 450, 600))),
            shortagePopup = new Toast(ShortageDisplayDuration, fadeOutSeconds: 0.5f, isClosable: false),
        }, ui => Place("Door",
            ui.lens.Root.At(108, 158, 864, 864),
            rewards.At(290, 330, 500, 400),
            ui.guestPanel.At(1070, 130, 800, 920),
            ui.noGuestsPanel.Sized(720).Anchored(Anchor.Right, x: -90, y: 40),
            ui.shortagePopup.Root.Anchored(Anchor.Bottom, x: -420, y: -60)).Hidden());
    }

    /// <summary>
    /// Looks the text up at each call, not once when the screen is built.
    /// </summary>
    static Func<string> Meeting(string key) => () => TextManager.Current.GetMeetingUIText(key);

    /// <summary>
    /// DialogueUI triggers these motions by name, hence the shared constants. Arrive begins
    /// transparent at 0.7 of full size, and React squashes the figure to 1.05 wide by 0.93 high;
    /// both finish at rest, so neither leaves the portrait distorted.
    /// </summary>
    static Animator Standing() => new(
        Idling.Breathing,
        new Motion(DialogueUI.Arrive,
            new(0, Pose.Scaled(0.7f) with { Y = -70, Opacity = 0 }),
            new(0.18f, Pose.Scaled(0.88f) with { Y = -40, Turn = -2 }, Ease.Out),
            new(0.4f, Pose.Rest, Ease.Overshoot)),
        new Motion(DialogueUI.React, new(0.06f, new Pose(ScaleX: 1.05f, ScaleY: 0.93f), Ease.Out), new(0.24f, Pose.Rest, Ease.Overshoot)));
}
