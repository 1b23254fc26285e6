namespace Quenmoor.Client.Units;

/// <summary>Drives the book scene: a top menu, behind which lies one page for each collection.</summary>
public sealed class BookEngine : SingletonComponent<BookEngine>
{
    private const float MusicFadeRate = 1.2f;

    [Wired]
    public SceneObject BaseMenu = null!;

    [Wired]
    public SceneObject TopText = null!;

    [Wired]
    public BookUnitController bookUnitController = null!;

    [Wired]
    public BookStoryController bookStoryController = null!;

    [Wired]
    public BookEventStoryController bookEventStoryController = null!;

    public void SetTopMenu() => ShowTopMenu(true);

    /// <summary>Turns from the top menu to a collection's page.</summary>
    public void OpenPage(SceneObject page)
    {
        ShowTopMenu(false);
        page.SetActive(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneChange.GetInstance().CurtainCloseWait();
    }

    protected override void OnEnabled() => AudioManager.Instance.PlayBGM("bgm_home", MusicFadeRate, false);

    protected override void OnStarted() => SceneChange.GetInstance().CurtainOpen();

    private void ShowTopMenu(bool on)
    {
        BaseMenu.SetActive(on);
        TopText.SetActive(on);
    }
}
