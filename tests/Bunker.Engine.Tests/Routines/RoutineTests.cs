/*
 * Checks on which frame waits, tweens and animation cues fall due. Routines belong to a component
 * on the stage, and the tests move time by stepping the host with a fixed frame length, then
 * compare what the routines wrote into the trace. The owner gets a list of its own, so its
 * lifecycle lines never mix with theirs.
 */
using Bunker.Engine.Animation;
using Bunker.Engine.Hosting;
using Bunker.Engine.Ui;

namespace Bunker.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    readonly HeadlessHost host = new() { FrameSeconds = 0.25f };
    readonly List<string> trace = [];
    /// <summary>
    /// Initialisers run in the order of the fields, so the host exists before anything is spawned.
    /// </summary>
    readonly Probe owner = Stage.Spawn(new Probe("owner", []));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_routine_runs_at_once_and_resumes_after_each_wait()
    {
        IEnumerable<Wait> Steps()
        {
            trace.Add($"start {GameClock.Frame}");
            yield return Wait.NextFrame;
            trace.Add($"frame {GameClock.Frame}");
            yield return Wait.For(Tween.Over(0.5f, share => trace.Add($"tween {share}")));
            yield return Wait.Seconds(1);
            trace.Add($"second {GameClock.Frame}");
            yield return Wait.Until(() => GameClock.Frame == 9);
            trace.Add($"until {GameClock.Frame}");
        }

        var routine = owner.Run(Steps());
        host.Step(12);
        // At a quarter of a second a frame, the tween starts in frame 1 and ends in frame 3. One
        // second more is four frames, hence 7, and the last wait holds until 9.
        Assert.Equal(["start 0", "frame 1", "tween 0", "tween 0.5", "tween 1", "second 7", "until 9"], trace);
        Assert.False(routine.IsRunning);
    }

    [Theory]
    [InlineData(60, 1f)]
    [InlineData(50, 1f)]
    [InlineData(144, 1f)]
    [InlineData(60, 1.5f)]
    [InlineData(30, 0.1f)]
    public void A_wait_and_a_tween_end_with_the_frame_that_reaches_their_time(int framesPerSecond, float seconds)
    {
        // Most of these frame lengths have no exact float value, so their sum may fall just short
        // of the time; the end must still come on the rounded frame, such as 90 for 1.5 s at 60.
        host.FrameSeconds = 1f / framesPerSecond;
        owner.After(Wait.Seconds(seconds), () => trace.Add($"game {GameClock.Frame}"));
        owner.After(Wait.RealSeconds(seconds), () => trace.Add($"real {GameClock.Frame}"));
        owner.Run(Tween.Over(seconds, share => trace.Add($"tween {share:F2} {GameClock.Frame}")));
        host.Step(framesPerSecond * 2);

        var frames = (int)MathF.Round(seconds * framesPerSecond);
        // Shares below 1 print as "tween 0…" and are dropped, so the full share must be given
        // exactly once.
        Assert.Equal([$"game {frames}", $"real {frames}", $"tween 1.00 {frames}"], trace.Where(line => !line.StartsWith("tween 0")));
    }

    [Fact]
    public void A_pause_holds_game_time_only()
    {
        owner.After(Wait.Seconds(1), () => trace.Add("game"));
        owner.After(Wait.RealSeconds(1), () => trace.Add("real"));
        GameClock.TimeScale = 0;
        host.Advance(5);
        Assert.Equal(["real"], trace);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good()
    {
        owner.After(Wait.NextFrame, () => trace.Add("before"));
        owner.Active = false;
        // Started while the owner is inactive, this one must not wait for it to come back either.
        owner.After(Wait.NextFrame, () => trace.Add("during"));
        owner.Active = true;
        host.Step(3);
        Assert.Empty(trace);
    }

    [Fact]
    public void A_motion_gives_each_cue_once_even_when_a_frame_jumps_over_it()
    {
        var animator = Stage.Add(new Widget()).Attach(new Animator(new Motion("Swing", new Keyframe(0.6f, new Pose(X: 60), Ease.Linear))
        {
            Cues = [new(0, () => trace.Add("start")), new(0.3f, () => trace.Add("hit")), new(0.6f, () => trace.Add("end"))],
        }));
        animator.Trigger("Swing");
        host.Step();
        Assert.Equal("Swing", animator.State);
        // One frame of 0.25 s out of 0.6 s takes X to 60 · 0.25 / 0.6 = 25.
        Assert.Equal(25, animator.Root.Pose.X, tolerance: 0.01);

        // The next frames end at 0.5 s and 0.75 s, so neither the cue at 0.3 s nor the one at 0.6
        // s falls on a frame.
        host.Step(5);
        Assert.Equal(["start", "hit", "end"], trace);
        Assert.Equal((Animator.Idle, Pose.Rest), (animator.State, animator.Root.Pose));
    }
}
