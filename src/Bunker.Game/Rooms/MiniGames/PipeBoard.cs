/*
 * Turns taps into pulls of the wrench, two to a hole in the order of the list, using the step
 * counting of RepairBoard.
 */
using System.Numerics;
using Bunker.Engine.Animation;
using Bunker.Game.Rooms.Animations;

namespace Bunker.Game.Rooms.MiniGames;

/// <summary>The wrench goes from hole to hole, and the valve turns a little with every pull.</summary>
sealed class PipeBoard() : RepairBoard("Pipes", "PipesFixed")
{
    const float ValveTurn = 25;

    static readonly Vector2 Ready = new(960, 330);

    public required IReadOnlyList<PipeHole> holes;
    public required Widget valve;
    public required Widget hand;

    public override int Goal => holes.Count * PipeHole.PullsToMend;

    /// <summary>
    /// Step 5 gives hole 5 / 2 = 2 and pull 5 % 2 + 1 = 2, so the third hole is patched. A tap
    /// after the last step would index past the list; the success panel, raised within that step,
    /// takes the later clicks.
    /// </summary>
    public override void Tap() => Step(step =>
    {
        var hole = holes[step / PipeHole.PullsToMend];
        Sfx.Play(SoundType.PipeRepair);
        hole.Show(pulls: step % PipeHole.PullsToMend + 1);
        hand.Offset = hole.Root.Middle;
        // Progress is already one ahead of step here, so the first tap turns the valve by 25
        // degrees.
        valve.Pose = new Pose(Turn: Progress * ValveTurn);
        Flourishes.Burst("MiniGames/Spark", hand.Offset, count: 3, size: 56, reach: 100);
        Log.Info("MiniGamePanelUI: Pipe repair mini-game detected, calling PlayPipeWrenchAnimation");
        Log.Info($"MiniGamePanelUI: PlayPipeWrenchAnimation called, currentProgress: {Progress}, maxProgress: {Goal}");
        // The half only selects the log text; the animation is the same.
        Log.Info(Progress < Goal / 2 ? "MiniGamePanelUI: Using wrench for first half" : "MiniGamePanelUI: Using wrench for second half (ventil not ready)");
        AnimationController.Current.PlayPipeWrenchAnimation();
    });

    protected override void Prepare()
    {
        foreach (var hole in holes)
            hole.Show(pulls: 0);
        hand.Offset = Ready;
    }
}
