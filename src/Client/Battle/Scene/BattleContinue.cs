/*
 * Runs one window in two states: the question whether to resume, and the confirmation for giving
 * up. SetUp stores the battle's mode and whether it already has a result; PushYes and PushNo then
 * go by nowState, so the same two buttons resume or delete, and ask or go back. Each change of
 * question goes through Ask.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The title's question about an unfinished battle: resume it, or give it up after a confirmation.</summary>
public sealed class BattleContinue : Component
{
    private const float ReopenSeconds = 0.2f;

    [Wired]
    public SceneChange SceneChangeScript = null!;

    [Wired]
    public SceneObject baseWindow = null!;

    [Wired]
    public Label text = null!;

    [Wired]
    public Label cation = null!;

    private string baseMsg = "";
    private string cationMsg = "";
    private State nowState;
    private int battleMode;
    private bool isResult;

    public enum State
    {
        Base,
        Confirm,
    }

    public void SetUp(int mode, bool result) => (battleMode, isResult, nowState) = (mode, result, State.Base);

    public void PushYes()
    {
        baseWindow.SetActive(false);
        if (nowState == State.Base)
            DoContinue();
        else
            DoCancel();
    }

    public void PushNo()
    {
        if (nowState == State.Base)
            ConfirmCancel();
        else
            DispBase();
    }

    /// <summary>
    /// Saves the window's texts before Ask overwrites them, as DispBase restores them from there; a
    /// call while the confirmation shows would save that text instead.
    /// </summary>
    public void ConfirmCancel()
    {
        (baseMsg, cationMsg) = (text.Text, cation.Text);
        Ask(State.Confirm, "中断データを削除します。\n\rよろしいですか?", "※バトルは敗北扱いとなります");
    }

    public void DispBase() => Ask(State.Base, baseMsg, cationMsg);

    public void DispWindow() => baseWindow.SetActive(true);

    public void DoContinue()
    {
        // Comes before the scene call, so that the battle type is set when the next scene starts.
        BattleMode.Resume((BattleMode.BattleType)battleMode);
        if (isResult)
            SceneChangeScript.CallUnitBattleResult();
        else
            SceneChangeScript.CallBattleScene();
    }

    public void DoCancel() => new BattleDelete().OnSuccess<BattleDelete.ResponseData>(GoToHome).Send();

    private void GoToHome(BattleDelete.ResponseData reply)
    {
        // Arena data may be absent from the reply; the local arena data is then left alone, while
        // BP is set either way.
        if (reply._ArenaDatas is { } arena)
            ArenaDatas.SetupData(arena);
        UserManager.Instance.SetBp(reply.Bp);
        UserManager.Instance.SetBpUseTime(reply.BpUseTime);
        SceneChangeScript.CallHomeScene();
    }

    // Hiding and showing the window plays its opening again, which tells the player that the question has changed.
    private void Ask(State state, string question, string caution)
    {
        nowState = state;
        baseWindow.SetActive(false);
        (text.Text, cation.Text) = (question, caution);
        CallAfter(ReopenSeconds, DispWindow);
    }
}
