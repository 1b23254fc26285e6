namespace Ferrowind.ConnectionDatas;

/// <summary>One request to the game server: its endpoint, its body and a callback for each result code.</summary>
public abstract class Parameter(string path)
{
    private readonly Dictionary<ResponseStatus, ResultCallback> Callbacks = [];

    /// <summary>Fires after the callback of whichever outcome the request had.</summary>
    public event Action? Answered;

    /// <summary>Fires after the callback of an outcome that is neither a success nor a time-out, which is sent again.</summary>
    public event Action? Failed;

    /// <summary>The endpoint's path below the server's address.</summary>
    public string Path { get; } = path;

    public string Uri => HttpManager.HostUrl + Path;

    /// <summary>The body. A request without one is sent as a GET.</summary>
    public object? Request { get; set; }

    /// <summary>False sends the body as plain JSON.</summary>
    public bool EncryptFlg { get; set; } = true;

    public void SetCallbackResult(ResponseStatus status, ResultCallback callback) => Callbacks[status] = callback;

    public bool IsResponseStatus(ResponseStatus status) => Callbacks.ContainsKey(status);

    public IReadOnlyDictionary<ResponseStatus, ResultCallback> GetCallback() => Callbacks;

    public Parameter On(ResponseStatus status, Action callback)
    {
        SetCallbackResult(status, (_, _) => callback());
        return this;
    }

    public Parameter OnSuccess(Action callback) => On(ResponseStatus.SUCCESS, callback);

    public Parameter OnSuccess<TReply>(Action<TReply> callback) => On(ResponseStatus.SUCCESS, callback);

    /// <summary>Hears a success in one way after a first try and in another after a retry (see <see cref="IsRetry"/>).</summary>
    public Parameter OnSuccess<TReply>(Action<TReply> callback, Action<TReply> afterRetry) =>
        OnSuccess<TReply>(reply => (IsRetry ? afterRetry : callback)(reply));

    /// <summary>Hears a code whose reply has a body.</summary>
    public Parameter On<TReply>(ResponseStatus status, Action<TReply> callback)
    {
        SetCallbackResult(status, (www, _) => callback(www.GetData<TReply>()));
        return this;
    }

    private SealedRequest? sealedForm;

    /// <summary>
    /// Whether the last answer came to a retry, after a try whose reply never came and which the server may have carried out.
    /// Without a body nothing tells the server the two apart, so it answers the retry as a new request.
    /// </summary>
    public bool IsRetry { get; private set; }

    /// <summary>The form that the request goes out with: sealed once and kept, so that a retry is known as the same request.</summary>
    internal SealedRequest Seal(Func<SealedRequest> seal)
    {
        IsRetry = sealedForm is not null;
        return sealedForm ??= seal();
    }

    /// <summary>Sends the request as a new one, even if this record has been sent before.</summary>
    public void Send()
    {
        sealedForm = null;
        HttpManager.Instance.WWW(this);
    }

    /// <summary>Sends the request again as it was, so that the server carries it out at most once.</summary>
    public void Retry() => HttpManager.Instance.WWW(this);

    internal void RaiseAnswered(ResponseStatus status)
    {
        Answered?.Invoke();
        if (status is not (ResponseStatus.SUCCESS or ResponseStatus.ERROR_TIMEOUT))
            Failed?.Invoke();
    }

    /// <summary>The usual base of a request's body.</summary>
    public class RequestData;

    /// <summary>The usual base of a request's reply.</summary>
    public class ResponseData;
}
