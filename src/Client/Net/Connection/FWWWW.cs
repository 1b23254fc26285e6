namespace Lorvex;

/// <summary>One reply, as handed to a result callback.</summary>
public sealed class FWWWW(WWWClientResponse? data, HttpClient? client, Parameter? record = null)
{
    private object? madeLocally;

    /// <summary>The finished transfer; none after a time-out.</summary>
    public WWWClientResponse? Data { get; } = data;

    public HttpClient? httpClient { get; } = client;
    public Parameter? parameter { get; } = record;
    public string? Url => Data?.GetUrl();

    /// <summary>Wraps a record that was worked out on the device, so that a reply's callback can apply it.</summary>
    public static FWWWW CreateDebugData(object record) => new(null, null) { madeLocally = record };

    public byte[] GetResponseData() => Data?.GetResponseData() ?? [];

    /// <summary>The reply record. One that cannot be decoded shows the restart dialog and abandons the callback.</summary>
    public T GetData<T>()
    {
        if (madeLocally is not null)
            return (T)madeLocally;
        try
        {
            return httpClient!.Unpack<T>(GetResponseData())!;
        }
        catch (WireException)
        {
            HttpManager.Instance.ErrorUnpack();
            throw;
        }
    }
}
