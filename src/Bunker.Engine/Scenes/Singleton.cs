namespace Bunker.Engine.Scenes;

/// <summary>A component of which one is awake at a time; a later one removes its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The one that is awake, or none.</summary>
    public static T? Instance { get; protected set; }

    /// <summary>The instance, for callers whose scene always holds one.</summary>
    public static T Current => Instance ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    /// <summary>Whether the instance, which must sit on a root object, survives scene changes.</summary>
    protected virtual bool OutlivesScene => false;

    private protected sealed override bool Register()
    {
        if (Instance is not null)
            return false;

        Instance = (T)this;
        Owner.OutlivesScene |= OutlivesScene;
        return true;
    }

    private protected sealed override void Unregister()
    {
        if (Instance == this)
            Instance = null;
    }
}

/// <summary>A singleton that is created when it is first asked for.</summary>
public abstract class OnDemand<T> : Singleton<T> where T : OnDemand<T>, new()
{
    /// <summary>The one that is awake; when there is none, a new one.</summary>
    public static new T Instance => Existing ?? Stage.Spawn(new T());

    /// <inheritdoc cref="Instance"/>
    public static new T Current => Instance;

    /// <summary>The instance, without creating one.</summary>
    public static T? Existing => Singleton<T>.Instance;
}
