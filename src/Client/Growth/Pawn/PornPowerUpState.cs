/*
 * Supplies the pawn screen's unit window state. When it opens, the window is turned on, and the
 * info panel and both tabs receive the selected unit, so a later change of tab needs no new
 * selection.
 */
namespace kvt;

/// <summary>The pawn screen's states.</summary>
public sealed class PornPowerUpState(PornPowerUpEngine screen)
    : GrowthState<PornPowerUpEngine>(screen, SubtutoEngine.SubTutoType.PornPowerUp, PornPowerUpEngine.CanvasName)
{
    protected override StateBase<PornPowerUpEngine> CreateUnitWindowState() => new StatePornPowerUp(this);

    private sealed class StatePornPowerUp(PornPowerUpState owner)
        : StateWindow(owner, owner.GetTarget().PornPowerupControllerScript)
    {
        protected override void Open(PornPowerUpEngine screen)
        {
            screen.PornPowerupControllerScript.Owner.SetActive(true);
            screen.UnitInfoScript!.DispUnit(screen.selectedUnitData);
            screen.PornPowerupControllerScript.SelectUnit(screen.selectedUnitData);
            screen.PornClassChangeControllerScript.SelectUnit(screen.selectedUnitData);
        }
    }
}
