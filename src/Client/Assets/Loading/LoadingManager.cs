namespace Quenmoor.Client.Assets;

/// <summary>The one loading overlay, up while any start is unmatched by a stop, and the tips screen that covers scene changes.</summary>
public sealed class LoadingManager : SingletonComponent<LoadingManager>
{
    [Wired]
    public LoadingPopup m_LoadingPopup = null!;

    [Wired(Optional = true)]
    public Camera? m_LoadingCamera;

    [Wired]
    public Canvas m_LoadingCanvas = null!;

    [Wired]
    public LoadingTips m_LoadingTips = null!;

    private int m_LockCount;
    private FrameTask? delayLoadingStop;

    public static int LockCount => Current?.m_LockCount ?? 0;

    public static bool IsTipsLoadingEnabled() => Current?.m_LoadingTips.Owner.ActiveSelf == true;

    public static void LoadingStart()
    {
        if (Current is not { } overlay || IsTipsLoadingEnabled())
            return;
        overlay.m_LockCount++;
        overlay.Show(true);
        overlay.m_LoadingPopup.Enable();
    }

    /// <summary>Takes effect a frame later, so that waits which follow each other do not flicker.</summary>
    public static void LoadingStop() => Current?.StartDelayLoadingStop();

    /// <summary>Forgets the starts whose screens have gone without stopping them.</summary>
    public static void LoadingReset()
    {
        Current?.m_LockCount = 0;
        LoadingStop();
    }

    public static void LoadingTipsStart()
    {
        Current?.Show(true);
        Current?.m_LoadingTips.Enable();
    }

    public static void LoadingTipsStop()
    {
        Current?.Show(false);
        Current?.m_LoadingTips.Disable();
    }

    protected override void OnCreated()
    {
        if (!CheckInstance())
            return;
        KeepAcrossScenes();
        LoadingTipsStop();
    }

    protected override void OnDisabled() => StopDelayLoadingStop();

    private void Show(bool shown)
    {
        m_LoadingCamera?.Owner.SetActive(shown);
        m_LoadingCanvas.Owner.SetActive(shown);
        if (!shown)
            m_LoadingPopup.Disable();
    }

    private void StartDelayLoadingStop()
    {
        StopDelayLoadingStop();
        delayLoadingStop = FrameTaskHost.Instance.StartTask(StopNextFrame());

        IEnumerator StopNextFrame()
        {
            yield return null;
            delayLoadingStop = null;
            DelayLoadingStopInternal();
        }
    }

    private void StopDelayLoadingStop()
    {
        if (delayLoadingStop is null)
            return;
        delayLoadingStop.Stop();
        delayLoadingStop = null;
        DelayLoadingStopInternal();
    }

    // Counted even behind the tips: a lost stop would leave the back key dead.
    private void DelayLoadingStopInternal()
    {
        m_LockCount = Math.Max(m_LockCount - 1, 0);
        if (m_LockCount == 0 && !IsTipsLoadingEnabled())
            Show(false);
    }
}
