namespace Bunker.Engine;

/// <summary>An event whose listeners are called in subscription order; one that throws does not stop the rest.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Replaced, never changed, so listeners may come and go while the signal is being raised.
    private protected Subscription[] Subscriptions { get; private set; } = [];

    /// <summary>Listens until the result is disposed. Components use <c>Listen</c>, which does that for them.</summary>
    public IDisposable Subscribe(THandler handler)
    {
        var subscription = new Subscription(this, handler);
        Subscriptions = [.. Subscriptions, subscription];
        return subscription;
    }

    private protected void Raise<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        foreach (var subscription in Subscriptions)
        {
            if (subscription.Handler is { } handler)
                Faults.Guard((handler, arguments, call), static it => it.call(it.handler, it.arguments));
        }
    }

    private protected sealed class Subscription(SignalBase<THandler> signal, THandler handler) : IDisposable
    {
        public THandler? Handler { get; private set; } = handler;

        public void Dispose()
        {
            Handler = null;
            signal.Subscriptions = Array.FindAll(signal.Subscriptions, other => other != this);
        }
    }
}

/// <summary>An event that carries nothing.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

/// <summary>An event that carries one value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, it) => handler(it));
}

/// <summary>An event that carries two values.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Raise((first, second), static (handler, it) => handler(it.first, it.second));
}

/// <summary>An event that carries three values.</summary>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (handler, it) => handler(it.first, it.second, it.third));
}
