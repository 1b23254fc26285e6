namespace Lorvex;

/// <summary>One attempt at a request: it ends in at most one of done, fail and time-out, and always in disposal.</summary>
public sealed class WWWClient(Component host, string url)
{
    private readonly WebTransfer mWww = new(url);
    private bool mCancel;

    public string Url => mWww.Url;

    /// <summary>In seconds of real time.</summary>
    public int Timeout { get; init; }

    public required Action<WWWClientResponse> OnDone { get; init; }
    public required Action<WWWClientResponse> OnFail { get; init; }
    public required Action OnTimeout { get; init; }
    public required Action<WWWClient> OnDispose { get; init; }

    public void AddHeader(string headerName, string value)
    {
        var allowed = value.Replace('(', ' ').Replace(')', ' ');
        if (allowed != value)
        {
            var shown = headerName is Protocol.TokenHeader or Protocol.PasswordHeader or Protocol.UuidHeader ? headerName : value;
            Log.Warning($"Headerに設定できない文字が含まれています。\n{shown}\n設定できない文字を削除します");
        }
        mWww.Headers.Add(headerName, allowed);
    }

    /// <summary>Makes the request a POST of these fields.</summary>
    public void Post(IReadOnlyList<KeyValuePair<string, string>> form) => mWww.Form = form;

    public void Request() => host.StartTask(RequestTask());

    /// <summary>The transfer runs to its end, but only its disposal is reported.</summary>
    public void Cancel() => mCancel = true;

    private IEnumerator RequestTask()
    {
        mWww.TimeoutSeconds = Timeout;
        yield return mWww.Send();
        try
        {
            if (!mCancel)
                Report();
        }
        finally
        {
            OnDispose(this);
        }
    }

    private void Report()
    {
        if (!mWww.IsError)
        {
            OnDone(new WWWClientResponse(mWww));
            return;
        }

        Log.Debug($"error responseCode: {mWww.ResponseCode} ({mWww.Error})");
        if (mWww.TimedOut)
            OnTimeout();
        else
            OnFail(new WWWClientResponse(mWww));
    }
}
