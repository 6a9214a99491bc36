namespace Bunker.Engine.Input.Actions;

/// <summary>Actions that are switched on and off together. A map starts disabled.</summary>
public sealed class ActionMap
{
    readonly PlayerAction[] actions;

    internal ActionMap(MapEntry entry)
    {
        (Name, Bindings) = (entry.Name, entry.Bindings);
        actions = [.. entry.Actions.Select(action => new PlayerAction(this, action))];
    }

    public string Name { get; }

    public bool IsEnabled { get; set; }

    public IReadOnlyList<PlayerAction> Actions => actions;

    public IReadOnlyList<Binding> Bindings { get; }

    public PlayerAction this[string name] =>
        Array.Find(actions, action => action.Name == name) ?? throw new KeyNotFoundException($"The map {Name} has no action {name}.");

    /// <summary>Tells the actions' listeners what changed since the last call. The map's owner calls it once a frame.</summary>
    public void AnnounceChanges()
    {
        foreach (var action in actions)
            action.AnnounceChange();
    }
}
