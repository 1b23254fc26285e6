using Lorvex;
using static Lorvex.HttpClientQueue;

namespace Quenmoor.Client.Net;

/// <summary>The one way to the game server: it owns the protocol client and gives every request its default error handling.</summary>
public sealed class HttpManager : SingletonComponent<HttpManager>
{
    private static readonly SceneNames[] httpCancelScenes =
    [
        SceneNames.logo_scene,
        SceneNames.startup_scene,
        SceneNames.cleanup_scene,
        SceneNames.init_scene,
    ];

    private IHttpConnectionErrorHandler? errorHandler;

    public static string HostUrl => Instance.HttpClientScript.HostUrl;

    public HttpClient HttpClientScript { get; private set; } = null!;

    /// <summary>Rises as each screen gives way to another; <see cref="ShownScreen"/> tells by it whether a screen has gone.</summary>
    public int ScreenChanges { get; private set; }

    public static void Create()
    {
        CreatePersistent("HttpManager");
        if (Instance.Owner.TryGet<HttpConnectionErrorHandler>() is null)
            Instance.Owner.Add<HttpConnectionErrorHandler>();
    }

    /// <summary>Starts over with the stored identity: the token, the state and the queue are gone.</summary>
    public void Init()
    {
        HttpClientScript?.Discard();
        HttpClientScript = new HttpClient();
        HttpClientScript.SetAuthData(PlayerPrefsController.LoadAuthData());
    }

    public void Login() => HttpClientScript.Login(false);

    public bool IsAccountUnknown() => HttpClientScript.IsAccountUnknown;

    /// <summary>Gives up an account that the server does not know, keeping the store aside, so that the next login signs up.</summary>
    public void StartAnew()
    {
        var kept = PlayerPrefsController.KeepAsideAccount();
        Log.Warning(
            $"The server does not know this device's account; starting anew, with the old store kept as {kept ?? "it was, since it cannot be written"}."
        );
        PlayerPrefsController.DeleteAuthData();
        Init();
    }

    public void WWW(Parameter parameter)
    {
        Log.Debug($" [WWW] Queue url : <color=#FF00FF>{parameter.Uri}</color>");
        GetErrorHandler().SetUndefinedCallback(parameter);
        StartTask(HttpClientScript.WWW(parameter, QueuePriority.Normal));
    }

    public void NoAuthWWW(string url, object? obj, ResultCallback callback)
    {
        Log.Debug($" [NoAuthWWW] start url : <color=#FF00FF>{url}</color>");
        StartTask(HttpClientScript.NoAuthWWW(url, obj, QueuePriority.Normal, callback));
    }

    public IHttpConnectionErrorHandler GetErrorHandler() => errorHandler ?? Owner.Get<HttpConnectionErrorHandler>();

    public void SetErrorHandler(IHttpConnectionErrorHandler handler) => errorHandler = handler;

    public void UnsetErrorHandler(IHttpConnectionErrorHandler handler)
    {
        if (errorHandler == handler)
            errorHandler = null;
    }

    public void SetIgnoreDataVersionUp(bool param) => HttpClientScript.SetIgnore(HttpClient.IgnoreType.DataVersion, param);

    public bool CanAuthConnection() => HttpClientScript.CanAuthConnection();

    public bool HasConnectionError() => HttpClientScript.HasConnectionError();

    public HttpClient.ConnectStatus GetConnectionStatus() => HttpClientScript.connectStatus;

    public string? GetAuthUUID() => HttpClientScript.MyAuthData?.uuid;

    public void AllCancel() => HttpClientScript.AllCancel();

    /// <summary>Restarts the game after a reply that could not be decoded.</summary>
    public void ErrorUnpack()
    {
        ErrorNotice.Show("エラーが発生しました。\n再起動を行います", () => SceneChange.GetInstance().CallLogoScene());
        LoadingManager.LoadingStop();
    }

    protected override void OnCreated()
    {
        if (CheckInstance())
            Init();
    }

    protected override void OnEnabled() => SceneChange.AddChangeEvent(OnSceneChange);

    protected override void OnDisabled() => SceneChange.DelChangeEvent(OnSceneChange);

    private void OnSceneChange(SceneNames scene, bool isAdditive)
    {
        if (isAdditive)
            return;
        ScreenChanges++;
        if (httpCancelScenes.Contains(scene))
            AllCancel();
    }
}
