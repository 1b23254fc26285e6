namespace Quenmoor.Engine.Core;

/// <summary>An event that fires over a snapshot: first the listeners wired in the layout, then those added in code.</summary>
public abstract class GameEventBase
{
    private MethodCall[] _wired = [];

    [NonSerialized]
    private Delegate[] _listeners = [];

    public IReadOnlyList<MethodCall> WiredCalls => _wired;

    /// <summary>The type of the value that the event sends, if any.</summary>
    public virtual Type? ValueType => null;

    public void Wire(MethodCall call) => _wired = [.. _wired, call];

    public void Wire(Delegate handler, object? argument = null) => Wire(MethodCall.Of(handler, argument));

    /// <summary>Drops the listeners added in code; the wired ones stay.</summary>
    public void RemoveAllListeners() => _listeners = [];

    private protected void Add(Delegate listener) => _listeners = [.. _listeners, listener];

    private protected void Remove(Delegate listener) => _listeners = Array.FindAll(_listeners, each => !each.Equals(listener));

    private protected void Fire<T>(T value, Action<Delegate, T> call)
    {
        var listeners = _listeners;
        foreach (var wired in _wired)
            wired.Invoke(value);
        foreach (var listener in listeners)
        {
            if (listener.Target is not EngineObject { IsDestroyed: true })
                call(listener, value);
        }
    }
}
