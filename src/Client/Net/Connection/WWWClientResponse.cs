namespace Lorvex;

/// <summary>The result of a finished <see cref="WWWClient"/>.</summary>
public sealed class WWWClientResponse(WebTransfer www)
{
    public string GetUrl() => www.Url;

    public byte[] GetResponseData() => www.Data;

    public string GetResponseText() => www.Text;

    public bool IsError() => www.IsError;

    public string? GetError() => www.Error;

    public int GetResponseCode() => www.ResponseCode;

    public bool IsResponseCode(IEnumerable<int> codes) => codes.Contains(www.ResponseCode);

    /// <summary>The header's value, or none when the reply lacks it.</summary>
    public string? GetResponseHeader(string key) => www.Reply.Headers.GetValueOrDefault(key);
}
