/*
 * Ties the detail window to the growth states: on opening, the window is set up for the selected
 * unit and given the screen as the handler that sends the rebirth.
 */
namespace kvt;

/// <summary>The rebirth screen's states.</summary>
public sealed class RebirthState(RebirthEngine screen)
    : GrowthState<RebirthEngine>(screen, SubtutoEngine.SubTutoType.Limit, RebirthEngine.CanvasName)
{
    protected override StateBase<RebirthEngine> CreateUnitWindowState() => new StateRebirth(this);

    private sealed class StateRebirth(RebirthState owner) : StateWindow(owner, owner.GetTarget().m_RebirthDetailWindow)
    {
        protected override void Open(RebirthEngine screen)
        {
            screen.m_RebirthDetailWindow.Setup(screen.selectedUnitData.id);
            screen.m_RebirthDetailWindow.SetHandler(screen);
        }
    }
}
