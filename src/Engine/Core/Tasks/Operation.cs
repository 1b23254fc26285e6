namespace Quenmoor.Engine.Core;

/// <summary>Engine work that takes some frames. A frame task can yield it to wait for its end.</summary>
public abstract class Operation : IEnumerator
{
    public bool IsDone { get; protected internal set; }

    /// <summary>From 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1f : 0f;

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => !IsDone;

    void IEnumerator.Reset() { }
}
