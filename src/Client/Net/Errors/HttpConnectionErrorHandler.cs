using static Lorvex.HttpClient.ResponseStatus;
using ErrorText = Quenmoor.Client.Framework.MiscText.ErrorText;

namespace Quenmoor.Client.Net;

/// <summary>What the player sees when a request fails in a way that its sender does not handle.</summary>
public class HttpConnectionErrorHandler : Component, IHttpConnectionErrorHandler
{
    private static readonly ResponseStatus[] ErrorCodes =
    [
        ERROR_DEFAULT,
        ERROR_VALIDATE,
        ERROR_HASH,
        ERROR_TERM,
        ERROR_OVER,
        ERROR_OVER_TARGET,
        ERROR_DUPLICATION,
    ];

    /// <summary>Whether this handler takes the default one's place while it is enabled.</summary>
    protected virtual bool IsAutoSet => false;

    public void SetUndefinedCallback(Parameter parameter)
    {
        foreach (var code in ErrorCodes)
            Fill(code, Error);
        Fill(ERROR_DATABASE, DatabaseError);
        Fill(ERROR_AUTH, LoginFailed);
        Fill(ERROR_TIMEOUT, Timeout);
        Fill(VERSION_UP, VersionUp);
        Fill(DATA_VERSION_UP, (_, _) => Tell(ErrorText.DataVersion, SceneChangeToLogo));
        Fill(ASSETBUNDLE_VERSION_UP, (_, _) => Tell(ErrorText.AssetBundleVersion, SceneChangeToLogo));
        Fill(RESET_UUID, (_, _) => Tell(ErrorText.UUIDReset, StartAsNewDevice));
        Fill(MAINTENANCE, Maintenance);
        Fill(SUCCESS_UNHANDLE, UndefinedSuccessStatus);
        Fill(ERROR_UNHANDLE, UndefinedErrorStatus);

        void Fill(ResponseStatus code, ResultCallback callback)
        {
            if (!parameter.IsResponseStatus(code))
                parameter.SetCallbackResult(code, callback);
        }
    }

    protected static void Tell(ErrorText text, Action then)
    {
        ErrorNotice.Show(MiscText.GetErrorText(text), then);
        LoadingManager.LoadingStop();
    }

    protected virtual void SceneChangeToTitle() => SceneChange.GetInstance().CallTitleScene();

    protected virtual void SceneChangeToLogo() => SceneChange.GetInstance().CallLogoScene();

    protected virtual void Error(FWWWW www, ResponseStatus status) => Tell(ErrorText.GoTitle, SceneChangeToTitle);

    /// <summary>No retry mends it, so the game starts over, where the initialisation asks whether to start anew.</summary>
    protected virtual void AccountUnknown(FWWWW www, ResponseStatus status) => SceneChangeToLogo();

    protected virtual void Timeout(FWWWW www, ResponseStatus status) => OfferRetry(www);

    /// <summary>
    /// A fault of the save, which no retry mends. A refusal for a full disk comes here only once the player has chosen not to
    /// send it again (see <see cref="DiskFullNotice.OfferRetry"/>).
    /// </summary>
    protected virtual void DatabaseError(FWWWW www, ResponseStatus status)
    {
        if (www.Data?.GetResponseHeader(Protocol.DiskFullHeader) is null)
            Error(www, status);
        else
        {
            LoadingManager.LoadingStop();
            SceneChangeToTitle();
        }
    }

    protected virtual void Maintenance(FWWWW www, ResponseStatus status) => Tell(ErrorText.Maintenance, SceneChangeToTitle);

    protected override void OnEnabled()
    {
        if (IsAutoSet)
            HttpManager.Current?.SetErrorHandler(this);
    }

    protected override void OnDisabled() => HttpManager.Current?.UnsetErrorHandler(this);

    // The request waits on this question, unless a cancel or a change of screen has ended it since, and the question with it.
    private static void OfferRetry(FWWWW www) =>
        ErrorNotice.Show(
            MiscText.GetErrorText(ErrorText.Retry),
            result =>
            {
                if (result.resultType == DialogResult.DialogResultType.OK)
                    www.parameter!.Retry();
                else
                    DialogManager.Instance.CloseDialog();
            },
            www
        );

    // Every reply that names the same page is one notice.
    private static void VersionUp(FWWWW www, ResponseStatus status)
    {
        var page = www.GetData<string>() ?? "";
        ErrorNotice.Show(MiscText.GetErrorText(ErrorText.ApplicationVersion), () => Browser.Open(page), page);
        LoadingManager.LoadingStop();
    }

    private void StartAsNewDevice()
    {
        PlayerPrefsController.DeleteAuthData();
        HttpManager.Instance.Init();
        HttpManager.Instance.Login();
        SceneChangeToLogo();
    }

    private void LoginFailed(FWWWW www, ResponseStatus status)
    {
        if (HttpManager.Instance.IsAccountUnknown())
            AccountUnknown(www, status);
        else
            Error(www, status);
    }

    private void UndefinedSuccessStatus(FWWWW www, ResponseStatus status)
    {
        Log.Debug(MiscText.GetErrorText(ErrorText.UndefinedSuccessStatus));
        Tell(ErrorText.UndefinedSuccessStatus, SceneChangeToTitle);
    }

    private void UndefinedErrorStatus(FWWWW www, ResponseStatus status)
    {
        Log.Debug(MiscText.GetErrorText(ErrorText.UndefinedErrorStatus));
        Tell(ErrorText.UndefinedErrorStatus, SceneChangeToTitle);
    }
}
