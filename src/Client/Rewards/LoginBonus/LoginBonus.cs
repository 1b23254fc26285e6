/*
 * Plays the daily login bonus as steps driven by one animator. OpenLoginBonus stores the caller's
 * callback and activates the object; enabling it fetches the data, fills the sheet and both prize
 * panels, then books the gift and the missions. NextStep walks from the sheet to today's prize and
 * on to tomorrow's before it fires the end trigger, and EndBonus runs the callback and hides the
 * window.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>The login bonus window: the sheet, today's prize and tomorrow's, stepped through by its animations.</summary>
public sealed class LoginBonus : Component
{
    public const string NextTrigger = "next_step";
    public const string EndTrigger = "end_step";
    public const string DayMarker = "##NUM##";

    [Wired]
    public List<LoginBonusItem> Items = [];

    [Wired]
    public LoginBonusItemDetail LoginBonusItemGet = null!;

    [Wired]
    public LoginBonusItemDetail LoginBonusItemNext = null!;

    [Wired]
    public Label LoginNum = null!;

    private LoginAnimatorStep LoginNowStep;
    private Animator animator = null!;
    private LoginBonusData Data = null!;
    private Action? callback;

    public enum LoginAnimatorStep
    {
        Sheets,
        Get,
        Next,
    }

    public bool IsOpen() => LoginBonusData.GetData().IsGotNextDay();

    public bool IsLastLoginBonus() => Data.UserData.Day >= Data.MasterData.GetMaxDay();

    public void OpenLoginBonus(Action callback)
    {
        // The appended lambda runs after the caller's action and drops the reference, so another
        // EndBonus does not call it again.
        this.callback = callback + (() => this.callback = null);
        Owner.SetActive(true);
    }

    public void NextStep()
    {
        // The first two calls advance to Get and Next; the third lands here and closes.
        if (LoginNowStep == LoginAnimatorStep.Next)
        {
            CloseWindow();
            return;
        }
        LoginNowStep++;
        animator.SetTrigger(NextTrigger);
    }

    public void CloseWindow() => animator.SetTrigger(EndTrigger);

    /// <summary>
    /// Days count from 1 and the list from 0, so day 3 stamps Items[2].
    /// </summary>
    public void StampPush() => Items[Data.UserData.Day - 1].OnPlayAnimationGet();

    public void EndBonus()
    {
        callback?.Invoke();
        Owner.SetActive(false);
    }

    public void StampSEPlay() => UISounds.Play(UISounds.WindowOpen);

    public void BonusGetSEPlay() => UISounds.Play("se_box_open");

    public void DecisionSEPlay() => UISounds.Play(UISounds.Decision);

    public void PlayNaviVo(string name) => AudioManager.Instance.PlayNaviVO(name);

    protected override void OnCreated() => animator = Owner.Get<Animator>();

    protected override void OnEnabled()
    {
        // Must come first: it assigns Data, which the next two calls use.
        Setup();
        Data.GotLoginBonus();
        Data.UpdateLoginMission();
    }

    private void Setup()
    {
        Data = LoginBonusData.GetData();
        EndStampCount();
        LoginBonusItemGet.Setup(Data.GetNowRewardData());
        LoginBonusItemNext.Setup(Data.GetNextRewardData());
        LoginNum.Text = LoginNum.Text.Replace(DayMarker, Data.GetNowDay().ToString());
    }

    private void EndStampCount()
    {
        // Marks the days before today as received. On day 3, indexes 0 and 1 are marked and index
        // 2 is left for StampPush.
        foreach (var (index, item) in Items.Index())
            item.SetData(
                LoginBonusItem.LoginBonusItemData.Create(Data.MasterData.GetRewardData(index + 1), index < Data.UserData.Day - 1)
            );
    }
}
