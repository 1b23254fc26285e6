/*
 * Supplies the state objects of the power-up screen. The unit state takes the PowerUpUnit panel
 * through setup, opening and disposal, and the stone state gives the chosen stone to the stone
 * window and waits for that window to close. Both hand a callback of the screen to what they open,
 * and both name Select as the state that follows.
 */
namespace kvt;

/// <summary>The power-up screen's states, which add the stone window to the usual ones.</summary>
public sealed class PowerUpState(PowerUpEngine screen)
    : GrowthState<PowerUpEngine>(screen, SubtutoEngine.SubTutoType.PowerUp, PowerUpEngine.CanvasName)
{
    public const int StoneWindow = 4;

    protected override StateBase<PowerUpEngine> CreateState(int state) =>
        state == StoneWindow ? new StatePowerUpStone() : base.CreateState(state);

    protected override StateBase<PowerUpEngine> CreateUnitWindowState() => new StatePowerUpUnit(this, GetTarget().m_PowerUpUnit);

    private sealed class StatePowerUpUnit(PowerUpState owner, PowerUpUnit panel) : StateBase<PowerUpEngine>
    {
        public override void OnEnter(StateMachine<PowerUpEngine> machine, PowerUpEngine target, StateInfo info)
        {
            // Has to precede Open, because the panel consumes this flag in OnOpen, where it picks
            // the trigger that skips the opening.
            if (owner.OneTimeFlag(Flag.SkipOpenAnime))
                panel.AddFlag(PowerUpUnit.Flag.SkipOpenAnime);
            panel.Setup(target.selectedUnitData);
            // Added on entry and balanced by Dispose in OnExit, which removes the panel's
            // listeners; without that, one level-up would notify the screen once per visit.
            panel.onPowerUpUnit.AddListener(target.OnUnitPowerup);
            panel.Open();
        }

        public override void OnUpdate(StateMachine<PowerUpEngine> machine, PowerUpEngine target, StateInfo info)
        {
            if (panel.IsClosed())
                machine.SetState(Select, true);
        }

        public override void OnExit(StateMachine<PowerUpEngine> machine, PowerUpEngine target, StateInfo info) => panel.Dispose();
    }

    private sealed class StatePowerUpStone : StateWindowCloseWait<PowerUpEngine>
    {
        public override void OnEnter(StateMachine<PowerUpEngine> machine, PowerUpEngine target, StateInfo info)
        {
            (windowController, nextState) = (target.m_StoneWindowController, Select);
            target.m_PowerUpStone.SelectedBaseTStone = target.selectedStoneData;
            target.m_PowerUpStone.SetCallbackPowerup(target.OnStonePowerup);
            base.OnEnter(machine, target, info);
        }
    }
}
