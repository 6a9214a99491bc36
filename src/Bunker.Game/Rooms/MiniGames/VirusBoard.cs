/*
 * Closes a stack of popups, one per step, from the end of the list to its start. Each closed
 * window is hidden at once while a twin of it plays the closing motion, and Prepare shows them all
 * again for the next round.
 */
using System.Numerics;
using Bunker.Engine.Animation;

namespace Bunker.Game.Rooms.MiniGames;

/// <summary>Every tap closes the topmost window, and the bugs that hid behind it scatter.</summary>
sealed class VirusBoard() : RepairBoard("Viruses", "VirusesClean")
{
    static readonly Vector2 CloseBox = new(302, 26);
    static readonly Vector2 Ready = new(930, 330);

    static readonly Motion Closing = new(nameof(Closing),
        new(0.05f, Pose.Scaled(1.08f), Ease.Out), new(0.14f, new(ScaleX: 1.15f, ScaleY: 0.04f), Ease.In), new(0.22f, new(ScaleX: 0.02f, ScaleY: 0.02f)));

    public required IReadOnlyList<Image> popups;
    public required Widget hand;

    public override int Goal => popups.Count;

    public override void Tap() => Step(step =>
    {
        // Counts from the end: with 5 popups, step 0 closes index 4 and step 4 closes index 0. The
        // list must therefore run from the bottom window to the top.
        var popup = popups[^(step + 1)].Hidden();
        Sfx.Play(SoundType.VirusRemoval);
        hand.Offset = popup.Offset + CloseBox;
        Flourishes.Play(popup.Twin(), Closing);
        Flourishes.Burst($"MiniGames/Bug{step % 3 + 1}", popup.Middle, count: 3, size: 90, reach: 170);
    });

    protected override void Prepare()
    {
        Log.Info("MiniGamePanelUI: Активирована панель для мини-игры с вирусами");
        foreach (var popup in popups)
            popup.Active = true;
        hand.Offset = Ready;
    }
}
