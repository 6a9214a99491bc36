/*
 * Checks the order in which scene objects wake, are enabled, are set up, disabled and destroyed,
 * and what outlives a scene. The host is given three small scenes, known by index (0, 1, 2) or by
 * name, whose probes write into one shared trace. Tests load scenes or spawn objects, step the
 * host so that deferred work is done, and compare the trace line by line. Where a test wants only
 * its own lines, it gives a probe an empty list instead.
 */
using Bunker.Engine.Hosting;

namespace Bunker.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    readonly List<string> trace = [];
    readonly HeadlessHost host;

    /// <summary>
    /// Built here and not in an initialiser, because the scene lambdas use the trace, which an
    /// instance field's initialiser may not refer to.
    /// </summary>
    public LifecycleTests() => host = new HeadlessHost(
    [
        new("Pair", () => [SceneObject.With(new Probe("rule", trace)), SceneObject.With(new Probe("screen", trace))]),
        new("Empty", () => []),
        new("Services", () => [SceneObject.With(new Service()), SceneObject.With(new Local())]),
    ]);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_load_wakes_then_announces_then_sets_up_and_an_unload_disables_all_before_destroying()
    {
        using var notice = Stage.OnSceneLoaded.Subscribe(index => trace.Add($"loaded {index}"));
        host.Load(0);
        Assert.Equal(["rule wakes", "rule on", "screen wakes", "screen on", "loaded 0", "rule set up", "screen set up"], trace);

        trace.Clear();
        // A load must go through while game time stands still, and the scene that follows must
        // start with time running again.
        GameClock.TimeScale = 0;
        Stage.Load("Empty");
        host.Step();
        Assert.Equal(["rule off", "screen off", "rule destroyed", "screen destroyed", "loaded 1"], trace);
        Assert.Equal(1, GameClock.TimeScale);
    }

    [Fact]
    public void Set_up_comes_once_and_only_for_what_is_still_active()
    {
        var parent = Stage.Add(new SceneObject { Active = false });
        parent.Add(SceneObject.With(new Probe("a", trace)));
        // Under an inactive parent the child has not even woken.
        Assert.Empty(trace);

        // On and off again within one frame: the probe wakes, but its set-up, which is due later,
        // must not come.
        parent.Active = true;
        parent.Active = false;
        host.Step();
        Assert.Equal(["a wakes", "a on", "a off"], trace);

        foreach (var active in new[] { true, false, true })
        {
            parent.Active = active;
            host.Step();
        }

        // The first three lines were checked above. Of the two activations here, only the first
        // brings a set-up.
        Assert.Equal(["a on", "a set up", "a off", "a on"], trace[3..]);
    }

    [Fact]
    public void Destruction_during_a_frame_waits_for_its_end()
    {
        var victim = Stage.Spawn(new Local());
        Stage.Spawn(new Probe("killer", []) { Updating = _ => victim.Owner.Destroy() });
        // Spawned after the killer, it still finds the victim in the frame that destroys it, and
        // no longer in the next.
        Stage.Spawn(new Probe("witness", []) { Updating = _ => trace.Add($"{Local.Instance == victim}") });
        host.Step(2);
        Assert.Equal(["True", "False"], trace);
    }

    [Fact]
    public void Singletons_and_subscriptions_end_with_their_scene_unless_kept()
    {
        var signal = new Signal<string>();
        host.Load(2);
        var service = Service.Instance;
        service.Listen(signal, it => trace.Add($"service {it}"));
        Local.Current.Listen(signal, it => trace.Add($"local {it}"));
        // Being inactive does not stop a component from listening: "local 1" is still expected.
        Local.Current.Active = false;
        signal.Raise("1");

        host.Load(1);
        signal.Raise("2");
        Assert.Null(Local.Instance);
        Assert.Equal(["service 1", "local 1", "service 2"], trace);

        host.Load(2);
        // The scene brings a second service along, yet only the one that was kept may remain.
        Assert.Same(service, Assert.Single(Stage.FindAll<Service>(includeInactive: true)));

        host.Restart();
        // Existing is asked before Instance, so that the check cannot itself bring a service into
        // being.
        Assert.Null(Service.Existing);
        Assert.NotSame(service, Service.Instance);
    }

    [Fact]
    public void What_went_with_its_scene_can_be_neither_shown_again_nor_made_to_listen()
    {
        var signal = new Signal();
        var panel = Stage.Spawn(new Probe("panel", []) { Updating = _ => trace.Add("updated") });
        // The cover goes off after the panel and tries to switch it on again in the middle of the
        // unload.
        Stage.Spawn(new Probe("cover", []) { Disabling = () => panel.Active = true });
        host.Step();
        trace.Clear();

        host.Load(1);
        panel.Listen(signal, () => trace.Add("heard"));
        signal.Raise();
        Assert.Empty(trace);
    }

    [Fact]
    public void A_held_scene_is_built_but_stays_asleep_until_released()
    {
        var load = Stage.BeginLoad(0);
        host.Step();
        Assert.InRange(load.Progress, 0.1f, 0.8f);
        host.Step(5);
        // Fully built, yet the empty trace shows that neither probe has woken.
        Assert.Equal((SceneLoad.Built, false, 0), (load.Progress, load.IsDone, trace.Count));

        load.Release();
        host.Step();
        Assert.Equal((true, "Pair"), (load.IsDone, Stage.SceneName));
    }

    [Fact]
    public void An_exception_fails_a_test_but_is_only_logged_in_play()
    {
        var faulty = Stage.Spawn(new Probe("faulty", []) { Updating = _ => throw new InvalidOperationException("boom") });
        Stage.Spawn(new Probe("next", []) { Updating = _ => trace.Add("updated") });
        Assert.Throws<InvalidOperationException>(() => host.Step());

        host.StopsOnFault = false;
        var routine = faulty.After(Wait.NextFrame, () => throw new InvalidOperationException("late"));
        host.Step();
        // One line, not two: the step that threw never got as far as the next probe, while the one
        // that logged its faults did.
        Assert.Equal(["updated"], trace);
        Assert.False(routine.IsRunning);
        Assert.Collection(host.Errors, error => Assert.Contains("Probe.OnUpdate", error), error => Assert.Contains("late", error));
    }

    sealed class Local : Singleton<Local>;

    sealed class Service : OnDemand<Service>
    {
        protected override bool OutlivesScene => true;
    }
}
