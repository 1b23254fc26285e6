namespace Quenmoor.Engine.Assets;

/// <summary>A load that completes at the start of the next frame, or at once when its result is asked for earlier.</summary>
public sealed class Request<T> : Operation
{
    private readonly Func<T> _load;
    private T _result = default!;

    internal Request(Func<T> load)
    {
        _load = load;
        World.Current.Post(Complete);
    }

    public T Result
    {
        get
        {
            Complete();
            return _result;
        }
    }

    private void Complete()
    {
        if (IsDone)
            return;
        IsDone = true;
        _result = _load();
    }
}
