namespace Quenmoor.Client.Quest;

/// <summary>A page of the book that lists chapters on one side and the chosen chapter's stories on the other.</summary>
public abstract class BookStoryPage : Component
{
    private const string Title = "ストーリー図鑑";

    [Wired]
    public ScrollNodeEngine StoryScroll = null!;

    [Wired]
    public SceneObject storyObj = null!;

    protected void Open(SceneObject chapters)
    {
        chapters.SetActive(true);
        storyObj.SetActive(false);
        BackBtn.GetInstance().SetAction(Close, Title);
    }

    private void Close()
    {
        Owner.SetActive(false);
        BookEngine.Instance.SetTopMenu();
    }
}
