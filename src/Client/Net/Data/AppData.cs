namespace Quenmoor.Client.Net;

// TODO(Net)
public abstract class AppData<T>
    where T : AppData<T>, new()
{
    protected virtual Parameter CreateRequest() => throw new NotSupportedException();
}
