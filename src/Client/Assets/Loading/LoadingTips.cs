/*
 * Shows the tips screen and picks its texts. Enable activates the object and starts DispTipsCol,
 * which waits for the tips data before showing the first one; later taps go straight to
 * SetTipsText.
 */
namespace Quenmoor.Client.Assets;

/// <summary>The screen that covers a long scene change with a random tip, and another on each tap.</summary>
public sealed class LoadingTips : Loading
{
    [Wired]
    public Label TipText = null!;

    [Wired]
    public Animator Animator = null!;

    private List<TipsData> TipsDataList = [];
    private bool TipsDownloadFlg;
    private int nowIndex;

    public void Enable()
    {
        // A screen already up keeps its tip and does not start a second task.
        if (Owner.ActiveSelf)
            return;
        Owner.SetActive(true);
        StartTask(DispTipsCol());
    }

    public void OnClickTips() => SetTipsText();

    public void SetTipsText()
    {
        if (TipsDataList.Count == 0)
            return;
        var drawn = Misc.RandomRange(TipsDataList.Count);
        // Steps on when the draw repeats the current tip: with 5 tips and number 4 showing,
        // drawing 4 gives 0. A single tip just stays.
        nowIndex = drawn == nowIndex ? (drawn + 1) % TipsDataList.Count : drawn;
        TipText.Text = $"Tips\n{TipsDataList[nowIndex].Text}";
    }

    private IEnumerator DispTipsCol()
    {
        (Animator.Enabled, TipText.Text, nowIndex) = (false, "", 0);
        if (!TipsDownloadFlg)
            DataManager.Setup<TipsDatas>(reload: false);
        TipsDownloadFlg = true;

        // Reads the list afresh each frame until it holds something; until then taps do nothing.
        while ((TipsDataList = TipsDatas.GetData().Datas).Count == 0)
            yield return null;
        SetTipsText();
        Animator.Enabled = true;
    }
}
