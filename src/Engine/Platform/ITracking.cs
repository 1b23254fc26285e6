namespace Quenmoor.Engine.Platform;

/// <summary>The service that counts installs, sessions and milestones. Every call is fire-and-forget.</summary>
public interface ITracking
{
    bool IsInstallConfirmed { get; }

    void Activate(TrackingConfig config);

    void ReportInstall(string buid, string redirectUrl);

    void ReportSession();

    void ReportEvent(string name, int ltvPointId, string buid, TrackedPurchase? purchase = null);
}
