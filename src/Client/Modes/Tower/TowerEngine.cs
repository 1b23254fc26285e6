/*
 * Hands the tower screen's events to a TowerState, which OnCreated makes, OnStarted starts and
 * OnFrame updates. The two _EventChangeState methods ask it to move between the floor list and the
 * preparation, and do nothing while it is not enabled. A pressed floor is stored in the user's
 * tower data and then passed to the floor panel, whose floor number OnPushBattleStart later uses
 * to find the floor to fight.
 */
namespace Quenmoor.Client.Modes;

/// <summary>Drives the tower screen: the floor list, the floor panel and the pre-battle window.</summary>
public sealed class TowerEngine : SingletonComponent<TowerEngine>
{
    [Wired]
    public TowerFloorItemController m_TowerFloorItemController = null!;

    [Wired]
    public WindowIncentive m_TowerIncentive = null!;

    [Wired]
    public TowerOpenEvent m_TowerOpenEvent = null!;

    [Wired]
    public TowerFloorInfo m_TowerFloorInfo = null!;

    [Wired]
    public TowerBGController m_BGController = null!;

    [Wired]
    public ScrollRectEx m_FloorScrollRect = null!;

    [Wired]
    public SceneObject m_FloorSelectObj = null!;

    [Wired]
    public SceneObject m_PreBattleObj = null!;

    private TowerState m_TowerState = null!;

    [Flags]
    public enum Flag
    {
        IsSetup = 1,
    }

    public Flag flag { get; set; }

    public void OnPressFloor(int nFloorIndex)
    {
        // Stored before the cells are updated, so that the update can already see the new
        // selection.
        TowerManager.Instance.GetUserTowerData().SetSelectedFloor(nFloorIndex);
        SetupFloorInfo(nFloorIndex);
    }

    public void SetupFloorInfo(int nFloorIndex)
    {
        m_TowerFloorItemController.UpdateItems();
        m_TowerFloorInfo.SetFloorInfo(nFloorIndex);
    }

    public void _EventChangeStateFloorSelect()
    {
        if (m_TowerState.IsEnable())
            m_TowerState.SetState(TowerState.State.FloorSelect, true);
    }

    public void _EventChangeStatePreBattle()
    {
        if (!m_TowerState.IsEnable())
            return;
        // While the pre-battle window is up, the back button returns to the floor list.
        BackBtn.GetInstance().SetAction(_EventChangeStateFloorSelect, MiscText.BeforeBattleHeaderText());
        m_TowerState.SetState(TowerState.State.PreBattle, true);
    }

    public void OnPushBattleStart()
    {
        // Only the PreBattle state may depart; once the state has moved to Close below, a repeated
        // press ends here.
        if (
            !m_TowerState.IsState(TowerState.State.PreBattle)
            || TowerManager.Current?.GetFloorData(m_TowerFloorInfo.GetFloorNum()) is not { } floor
        )
            return;
        if (ErrorMessageEngine.Instance.DispIfOverCapacity())
            return;
        Departure.Start(BattleMode.BattleType.Tower, floor.id);
        m_TowerState.SetState(TowerState.State.Close, true);
    }

    public void TrackingEvent()
    {
        if (TowerManager.Current is { } tower)
            TrackingManager.Current?.EventMeasureTowerClear(tower.GetUserTowerData().clearFloor);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneChange.GetInstance().CurtainCloseWait();
        // Must exist before OnStarted and OnFrame run, as they use it without a check.
        m_TowerState = new TowerState(this);
    }

    protected override void OnStarted()
    {
        m_FloorScrollRect.SetAutoScrollResetFlg(false);
        m_TowerState.Start();
        AudioManager.Instance.PlayBGM("bgm_tower", 1.2f, false);
    }

    protected override void OnFrame() => m_TowerState.Update();
}
