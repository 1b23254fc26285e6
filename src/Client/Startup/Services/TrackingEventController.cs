/*
 * Keeps the activation flag and the two identity strings in static fields and passes calls on to
 * the ITracking service. The order matters: activate, set RedirectUrl and Buid, then report the
 * install. Milestone events go out only once activation has finished and the service confirms the
 * install, while session reports are sent without that check.
 */
namespace Ferrowind.Plugins;

/// <summary>Holds the tracking identity and makes the service's calls. Events before the confirmed install are dropped.</summary>
public static class TrackingEventController
{
    private static string? m_Buid;
    private static string? m_RedirectUrl;
    private static bool m_IsActivationCompleted;

    /// <summary>Only the first value counts.</summary>
    public static string Buid
    {
        // Throws rather than returning null, so an install or event can't be reported without an
        // identity.
        get =>
            m_Buid ?? throw new InvalidOperationException("BUIDが設定されていません、インストール前に一度BUIDを設定してください");
        set => m_Buid ??= value;
    }

    /// <summary>Only the first value counts.</summary>
    public static string RedirectUrl
    {
        get =>
            m_RedirectUrl
            ?? throw new InvalidOperationException(
                "リダイレクトURLが設定されていません、インストール前に一度リダイレクトURLを設定してください"
            );
        set => m_RedirectUrl ??= value;
    }

    private static ITracking Service => App.Service<ITracking>();

    /// <summary>
    /// Activates once per run. The flag is set after the call returns, so an exception from the
    /// service leaves it false and a later call tries again.
    /// </summary>
    public static void InitializeTrackingActivate(int appId, string appSalt, string appKey, bool doConnectSSL, bool isDebug)
    {
        if (!m_IsActivationCompleted)
            TrackingActivate(appId, appSalt, appKey, doConnectSSL, isDebug);
        m_IsActivationCompleted = true;
    }

    public static void TrackingActivate(int appId, string appSalt, string appKey, bool doConnectSSL, bool isDebug)
    {
        var config = new TrackingConfig(appId, appSalt, appKey, isDebug);
        // The with expression copies the config and replaces both server addresses with the
        // configured ones; otherwise the config goes out with the addresses it was built with.
        Service.Activate(
            doConnectSSL
                ? config with
                {
                    ServerUrl = GameSettings.Get("tracking_url"),
                    AnalyticsUrl = GameSettings.Get("analytics_url"),
                }
                : config
        );
    }

    public static void MeasureInstallSession() => Service.ReportInstall(redirectUrl: RedirectUrl, buid: Buid);

    public static bool MeasureTrackSession()
    {
        Service.ReportSession();
        return true;
    }

    /// <summary>
    /// The flag is tested first, so the service isn't asked about the install before activation.
    /// </summary>
    public static bool IsActive() => m_IsActivationCompleted && Service.IsInstallConfirmed;

    /// <summary>
    /// Returns false when the event was dropped; nothing is queued, so the caller would have to
    /// send it again.
    /// </summary>
    public static bool EventMeasure(string eventName, int ltvId, TrackedPurchase? purchase = null)
    {
        if (!IsActive())
            return false;
        Service.ReportEvent(eventName, ltvId, Buid, purchase);
        return true;
    }
}
