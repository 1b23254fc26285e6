/*
 * Supplies the two views of the stone comparison as states of one machine. CompareStoneState does
 * the shared work: it sets the button text, shows the view on entry and hides it on exit. Each
 * subclass names its view through ViewOf and fills it in OnSelectStone, which the pane also calls
 * when another stone is picked.
 */
using Pane = Quenmoor.Client.Party.StoneSelectStatusPane;

namespace Quenmoor.Client.Party;

public sealed partial class StoneSelectStatusPane
{
    /// <summary>Which comparison is shown.</summary>
    public sealed class StoneSelectStatusPaneState(Pane pane) : StateMachine<Pane>(pane)
    {
        public enum State
        {
            StoneStatus,
            PartyStatus,
            /// <summary>
            /// The number of views, not a view: CreateState has no arm for it and treats it as
            /// unknown. A new view goes above it and needs an arm there.
            /// </summary>
            Num,
        }

        protected override StateBase<Pane> CreateState(int state) =>
            (State)state switch
            {
                State.StoneStatus => new StoneStatusState(),
                State.PartyStatus => new PartyStatusState(),
                _ => UnknownStateException(state),
            };
    }

    private abstract class CompareStoneState : StateBase<Pane>
    {
        public override void OnCreate(StateMachine<Pane> machine, Pane target, StateInfo info) =>
            target.m_ChangeButton.Text = MiscText.UnitSetStoneCompareType((StoneSelectStatusPaneState.State)machine.GetState());

        public override void OnEnter(StateMachine<Pane> machine, Pane target, StateInfo info)
        {
            ViewOf(target).SetActive(true);
            // A stone may have been picked while the other view was up, so the view is filled from
            // the pane's present data on entry.
            OnSelectStone(target);
        }

        public override void OnExit(StateMachine<Pane> machine, Pane target, StateInfo info) => ViewOf(target).SetActive(false);

        public abstract void OnSelectStone(Pane pane);

        protected abstract SceneObject ViewOf(Pane pane);
    }

    private sealed class StoneStatusState : CompareStoneState
    {
        public override void OnSelectStone(Pane pane) => pane.DispPair(pane.m_BeforeStoneStatusPane, pane.m_AfterStoneStatusPane);

        protected override SceneObject ViewOf(Pane pane) => pane.m_CompareStoneStatus;
    }

    private sealed class PartyStatusState : CompareStoneState
    {
        public override void OnSelectStone(Pane pane)
        {
            pane.DispPair(pane.m_BeforeStonePartyStatusPane, pane.m_AfterStonePartyStatusPane);
            // Besides the two stones, this view compares the party's status, for which it needs
            // the slot as well as the picked stone.
            pane.m_PartyStatusComparePane.Setup(pane.selectStoneData, pane.equipStoneIndex);
        }

        protected override SceneObject ViewOf(Pane pane) => pane.m_ComparePartyStatus;
    }
}
