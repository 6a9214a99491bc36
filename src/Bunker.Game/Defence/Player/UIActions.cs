/*
 * Binds the menu actions of one map to typed properties and pairs each with its handler on
 * IUIActions. Player_Input creates the view, and the MapView base asks Routes for the pairs that
 * belong to a listener.
 */
using Bunker.Engine.Input.Actions;

namespace Bunker.Game.Defence.Player;

/// <summary>Hears the menu actions change.</summary>
public interface IUIActions
{
    void OnNavigate(ActionChange change);

    void OnSubmit(ActionChange change);

    void OnCancel(ActionChange change);

    void OnPoint(ActionChange change);

    void OnClick(ActionChange change);

    void OnScrollWheel(ActionChange change);

    void OnMiddleClick(ActionChange change);

    void OnRightClick(ActionChange change);

    void OnTrackedDevicePosition(ActionChange change);

    void OnTrackedDeviceOrientation(ActionChange change);
}

/// <summary>Pointing and navigating in menus. The game's own screens read the pointer directly and leave these off.</summary>
public sealed class UIActions(ActionMap map) : MapView<IUIActions>(map)
{
    /// <summary>
    /// The property's own name is the lookup key, so renaming the property also changes the action
    /// name sought in the map.
    /// </summary>
    public PlayerAction Navigate { get; } = map[nameof(Navigate)];

    public PlayerAction Submit { get; } = map[nameof(Submit)];

    public PlayerAction Cancel { get; } = map[nameof(Cancel)];

    public PlayerAction Point { get; } = map[nameof(Point)];

    public PlayerAction Click { get; } = map[nameof(Click)];

    public PlayerAction ScrollWheel { get; } = map[nameof(ScrollWheel)];

    public PlayerAction MiddleClick { get; } = map[nameof(MiddleClick)];

    public PlayerAction RightClick { get; } = map[nameof(RightClick)];

    public PlayerAction TrackedDevicePosition { get; } = map[nameof(TrackedDevicePosition)];

    public PlayerAction TrackedDeviceOrientation { get; } = map[nameof(TrackedDeviceOrientation)];

    /// <summary>
    /// A new action needs a handler in the interface, a property and a pair here; without the pair
    /// the code still compiles, but the route is missing. Property initialisers run before the base
    /// constructor, so the actions are already set whenever the base asks for routes.
    /// </summary>
    protected override (PlayerAction, Action<ActionChange>)[] Routes(IUIActions to) =>
    [
        (Navigate, to.OnNavigate), (Submit, to.OnSubmit), (Cancel, to.OnCancel), (Point, to.OnPoint), (Click, to.OnClick),
        (ScrollWheel, to.OnScrollWheel), (MiddleClick, to.OnMiddleClick), (RightClick, to.OnRightClick),
        (TrackedDevicePosition, to.OnTrackedDevicePosition), (TrackedDeviceOrientation, to.OnTrackedDeviceOrientation),
    ];
}
