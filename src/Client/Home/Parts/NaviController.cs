namespace Quenmoor.Client.Home;

/// <summary>The navigator who stands on the home, gacha, shop, training and exchange screens.</summary>
public sealed class NaviController : Component
{
    private const string SilentState = "win_empty";

    [Wired]
    public Animator naviAnimator = null!;

    [Wired]
    public Label naviText = null!;

    [Wired]
    public ButtonEx bodyButton = null!;

    [Wired]
    public ButtonEx chestButton = null!;

    public void Init() => Silence("");

    public void SetNaviWord(string word)
    {
        Silence(word);
        naviAnimator.SetTrigger("new_talk");
    }

    public void SetAngry() => naviAnimator.SetTrigger("navi_angry");

    public void SetHappy() => naviAnimator.SetTrigger("navi_happy");

    public void SetSad() => naviAnimator.SetTrigger("navi_sad");

    public void SetOther() => naviAnimator.SetTrigger("navi_other");

    public void SetBodyTouchAction(Action action) => bodyButton.OnPress.AddListener(action);

    public void SetChestTouchAction(Action action) => chestButton.OnPress.AddListener(action);

    // A driver may already have given her a line in the frame in which she appears.
    protected override void OnCreated() => naviText.Text = "";

    private void Silence(string nextWord)
    {
        naviText.Text = nextWord;
        naviAnimator.Play(SilentState);
    }
}
