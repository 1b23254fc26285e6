/*
 * Shows the unit choice panes while this state lasts and hides them on exit. Its back action
 * changes the state directly, so the cancel event is not raised.
 */
namespace Quenmoor.Client.Party;

/// <summary>The player chooses a unit for one slot.</summary>
public sealed class UnitSelectState : StateBase<UnitSet>
{
    public override void OnEnter(StateMachine<UnitSet> machine, UnitSet target, StateInfo info)
    {
        BackBtn.GetInstance().SetActionForState(() => target.unitSetEvent.ChangeState(UnitSetState.State.Home), "");
        target.m_UnitSelect.SetActive(true);
        target.m_UnitSelectStatusPane.Setup(target);
        target.m_UnitSelectList.Setup();
    }

    public override void OnExit(StateMachine<UnitSet> machine, UnitSet target, StateInfo info) =>
        target.m_UnitSelect.SetActive(false);
}
