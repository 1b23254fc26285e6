/*
 * Shows one daily stage on the map, either locked or with a running timer. OnSetup calls
 * CheckOpen, which lets m_CountDown work out the state and then switches lock, timer and button
 * colour to match, while OnFrame keeps the timer going. A tap raises onSelectDailyStage in both
 * states, and MapController decides what follows.
 */
namespace Quenmoor.Client.Quest;

/// <summary>One daily stage, locked or counting down. A locked one still takes taps, which offer a key.</summary>
public sealed class DailyStageIcon : StageIcon
{
    [Wired]
    public SceneObject m_LockObj = null!;

    [Wired]
    public SceneObject m_TimerObj = null!;

    [Wired]
    public Image m_LockImg = null!;

    [Wired]
    public ButtonEx m_SelectBtn = null!;

    [Wired]
    public DailyStageCountDown m_CountDown = new();

    public DailyStageIcon() => m_Events.Add(onSelectDailyStage);

    public GameEvent<DailyStageIcon> onSelectDailyStage { get; } = new();

    public void CheckOpen()
    {
        // Has to come first, because the lines below read the isOpen that it sets.
        m_CountDown.Setup(stageData.id);
        m_LockObj.SetActive(!m_CountDown.isOpen);
        m_TimerObj.SetActive(m_CountDown.isOpen);
        m_SelectBtn.SetColor(m_CountDown.isOpen);
    }

    public override void OnClickStageIcon() => onSelectDailyStage.Invoke(this);

    protected override void DisplaySetting(StageData stage, MapSceneData mapSceneData)
    {
        ShowPlace(stage.id);
        m_LockImg.Sprite = ResourceLoader.LockIcon(stage.id);
    }

    protected override void OnSetup() => CheckOpen();

    protected override void OnFrame() => m_CountDown.Update(GameTime.DeltaTime);
}
