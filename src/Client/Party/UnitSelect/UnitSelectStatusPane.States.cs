/*
 * Gives the pane one state for each comparison view. The machine builds a state from its number;
 * entering it turns its view on and fills it, and leaving turns the view off. While a state is
 * current, the pane passes each newly picked unit to its OnSelectUnit. The states hold no data of
 * their own and read both units from the pane.
 */
using Pane = Quenmoor.Client.Party.UnitSelectStatusPane;

namespace Quenmoor.Client.Party;

public sealed partial class UnitSelectStatusPane
{
    /// <summary>Which comparison is shown.</summary>
    public sealed class UnitSelectStatusPaneState(Pane pane) : StateMachine<Pane>(pane)
    {
        /// <summary>
        /// The numbers are what the pane receives as the compare type, so reordering them changes
        /// which view a stored type opens. Num is the count of views, 4, and has no state.
        /// </summary>
        public enum State
        {
            PartyStatus,
            UnitStatus,
            UnitSkill,
            PawnSkill,
            Num,
        }

        protected override StateBase<Pane> CreateState(int state) =>
            (State)state switch
            {
                State.PartyStatus => new PartyStatusState(),
                State.UnitStatus => new UnitStatusState(),
                State.UnitSkill => new UnitSkillState(),
                State.PawnSkill => new UnitPawnState(),
                _ => UnknownStateException(state),
            };
    }

    private abstract class CompareUnitState : StateBase<Pane>
    {
        public override void OnCreate(StateMachine<Pane> machine, Pane target, StateInfo info) =>
            target.m_ChangeButton.Text = MiscText.UnitSetUnitCompareType((UnitSelectStatusPaneState.State)machine.GetState());

        /// <summary>
        /// Fills the view on entry from the units that the pane already holds, so a unit picked in
        /// another view appears here too.
        /// </summary>
        public override void OnEnter(StateMachine<Pane> machine, Pane target, StateInfo info)
        {
            ViewOf(target).SetActive(true);
            OnSelectUnit(target);
        }

        public override void OnExit(StateMachine<Pane> machine, Pane target, StateInfo info) => ViewOf(target).SetActive(false);

        public abstract void OnSelectUnit(Pane pane);

        /// <summary>
        /// The object switched on and off with the state. It should also be in the list that the
        /// pane's OnCreated hides.
        /// </summary>
        protected abstract SceneObject ViewOf(Pane pane);
    }

    private sealed class PartyStatusState : CompareUnitState
    {
        /// <summary>
        /// Besides the party totals, this view has its own pair of unit panes to fill.
        /// </summary>
        public override void OnSelectUnit(Pane pane)
        {
            pane.DispPair(pane.m_BeforeUnitStatus, pane.m_AfterUnitStatus);
            pane.m_ComparePartyStatus.Setup(pane.selectUnitData, pane.partyUnitIndex);
        }

        protected override SceneObject ViewOf(Pane pane) => pane.m_ComparePartyStatus.Owner;
    }

    private sealed class UnitStatusState : CompareUnitState
    {
        public override void OnSelectUnit(Pane pane) => pane.m_CompareUnitStatus.Setup(pane.partyUnitData, pane.selectUnitData);

        protected override SceneObject ViewOf(Pane pane) => pane.m_CompareUnitStatus.Owner;
    }

    private sealed class UnitSkillState : CompareUnitState
    {
        public override void OnSelectUnit(Pane pane) => pane.DispPair(pane.m_BeforeUnitSkill, pane.m_AfterUnitSkill);

        protected override SceneObject ViewOf(Pane pane) => pane.m_CompareUnitSkill;
    }

    private sealed class UnitPawnState : CompareUnitState
    {
        public override void OnSelectUnit(Pane pane) =>
            pane.DispPair(pane.m_BeforeUnitPawnAndLeaderSkill, pane.m_AfterUnitPawnAndLeaderSkill);

        protected override SceneObject ViewOf(Pane pane) => pane.m_ComparePawnSkill;
    }
}
