namespace Lorvex;

/// <summary>One reply, as handed to a result callback.</summary>
public sealed class FWWWW
{
    // TODO(Net)
    public T GetData<T>() => throw new NotSupportedException();
}
