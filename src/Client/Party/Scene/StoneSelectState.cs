/*
 * Shows the stone choice panes while this state lasts, hides them on exit, and points the back
 * button at Home.
 */
namespace Quenmoor.Client.Party;

/// <summary>The player chooses a stone for one slot.</summary>
public sealed class StoneSelectState : StateBase<UnitSet>
{
    public override void OnEnter(StateMachine<UnitSet> machine, UnitSet target, StateInfo info)
    {
        BackBtn.GetInstance().SetActionForState(() => target.unitSetEvent.ChangeState(UnitSetState.State.Home), "");
        target.m_StoneSelect.SetActive(true);
        target.m_StoneSelectHeadPane.Setup(target);
        target.m_StoneSelectStatusPane.Setup(target);
        // Needs selectStoneIndex to be set already; SelectEquipStone stores it before it changes
        // state.
        target.m_StoneSelectListPane.Setup(StoneManager.Instance.GetNowDeckStone(target.unitSetEvent.selectStoneIndex));
    }

    public override void OnExit(StateMachine<UnitSet> machine, UnitSet target, StateInfo info) =>
        target.m_StoneSelect.SetActive(false);
}
