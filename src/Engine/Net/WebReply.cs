namespace Quenmoor.Engine.Net;

/// <summary>What came back for a transfer: an HTTP response, or code 0 with the reason why there is none.</summary>
public sealed record WebReply(int Code, IReadOnlyDictionary<string, string> Headers, byte[] Body, string? NetworkError = null)
{
    public static WebReply Status(int code) => new(code, new Dictionary<string, string>(), []);

    public static WebReply Failure(string reason) => Status(0) with { NetworkError = reason };

    /// <summary>A copy with that header set, or removed for null.</summary>
    public WebReply WithHeader(string name, string? value)
    {
        var headers = new Dictionary<string, string>(Headers, StringComparer.OrdinalIgnoreCase);
        if (value is null)
            headers.Remove(name);
        else
            headers[name] = value;
        return this with { Headers = headers };
    }
}
