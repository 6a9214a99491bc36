/*
 * Reads the action maps from an embedded JSON resource and wraps two of them in typed views.
 * Enable and Disable switch just those two views, while bindings, FindAction and enumeration run
 * over all the maps of the asset.
 */
using System.Collections;
using Bunker.Engine.Input.Actions;

namespace Bunker.Game.Defence.Player;

/// <summary>The defence's stored action maps, with their actions by name. A name missing from the description fails at once.</summary>
public sealed class Player_Input : IEnumerable<PlayerAction>, IDisposable
{
    public Player_Input()
    {
        // The stream is closed when the constructor ends, so nothing may read from it later.
        using var json = typeof(Player_Input).Assembly.GetManifestResourceStream("Player_Input.json")!;
        asset = new ActionSet(json);
        OnFoot = new OnFootActions(asset["OnFoot"]);
        UI = new UIActions(asset["UI"]);
    }

    public ActionSet asset { get; }

    public OnFootActions OnFoot { get; }

    public UIActions UI { get; }

    public Binding? bindingMask { get => asset.Mask; set => asset.Mask = value; }

    public IReadOnlyList<string>? devices { get => asset.Devices; set => asset.Devices = value; }

    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;

    public IEnumerable<Binding> bindings => asset.Maps.SelectMany(map => map.Bindings);

    public void Enable() => OnFoot.enabled = UI.enabled = true;

    public void Disable() => OnFoot.enabled = UI.enabled = false;

    /// <summary>
    /// Matches the exact name or the id's text. If two maps share a name, the action of the earlier
    /// map is returned.
    /// </summary>
    public PlayerAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        this.FirstOrDefault(action => action.Name == actionNameOrId || action.Id.ToString() == actionNameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action {actionNameOrId}.") : null);

    /// <summary>The place in <see cref="bindings"/> of the first that matches, or -1.</summary>
    public int FindBinding(Binding mask, out PlayerAction? action)
    {
        // A miss gives the default pair (0, null). Index 0 is also a real place, so the null
        // binding, not the index, tells a miss.
        var (index, binding) = bindings.Index().FirstOrDefault(it => it.Item.Matches(mask));
        action = binding is null ? null : FindAction(binding.Action);
        return binding is null ? -1 : index;
    }

    public IEnumerator<PlayerAction> GetEnumerator() => asset.Maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose() => Disable();
}
