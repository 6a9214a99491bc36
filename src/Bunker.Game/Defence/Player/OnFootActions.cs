/*
 * Gives the defender's actions names in code, for polling through the properties or for listening
 * through the interface. A new action needs a property, an interface method and a pair in Routes.
 */
using Bunker.Engine.Input.Actions;

namespace Bunker.Game.Defence.Player;

/// <summary>Hears the defender's actions change, as an alternative to polling them.</summary>
public interface IOnFootActions
{
    void OnMovement(ActionChange change);

    void OnJump(ActionChange change);

    void OnObserve(ActionChange change);

    void OnShoot(ActionChange change);

    void OnReload(ActionChange change);
}

/// <summary>What the defender can do.</summary>
public sealed class OnFootActions(ActionMap map) : MapView<IOnFootActions>(map)
{
    /// <summary>
    /// The property's name is also its key in the map, so renaming one means renaming the action
    /// there too.
    /// </summary>
    public PlayerAction Movement { get; } = map[nameof(Movement)];

    public PlayerAction Jump { get; } = map[nameof(Jump)];

    public PlayerAction Observe { get; } = map[nameof(Observe)];

    public PlayerAction Shoot { get; } = map[nameof(Shoot)];

    public PlayerAction Reload { get; } = map[nameof(Reload)];

    /// <summary>
    /// Pairs each action with the listener's method for it.
    /// </summary>
    protected override (PlayerAction, Action<ActionChange>)[] Routes(IOnFootActions to) =>
        [(Movement, to.OnMovement), (Jump, to.OnJump), (Observe, to.OnObserve), (Shoot, to.OnShoot), (Reload, to.OnReload)];
}
