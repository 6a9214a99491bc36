namespace Bunker.Engine.Input.Actions;

/// <summary>The base of a class that gives a map's actions names, and passes their changes to receivers of one interface.</summary>
public abstract class MapView<TReceiver>(ActionMap map) where TReceiver : class
{
    readonly Dictionary<TReceiver, IDisposable[]> receivers = [];

    public bool enabled { get => map.IsEnabled; set => map.IsEnabled = value; }

    public ActionMap Get() => map;

    public void Enable() => enabled = true;

    public void Disable() => enabled = false;

    public void AddCallbacks(TReceiver? receiver)
    {
        if (receiver is not null && !receivers.ContainsKey(receiver))
            receivers[receiver] = [.. Routes(receiver).Select(route => route.Action.OnChanged.Subscribe(route.Handler))];
    }

    public void RemoveCallbacks(TReceiver receiver)
    {
        if (receivers.Remove(receiver, out var subscriptions))
            Array.ForEach(subscriptions, subscription => subscription.Dispose());
    }

    /// <summary>Makes this the only receiver.</summary>
    public void SetCallbacks(TReceiver? receiver)
    {
        receivers.Keys.ToList().ForEach(RemoveCallbacks);
        AddCallbacks(receiver);
    }

    protected abstract (PlayerAction Action, Action<ActionChange> Handler)[] Routes(TReceiver receiver);
}
