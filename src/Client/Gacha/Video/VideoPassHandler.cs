/*
 * Closes the banner and suspends the service on a pause, then on return resumes and reconnects it,
 * provided that a connection has succeeded before.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>Suspends the video service while the game is paused.</summary>
public sealed class VideoPassHandler : Component
{
    protected override void OnPaused(bool paused)
    {
        if (VideoPassEngine.Current is not { } engine)
            return;
        if (paused)
        {
            engine.CloseBanner();
            App.Service<IVideoService>().Suspend();
        }
        else if (engine.Reconnect)
        {
            App.Service<IVideoService>().Resume();
            // Comes before Connection, because failures before the pause may have used up the
            // attempts.
            engine.ResetRetry();
            engine.Connection();
        }
    }
}
