/*
 * Moves the title's banner through a small set of states. ActionStateViewStart tries to show it at
 * once, and while the state is ViewWait, OnFrame tries again until the engine reports a
 * connection. The banner itself is drawn and closed by VideoPassEngine.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>Shows the video service's banner on the title once the service is connected.</summary>
public sealed class VideoPassTitleController : Component
{
    [Wired]
    public State m_State;

    public enum State
    {
        None,
        ViewStart,
        ViewWait,
        View,
        Unview,
    }

    public bool IsEnableViewBanner() => m_State == State.View;

    public void ChangeState(State state) => m_State = state;

    public void ViewBanner() => VideoPassEngine.Current?.StartRequestBannerView();

    public void UnviewBanner() => VideoPassEngine.Current?.CloseBanner();

    public void ActionStateViewStart()
    {
        ChangeState(State.ViewWait);
        ActionStateViewWait();
    }

    public void ActionStateViewWait()
    {
        // Comparing with true also covers a missing engine, whose null result leaves the state at
        // ViewWait for another try.
        if (VideoPassEngine.Current?.IsConnectionSucessFull() != true)
            return;
        ViewBanner();
        ChangeState(State.View);
    }

    public void ActionStateUnview() => UnviewBanner();

    public void OnViewBanner() => ChangeState(m_State == State.View ? State.View : State.None);

    public void OnUnviewBanner() => ChangeState(m_State == State.None ? State.None : State.Unview);

    protected override void OnFrame()
    {
        if (m_State == State.Unview)
            ActionStateUnview();
        else if (m_State == State.ViewWait)
            ActionStateViewWait();
    }

    protected override void OnPaused(bool paused)
    {
        // VideoPassHandler closes the banner on a pause, so View would no longer match the screen.
        if (!paused && m_State == State.View)
            ChangeState(State.ViewStart);
    }
}
