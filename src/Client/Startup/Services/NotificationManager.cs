/*
 * Schedules local notifications when the game is paused or quits, and cancels them when it starts
 * or resumes, so they are pending only while the player is away. Each kind owns a block of ids,
 * and registIdCount tracks how many of a block are in use. Scheduling starts by cancelling the
 * blocks and zeroing the counters, which keeps repeated pauses from piling up duplicates.
 */
namespace Quenmoor.Client.Startup;

/// <summary>Schedules the local notifications while the game is away, and keeps the push token.</summary>
public sealed class NotificationManager : SingletonComponent<NotificationManager>
{
    /// <summary>
    /// Must stay at or below the step of 100 in GetPushStartId, or the blocks that UnRegisterAll
    /// cancels would overlap.
    /// </summary>
    private const int IdsPerKind = 64;

    private readonly int[] registIdCount = new int[(int)NotificateType.Num];

    public enum NotificateType
    {
        ActMAX,
        BpMAX,
        TraningEnd,
        Num,
    }

    public static IReadOnlyList<NotificateType> Kinds { get; } =
    [NotificateType.ActMAX, NotificateType.BpMAX, NotificateType.TraningEnd];

    public static void Create() => CreatePersistent(nameof(NotificationManager));

    /// <summary>
    /// Gives the first id of a kind's block: ActMAX 0, BpMAX 100, TraningEnd 200, so the cancelled
    /// ranges are 0-63, 100-163 and 200-263.
    /// </summary>
    public static int GetPushStartId(NotificateType kind) => (int)kind * 100;

    public static void SetRemoteNotification() =>
        App.Service<IPushService>().Subscribe(PlayerPrefsController.SaveNotificateDeviceId);

    public void UnRegisterAll()
    {
        NotificationLocal.UnRegisterAll(Kinds.SelectMany(kind => Enumerable.Range(GetPushStartId(kind), IdsPerKind)));
        Array.Clear(registIdCount);
    }

    public void RegisterNotification()
    {
        UnRegisterAll();
        if (UserManager.Current is not { } user || !UserData.IsSetup())
            return;
        // Last use time plus the missing points times the time per point: used at 1000 with 15 of
        // 20 points and 300 per point gives 1000 + 5 * 300 = 2500.
        var actFull = user.GetActUseTime() + (user.GetActMax() - user.GetAct()) * user.GetActOneHealTime();
        var bpFull = user.GetBpUseTime() + (user.GetBpMax() - user.GetBp()) * user.GetBpOneHealTime();
        RegisterNotification(NotificateType.ActMAX, "行動力が全回復しました", actFull);
        RegisterNotification(NotificateType.BpMAX, "BPが全回復しました", bpFull);
        if (user.GetTraningUserData() is var training && training.IsTraning())
            RegisterNotification(NotificateType.TraningEnd, "訓練が完了しました", training.EndTime.Timestamp - training.SkipTime);
    }

    protected override void OnCreated()
    {
        if (!CheckInstance())
            return;
        UnRegisterAll();
        // Before the terms are agreed to, the push subscription is skipped here; the title's
        // agreement step makes it instead.
        if (TitleController.IsAgree())
            SetRemoteNotification();
    }

    protected override void OnPaused(bool paused)
    {
        Log.Debug($"Notification:pause:{paused}");
        if (paused)
            RegisterNotification();
        else
            UnRegisterAll();
    }

    protected override void OnQuitting()
    {
        Log.Debug("Notification:quit");
        RegisterNotification();
    }

    /// <summary>
    /// Schedules only if the player's setting for the kind is not 0 and the time is still ahead.
    /// The counter rises only on a real registration, so ids within a block stay consecutive.
    /// </summary>
    private void RegisterNotification(NotificateType kind, string message, long time)
    {
        if (PlayerPrefsController.LoadNotificate(kind) != 0 && TimeData.NowTimestamp() < time)
            NotificationLocal.Register(GetPushStartId(kind) + registIdCount[(int)kind]++, time, message, message, message);
    }
}
