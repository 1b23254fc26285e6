/*
 * Puts typed listeners in front of the base's list of plain delegates; the casts on firing hold
 * because AddListener takes only the matching delegate type.
 */
namespace Quenmoor.Engine.Core;

/// <summary>An event without a value.</summary>
public class GameEvent : GameEventBase
{
    public void AddListener(Action listener) => Add(listener);

    public void RemoveListener(Action listener) => Remove(listener);

    /// <summary>
    /// With null as the value, wired calls use only their own argument.
    /// </summary>
    public void Invoke() => Fire<object?>(null, static (listener, _) => ((Action)listener)());
}

/// <summary>An event that sends one value.</summary>
public class GameEvent<T> : GameEventBase
{
    public override Type ValueType => typeof(T);

    public void AddListener(Action<T> listener) => Add(listener);

    public void RemoveListener(Action<T> listener) => Remove(listener);

    public void Invoke(T value) => Fire(value, static (listener, sent) => ((Action<T>)listener)(sent));
}
