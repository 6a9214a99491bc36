using System.Text.Json.Serialization;

namespace Bunker.Engine.Input.Actions;

/// <summary>The stored form of an <see cref="ActionSet"/>.</summary>
sealed record ActionFile(int Version, string Name, MapEntry[] Maps, ControlScheme[] ControlSchemes);

sealed record MapEntry(string Name, Guid Id, ActionEntry[] Actions, Binding[] Bindings);

sealed record ActionEntry(string Name, string Type, Guid Id, string ExpectedControlType, string Processors, string Interactions, bool InitialStateCheck);

/// <summary>A named group of bindings.</summary>
public sealed record ControlScheme(string Name);

/// <summary>Ties a control to an action. A composite has no control of its own: the parts after it, named by direction, make a vector.</summary>
/// <param name="Groups">The control schemes it belongs to, separated by semicolons.</param>
public sealed record Binding(
    string Name = "",
    Guid Id = default,
    string Path = "",
    string Interactions = "",
    string Processors = "",
    string Groups = "",
    string Action = "",
    bool IsComposite = false,
    bool IsPartOfComposite = false)
{
    /// <summary>Whether it agrees with everything that the mask fills in.</summary>
    public bool Matches(Binding mask) =>
        (mask.Id == Guid.Empty || mask.Id == Id)
        && (mask.Name == "" || mask.Name == Name)
        && (mask.Path == "" || mask.Path == Path)
        && (mask.Action == "" || mask.Action == Action)
        && (mask.Groups == "" || mask.Groups.Split(';', StringSplitOptions.RemoveEmptyEntries).Intersect(Groups.Split(';')).Any());
}

[JsonSerializable(typeof(ActionFile))]
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectRequiredConstructorParameters = true)]
sealed partial class ActionJson : JsonSerializerContext;
