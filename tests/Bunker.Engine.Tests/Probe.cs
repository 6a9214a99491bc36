/*
 * Appends a line to the list it is given at each lifecycle hook but the update, which only runs
 * the caller's delegate, so that a test can compare the order of events across components.
 */
namespace Bunker.Engine.Tests;

/// <summary>Writes its lifecycle into a shared trace.</summary>
sealed class Probe(string name, List<string> trace) : Component
{
    public Action<Probe>? Updating { get; init; }

    public Action? Disabling { get; init; }

    protected override void OnWake() => trace.Add($"{name} wakes");

    protected override void OnEnabled() => trace.Add($"{name} on");

    protected override void OnSetUp() => trace.Add($"{name} set up");

    protected override void OnUpdate() => Updating?.Invoke(this);

    protected override void OnDisabled()
    {
        trace.Add($"{name} off");
        // Called after the line is written, so whatever it sets off comes later in the trace.
        Disabling?.Invoke();
    }

    protected override void OnDestroyed() => trace.Add($"{name} destroyed");
}
