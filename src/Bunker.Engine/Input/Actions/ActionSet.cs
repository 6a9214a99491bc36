using System.Text.Json;

namespace Bunker.Engine.Input.Actions;

/// <summary>The action maps of one JSON description.</summary>
public sealed class ActionSet
{
    public ActionSet(Stream json)
    {
        var file = JsonSerializer.Deserialize(json, ActionJson.Default.ActionFile) ?? throw new JsonException("It describes no actions.");
        ControlSchemes = file.ControlSchemes;
        Maps = [.. file.Maps.Select(map => new ActionMap(map))];
        Rebind();
    }

    public IReadOnlyList<ActionMap> Maps { get; }

    public IReadOnlyList<ControlScheme> ControlSchemes { get; }

    /// <summary>When set, only the bindings that match it are read.</summary>
    public Binding? Mask
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    /// <summary>When set, only these devices are read. They are named as in a path: "Keyboard", "Mouse", "Gamepad".</summary>
    public IReadOnlyList<string>? Devices
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    public ActionMap this[string name] => Maps.FirstOrDefault(map => map.Name == name) ?? throw new KeyNotFoundException($"There is no action map {name}.");

    void Rebind()
    {
        foreach (var map in Maps)
        {
            foreach (var action in map.Actions)
                action.Bind(map.Bindings, IsWanted);
        }
    }

    bool IsWanted(Binding binding) =>
        (Mask is null || binding.Matches(Mask))
        && (Devices is null || binding.Path.StartsWith('*') || Devices.Any(device => binding.Path.StartsWith($"<{device}>", StringComparison.Ordinal)));
}
