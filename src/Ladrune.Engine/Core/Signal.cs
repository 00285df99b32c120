namespace Ladrune.Engine;

/// <summary>
/// The subscribers of an event. They are called in the order in which they subscribed; one that is unsubscribed during
/// a raise is no longer called, one that subscribes during it waits for the next, and one that throws spoils no other.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    Subscription[] subscriptions = [];

    public bool HasSubscribers => subscriptions.Length > 0;

    /// <summary>Disposing the result unsubscribes. A behaviour uses <c>Listen</c>, which does so by itself.</summary>
    public IDisposable Subscribe(THandler handler)
    {
        var subscription = new Subscription(this, handler);
        subscriptions = [.. subscriptions, subscription];
        return subscription;
    }

    protected void Call<TArguments>(Action<(THandler Handler, TArguments Arguments)> invoke, TArguments arguments)
    {
        foreach (var subscription in subscriptions)
        {
            if (subscription.Handler is { } handler)
                World.Current.Guard(invoke, (handler, arguments));
        }
    }

    sealed class Subscription(SignalBase<THandler> signal, THandler handler) : IDisposable
    {
        public THandler? Handler { get; private set; } = handler;

        public void Dispose()
        {
            Handler = null;
            signal.subscriptions = Array.FindAll(signal.subscriptions, other => other != this);
        }
    }
}

/// <summary>An event without arguments.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Call(static call => call.Handler(), 0);
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Call(static call => call.Handler(call.Arguments), value);
}

/// <summary>An event with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Call(static call => call.Handler(call.Arguments.first, call.Arguments.second), (first, second));
}

/// <summary>An event with three arguments.</summary>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Call(static call => call.Handler(call.Arguments.a, call.Arguments.b, call.Arguments.c), (a: first, b: second, c: third));
}
