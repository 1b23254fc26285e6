/*
 * Starts the downloader on entry and copies its progress notices into the gauge, if there is one.
 * Each update polls the download through the machine's sub-state: step 0 waits for it to be done,
 * and the next step shows a full gauge for a moment before the machine moves on.
 */
namespace kvt;

/// <summary>The state of a scene's machine that runs an asset download, shows it in a gauge and then moves on.</summary>
public sealed class StateDownloadAssetbundle<T> : StateBase<T>
    where T : class
{
    private const float FullGaugeSeconds = 1;

    public required AssetBundleDownloader assetBundleDownloader { get; init; }
    public LoadingGauge? loadingGauge { get; init; }

    public override void OnEnter(StateMachine<T> machine, T target, StateInfo info)
    {
        loadingGauge?.Enable(0);
        // Subscribed before the start, so that notices raised while starting reach the gauge as
        // well.
        assetBundleDownloader.onUpdateDownloadProgress += OnUpdateDownloadProgress;
        assetBundleDownloader.state.Start();
    }

    public override void OnUpdate(StateMachine<T> machine, T target, StateInfo info)
    {
        if (WaitAssetbundleDownload(machine.GetSubState()))
            machine.Next(true);
    }

    private void OnUpdateDownloadProgress(DownloadProgressEvent notice)
    {
        loadingGauge?.Enable(notice.progress);
        loadingGauge?.SetStateText(notice.message);
    }

    private bool WaitAssetbundleDownload(SubState step)
    {
        if (step.IsState(0))
        {
            if (assetBundleDownloader.IsDone())
                step.Next(true);
            return false;
        }

        if (step.IsOnEnter())
            loadingGauge?.Enable(1);
        // Holds the full gauge until more than one second has passed in this step, so that the
        // player sees it reach the end.
        if (step.info.time <= FullGaugeSeconds)
            return false;
        loadingGauge?.Disable();
        return true;
    }
}
