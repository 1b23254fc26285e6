/*
 * Takes a panel from Nop through Open, Idle and Close, and back to Nop. Open and Close only raise
 * flags; OnUpdate, called each frame, consumes them when the panel is in the state that waits for
 * them. Subclasses fill in the hooks, and can hold the opening or closing phase for as many passes
 * as they need. Callers can watch IsClosed and then read GetUIResult.
 */
namespace kvt;

/// <summary>A panel with an open, idle and close cycle that ends with a result.</summary>
public abstract class KvtUIBehaviour : KvtStateMachineBehaviourSelfUpdate, IDisposable
{
    [Flags]
    public enum UIFlag
    {
        None = 0,
        Open = 1,
        Close = 2,
        Closed = 4,
        Loading = 8,
    }

    public enum UIResult
    {
        None,
        OK,
        Cancel,
        Yes,
        No,
    }

    /// <summary>
    /// The order matters: OnUpdate and UpdateOpening rely on Next to go from each state to the one
    /// after it.
    /// </summary>
    public enum UIState
    {
        Nop,
        Open,
        Idle,
        Close,
    }

    /// <summary>The panel's own events, whose listeners are dropped when it ends.</summary>
    protected readonly List<GameEventBase> m_Events = [];

    private UIFlag m_UIFlag;

    public UIResult uiResult { get; set; }

    public static bool WaitAnime(AnimatorStateInfo animatorState, params ReadOnlySpan<int> hashes) =>
        hashes.Contains(animatorState.PathHash);

    public void Open()
    {
        // Closed is left over from the last cycle and would make IsClosed true at once; an old
        // Close request would shut the panel as soon as it reached Idle.
        DelUIFlag(UIFlag.Close | UIFlag.Closed);
        AddUIFlag(UIFlag.Open);
        uiResult = UIResult.None;
    }

    public void Close()
    {
        // Withdraws an opening not yet begun. During the opening phase, the Close flag waits until
        // Idle picks it up.
        DelUIFlag(UIFlag.Open);
        AddUIFlag(UIFlag.Close);
    }

    public bool IsClosed() => HasUIFlag(UIFlag.Closed);

    public virtual UIResult GetUIResult() => uiResult;

    public void AddUIFlag(UIFlag flag) => m_UIFlag |= flag;

    public void DelUIFlag(UIFlag flag) => m_UIFlag &= ~flag;

    /// <summary>
    /// True if any one of the given flags is set, not only when all are.
    /// </summary>
    public bool HasUIFlag(UIFlag flag) => (m_UIFlag & flag) != 0;

    public void SetUIFlag(UIFlag flag, bool on) => m_UIFlag = on ? m_UIFlag | flag : m_UIFlag & ~flag;

    public bool OneTimeUIFlag(UIFlag flag)
    {
        var wasSet = HasUIFlag(flag);
        DelUIFlag(flag);
        return wasSet;
    }

    /// <summary>Shows the loading overlay; a panel holds at most one count of it.</summary>
    public void LoadingStart()
    {
        // Gives back the panel's own count first, so two calls in a row still leave one count,
        // which a single LoadingStop clears.
        LoadingStop();
        AddUIFlag(UIFlag.Loading);
        LoadingManager.LoadingStart();
    }

    public void LoadingStop()
    {
        if (OneTimeUIFlag(UIFlag.Loading))
            LoadingManager.LoadingStop();
    }

    public void RemoveAllListeners() => m_Events.ForEach(panelEvent => panelEvent.RemoveAllListeners());

    public abstract void Dispose();

    protected sealed override void OnUpdate(int number)
    {
        switch ((UIState)number)
        {
            // The guard clears the flag as it tests it, so one request makes one step. Without a
            // request, Idle falls to its plain case below and Nop does nothing.
            case UIState.Nop when OneTimeUIFlag(UIFlag.Open):
            case UIState.Idle when OneTimeUIFlag(UIFlag.Close):
                Next();
                break;
            case UIState.Open:
                UpdateOpening();
                break;
            case UIState.Idle:
                OnUIUpdate(state.GetChild());
                break;
            case UIState.Close:
                UpdateClosing();
                break;
        }
    }

    protected virtual void OnOpen() { }

    /// <summary>True holds the panel in its opening phase.</summary>
    protected virtual bool OpenWait() => false;

    protected virtual void OnOpened() { }

    protected virtual void OnUIUpdate(SubState subState) { }

    protected virtual void OnClose() { }

    /// <summary>True holds the panel in its closing phase.</summary>
    protected virtual bool CloseWait() => false;

    protected virtual void OnClosed() { }

    protected override void OnEnabled() => LoadingStop();

    protected override void OnDisabled()
    {
        // A panel disabled midway counts as closed without OnClose or OnClosed being run, so
        // whoever waits on IsClosed is not left hanging.
        AddUIFlag(UIFlag.Closed);
        SetState((int)UIState.Nop);
        LoadingStop();
    }

    protected override void OnDestroyed()
    {
        RemoveAllListeners();
        base.OnDestroyed();
    }

    private void UpdateOpening()
    {
        // True only on the first pass, so OnOpen runs once even if OpenWait holds the phase for
        // many frames.
        if (IsOnEnter())
            OnOpen();
        if (OpenWait())
            return;
        OnOpened();
        Next();
    }

    private void UpdateClosing()
    {
        if (IsOnEnter())
            OnClose();
        if (CloseWait())
            return;
        // Raised before OnClosed, so the hook already sees the panel as closed. If the hook calls
        // Open, that clears the flag again and Nop picks up the new request.
        AddUIFlag(UIFlag.Closed);
        OnClosed();
        SetState((int)UIState.Nop);
    }
}
