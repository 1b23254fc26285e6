namespace Quenmoor.Client.Quest;

/// <summary>The page for event stories. No event has one, so its list stays empty.</summary>
public sealed class BookEventStoryController : BookStoryPage
{
    [Wired]
    public ScrollNodeEngine EventScroll = null!;

    [Wired]
    public SceneObject eventObj = null!;

    public void OpenWindow() => Open(eventObj);

    protected override void OnStarted() => EventScroll.ReloadList(false);
}
