/*
 * Plays a list of lines one after another. Setup shows the first line. A line with a positive time
 * moves on by itself through AutoText, while one with 0 stays until ManualText is called.
 * CheckData steps to the next line or, after the last, hides the box and invokes the callback,
 * which stays set for later lists.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>The guide's box in the first battle. Its timers count real time, because lessons freeze the field.</summary>
public sealed class BattleTutoNavi : Component
{
    [Wired]
    public SceneObject TextWindow = null!;

    [Wired]
    public SceneObject TouchArea = null!;

    [Wired]
    public Label NaviText = null!;

    private IReadOnlyList<TutorialBattleSetting.TutoText> textData = [];
    private Action? CallBack;
    private Action? ManualWaitAct;
    private int num;

    public void SetCallBack(Action action) => CallBack = action;

    public void SetManualWaitAct(Action action) => ManualWaitAct = action;

    public void Setup(IReadOnlyList<TutorialBattleSetting.TutoText> lines, bool touchable)
    {
        // A timer still running for the previous list would otherwise advance the new one.
        StopAllTasks();
        (textData, num) = (lines, 0);
        Owner.SetActive(true);
        TouchArea.SetActive(touchable);
        DoNext();
    }

    public void ManualText()
    {
        StopAllTasks();
        CheckData();
    }

    public void TouchAreaOff() => TouchArea.SetActive(false);

    private void DoNext()
    {
        // The first line is read unchecked, so a list must not be empty.
        var line = textData[num];
        NaviText.Text = line.text;
        TextWindow.SetActive(true);
        if (line.next > 0)
        {
            StartTask(AutoText(line.next));
            return;
        }
        // Cleared before the call, so that it runs once and may itself set a successor.
        var waiting = ManualWaitAct;
        ManualWaitAct = null;
        waiting?.Invoke();
    }

    private IEnumerator AutoText(float seconds)
    {
        yield return Delay.RealSeconds(seconds);
        CheckData();
    }

    private void CheckData()
    {
        TextWindow.SetActive(false);
        if (++num < textData.Count)
        {
            DoNext();
            return;
        }
        TouchAreaOff();
        Owner.SetActive(false);
        CallBack?.Invoke();
    }
}
