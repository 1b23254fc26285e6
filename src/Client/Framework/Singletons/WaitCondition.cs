namespace Quenmoor.Client.Framework;

/// <summary>Something for a frame task to yield: it is asked once a frame whether to keep waiting.</summary>
public abstract class WaitCondition : IEnumerator
{
    public abstract bool keepWaiting { get; }

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => keepWaiting;

    void IEnumerator.Reset() { }
}
