/*
 * Answers the game's calls for permissions, advertising id, push and tracking inside the process.
 * Create hands the services out as plain objects, so the caller has to sort them by the interfaces
 * they implement. LoggedTracking keeps one flag, which lasts only as long as its instance.
 */
namespace Quenmoor.Desktop.Services;

/// <summary>The phone services that have no counterpart on a desktop. None of them reaches beyond the process and its profile.</summary>
public static class StandIns
{
    public static IEnumerable<object> Create() =>
        [
            new GrantedPermissions(),
            new NoAdvertisingId(),
            new LoggedPush(),
            new LoggedTracking(),
            new HouseVideos(),
            new HouseStore(),
        ];

    private sealed class GrantedPermissions : IPermissions
    {
        public bool IsGranted(Permission permission) => true;

        /// <summary>
        /// The answer comes on the caller's thread before Request returns, so the caller's state
        /// must be ready by then.
        /// </summary>
        public void Request(Permission permission, Action<PermissionAnswer> answered) => answered(PermissionAnswer.Granted);

        public void OpenSettings(Action returned) => returned();
    }

    private sealed class NoAdvertisingId : IAdvertisingId
    {
        /// <summary>
        /// The callback is never run; false is the whole answer.
        /// </summary>
        public bool Request(IAdvertisingId.Answer answered) => false;
    }

    private sealed class LoggedPush : IPushService
    {
        public void Subscribe(Action<string> tokenReceived) =>
            Log.Debug("push: subscribed; there is no service, so no token will come");
    }

    private sealed class LoggedTracking : ITracking
    {
        public bool IsInstallConfirmed { get; private set; }

        public void Activate(TrackingConfig config) => Note("activation");

        public void ReportInstall(string buid, string redirectUrl)
        {
            // Nothing sets this back to false, and it is not saved.
            IsInstallConfirmed = true;
            Note("install");
        }

        public void ReportSession() => Note("return to the foreground");

        /// <summary>
        /// Without a purchase the Sku adds nothing, and TrimEnd takes off the space left before it.
        /// </summary>
        public void ReportEvent(string name, int ltvPointId, string buid, TrackedPurchase? purchase = null) =>
            Note($"{name} (point {ltvPointId}) {purchase?.Sku}".TrimEnd());

        private static void Note(string what) => Log.Debug($"tracking, sent nowhere: {what}");
    }
}
