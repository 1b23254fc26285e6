/*
 * Adds the evolution window to the states shared by the growth screens.
 */
namespace kvt;

/// <summary>The evolution screen's states.</summary>
public sealed class EvoState(EvoEngine screen)
    : GrowthState<EvoEngine>(screen, SubtutoEngine.SubTutoType.Evo, EvoEngine.CanvasName)
{
    protected override StateBase<EvoEngine> CreateUnitWindowState() => new StateEvo(this);

    private sealed class StateEvo(EvoState owner) : StateWindow(owner, owner.GetTarget().EvoUnitInfoWindowScript)
    {
        protected override void Open(EvoEngine screen)
        {
            // Stored on the screen because EvoEngine looks the unit up by this id, both when it
            // sends the request and when the reply arrives.
            screen.TmpSetupData = new(screen.selectedUnitData.id);
            screen.EvoUnitInfoWindowScript.Setup(screen.TmpSetupData.UnitId);
        }
    }
}
