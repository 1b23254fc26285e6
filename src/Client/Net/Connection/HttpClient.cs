using System.Globalization;
using static Lorvex.HttpClientQueue;

namespace Lorvex;

/// <summary>The game server's protocol client: one queue of requests, the login token, and each reply's way to its callback.</summary>
public sealed partial class HttpClient
{
    public const int TimeoutSec = 20;
    public const int MaxRetryCount = 1;

    private const string OsType = "2";

    // Real time, so that a paused battle can still reach the server.
    private static readonly Delay LoginPoll = Delay.RealSeconds(0.2f);

    private readonly HttpClientQueue mHttpClientQueue = new();
    private readonly List<IgnoreType> ignoreList = [];
    private readonly BodyCipher cipher = new(GameSettings.BodyKey);
    private string TOKEN = "";
    private int RetryCount;
    private bool discarded;
    private int waitingForToken;

    public string HostUrl { get; } = ConstDefines.GameUrl;
    public IReadOnlyList<IgnoreType> ApplicationServerIgnoreList => ignoreList;
    public bool IsIdle => waitingForToken == 0 && mHttpClientQueue.IsNone();

    /// <summary>Rises each time the last request on its way ends, so that a load can tell that its request has ended too.</summary>
    public int QuietTurns { get; private set; }

    /// <summary>Rises with each <see cref="AllCancel"/>, so that work put off until later can tell that it is obsolete.</summary>
    public int CancelCount { get; private set; }

    public void SetIgnore(IgnoreType type, bool enable)
    {
        if (!enable)
            ignoreList.Remove(type);
        else if (!ignoreList.Contains(type))
            ignoreList.Add(type);
    }

    public T? Unpack<T>(byte[] packData) => cipher.Unpack<T>(packData);

    /// <summary>Ends every queued request without a callback. Requests that still wait for the login are sent later.</summary>
    public void AllCancel()
    {
        CancelCount++;
        mHttpClientQueue.AllCancel();
        CountIfQuiet();
        if (connectStatus is ConnectStatus.Signup or ConnectStatus.Login)
            connectStatus = ConnectStatus.Unconnect;
    }

    /// <summary>Ends everything for good: another client has taken this one's place.</summary>
    public void Discard()
    {
        discarded = true;
        AllCancel();
    }

    /// <summary>The frame task that logs in if need be and sends one record.</summary>
    public IEnumerator WWW(Parameter parameter, QueuePriority priority)
    {
        if (!CanAuthConnection())
            Login(false);

        // A request that waits for its token is not yet in the queue, yet it is still on its way.
        waitingForToken++;
        try
        {
            while (TOKEN.Length == 0 && !discarded)
            {
                if (HasConnectionError())
                {
                    Deliver(parameter, null, ResponseStatus.ERROR_AUTH, ResponseStatus.ERROR_UNHANDLE);
                    yield break;
                }

                // The login that this request was waiting for may have been cancelled.
                Login(false);
                yield return LoginPoll;
            }
        }
        finally
        {
            waitingForToken--;
            // Unless it goes on into the queue.
            if (TOKEN.Length == 0)
                CountIfQuiet();
        }

        var www = CreateTransfer(
            HostUrl + parameter.Path,
            done: reply =>
                Finish(parameter, reply, ReadHeaders(reply, ResponseStatus.ERROR_DEFAULT), ResponseStatus.SUCCESS_UNHANDLE),
            fail: reply =>
            {
                TakeToken(reply);
                Finish(parameter, reply, ResponseStatus.ERROR_DEFAULT, ResponseStatus.ERROR_UNHANDLE);
            },
            timeout: () => Finish(parameter, null, ResponseStatus.ERROR_TIMEOUT, ResponseStatus.ERROR_UNHANDLE)
        );
        yield return SendInTurn(
            www,
            priority,
            () =>
            {
                www.AddHeader(Protocol.TokenHeader, TOKEN);
                AddRequestId(www);
                if (parameter.Seal(() => Seal(parameter)).Form is { } form)
                    www.Post(form);
            }
        );
    }

    /// <summary>The frame task that sends a request which needs no login; one callback hears every outcome.</summary>
    public IEnumerator NoAuthWWW(string url, object? sendData, QueuePriority priority, ResultCallback callback)
    {
        var www = CreateTransfer(
            url,
            done: reply =>
            {
                RetryCount = 0;
                callback(new FWWWW(reply, this), ReadHeaders(reply, ResponseStatus.SUCCESS));
            },
            fail: reply => callback(new FWWWW(reply, this), ResponseStatus.ERROR_DEFAULT),
            timeout: () =>
            {
                RetryCount = 0;
                callback(null!, ResponseStatus.ERROR_TIMEOUT);
            }
        );
        return SendInTurn(www, priority, () => AddBody(www, sendData, encrypted: true));
    }

    private WWWClient CreateTransfer(
        string url,
        Action<WWWClientResponse> done,
        Action<WWWClientResponse> fail,
        Action timeout
    ) =>
        new(FrameTaskHost.Instance, url)
        {
            Timeout = TimeoutSec,
            OnDone = done,
            OnFail = fail,
            OnTimeout = timeout,
            OnDispose = Forget,
        };

    private IEnumerator SendInTurn(WWWClient www, QueuePriority priority, Action prepare)
    {
        if (discarded)
            yield break;

        mHttpClientQueue.Add(www, priority);
        while (mHttpClientQueue.PlaceOf(www) > 0)
            yield return null;
        if (mHttpClientQueue.PlaceOf(www) < 0)
            yield break;

        try
        {
            prepare();
            AddCommonHeaders(www);
            www.Request();
        }
        catch
        {
            // A request that cannot be built must not hold up all the others.
            Forget(www);
            throw;
        }
    }

    private void Forget(WWWClient www)
    {
        mHttpClientQueue.Remove(www);
        CountIfQuiet();
    }

    private void CountIfQuiet()
    {
        if (IsIdle)
            QuietTurns++;
    }

    private static void AddRequestId(WWWClient www) => www.AddHeader(Protocol.RequestIdHeader, NewRequestId());

    private static string NewRequestId() => Guid.NewGuid().ToString();

    // Sealed once: the fresh IV tells a new request from a retry of this one, which goes out under an id of its own.
    private SealedRequest Seal(Parameter parameter) =>
        new(parameter.Request is { } body ? Protocol.Form(body, cipher, parameter.EncryptFlg) : null);

    private void AddBody(WWWClient www, object? body, bool encrypted)
    {
        if (body is not null)
            www.Post(Protocol.Form(body, cipher, encrypted));
    }

    private void AddCommonHeaders(WWWClient www)
    {
        www.AddHeader(Protocol.OsTypeHeader, OsType);
        www.AddHeader(Protocol.AppVersionHeader, App.Version);
        www.AddHeader(Protocol.AssetVersionHeader, AssetBundleManager.assetBundleVersion);
        foreach (var type in ignoreList)
            www.AddHeader(Protocol.IgnoreHeader(type), "");
    }

    /// <summary>Takes the time and the token from a reply's headers, and returns its result code.</summary>
    private ResponseStatus ReadHeaders(WWWClientResponse reply, ResponseStatus whenAbsent)
    {
        if (uint.TryParse(reply.GetResponseHeader(Protocol.TimestampHeader), CultureInfo.InvariantCulture, out var time))
            TimeData.SetTimestamp(time);
        TakeToken(reply);

        if (reply.GetResponseHeader(Protocol.HashHeader) is { } digest && digest != BodyCipher.Digest(reply.GetResponseData()))
            return ResponseStatus.ERROR_HASH;
        if (reply.GetResponseHeader(Protocol.StatusHeader) is not { } code)
            return whenAbsent;
        var status = Enum.TryParse(code, out ResponseStatus parsed) ? parsed : ResponseStatus.ERROR_DEFAULT;
        // A refused write says it for itself, and is as good as the notice.
        if (reply.GetResponseHeader(Protocol.DiskFullHeader) is { } fill)
        {
            if (status == ResponseStatus.ERROR_DATABASE)
                DiskFullNotice.MarkTold(fill);
            else
                DiskFullNotice.Hear(fill);
        }
        return status;
    }

    private bool TakeToken(WWWClientResponse reply)
    {
        if (reply.GetResponseHeader(Protocol.TokenHeader) is not { Length: > 0 } token)
            return false;
        TOKEN = token;
        return true;
    }

    private void Finish(Parameter parameter, WWWClientResponse? reply, ResponseStatus status, ResponseStatus fallback)
    {
        // The registration is part of the login, so it cannot wait for another one.
        var mayLogInAgain = RetryCount < MaxRetryCount && parameter is not UserDataRegister;
        if (mayLogInAgain && reply?.IsResponseCode(HttpStatusCode.ErrorStatusCodeAuth) == true)
        {
            RetryCount++;
            TOKEN = "";
            Login(false);
            FrameTaskHost.Instance.StartTask(WWW(parameter, QueuePriority.Medium));
            return;
        }
        Deliver(parameter, new FWWWW(reply, this, parameter), status, fallback);
    }

    private void Deliver(Parameter parameter, FWWWW? www, ResponseStatus status, ResponseStatus fallback)
    {
        RetryCount = 0;
        if (parameter is UserDataRegister && status != ResponseStatus.SUCCESS && registrationPending)
            connectStatus = ConnectStatus.LoginError;

        var callbacks = parameter.GetCallback();
        var callback = callbacks.GetValueOrDefault(status) ?? callbacks.GetValueOrDefault(fallback);
        // Whatever the sender makes of a refused write, the player hears first that the disk is full. Until the player gives
        // up, the request has not failed: sent again, it is answered like any other.
        if (status == ResponseStatus.ERROR_DATABASE && www?.Data?.GetResponseHeader(Protocol.DiskFullHeader) is not null)
            DiskFullNotice.OfferRetry(www, () => Answer(parameter, www, status, callback));
        else
            Answer(parameter, www, status, callback);
    }

    private static void Answer(Parameter parameter, FWWWW? www, ResponseStatus status, ResultCallback? callback)
    {
        try
        {
            callback?.Invoke(www!, status);
        }
        finally
        {
            parameter.RaiseAnswered(status);
        }
    }
}
