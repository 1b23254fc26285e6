namespace Quenmoor.Client.UI;

/// <summary>The header's back button. It leads home unless a screen has lent it another action and title.</summary>
public sealed class BackBtn : Component
{
    public const string HeaderName = "common_upper_objects";
    public const string PathInHeader = "title_name_win/back_btn";

    [Wired]
    public Label title = null!;

    private string? baseTitle;
    private Action BaseAct = () => SceneChange.GetInstance().CallHomeScene();
    private bool hasAction;

    public ButtonEx Button => field ??= Owner.Get<ButtonEx>();

    /// <summary>The back button of the screen in front. Code that may run without a header uses <see cref="Find"/>.</summary>
    public static BackBtn GetInstance() => Find()!;

    public static BackBtn? Find() => SceneObject.FindActive(HeaderName)?.Find(PathInHeader)?.TryGet<BackBtn>();

    /// <summary>Lends an action for one press; an empty name keeps the title.</summary>
    public void SetAction(Action act, string name) => SetAction(act, true, name);

    /// <summary>Lends an action until another is installed; an empty name keeps the title.</summary>
    public void SetActionForState(Action act, string name) => SetAction(act, false, name);

    public void SetAction(Action act, bool isResetBase, string name)
    {
        baseTitle ??= title.Text;
        hasAction = true;
        if (!string.IsNullOrEmpty(name))
            SetName(name);
        Button.OnPress.RemoveAllListeners();
        Button.OnPress.AddListener(() =>
        {
            act();
            Button.PlayCancelSe();
            if (isResetBase)
                SetAction(BaseAct, baseTitle);
        });
    }

    /// <summary>Goes back to the base action, under the title now shown.</summary>
    public void Reset()
    {
        baseTitle = title.Text;
        SetAction(BaseAct, "");
    }

    public void SetName(string name) => title.Text = name;

    public void SetBaseName(string name) => title.Text = baseTitle = name;

    /// <summary>Takes effect the next time the base action is installed.</summary>
    public void SetBaseAct(Action act) => BaseAct = act;

    public void SetEnable(bool enable) => Button.SetEnable(enable);

    public void Exec() => Button.OnPress.Invoke();

    protected override void OnStarted()
    {
        // A screen that started first may have lent its action already.
        if (!hasAction)
            Reset();
    }
}
