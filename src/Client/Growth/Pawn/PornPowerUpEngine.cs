/*
 * Connects the recruiting tab, the class change tab and the change effect of the pawn screen.
 * Setup hands each of them a callback, and those callbacks keep the list and both tabs in step
 * after a change. The unit window is opened by m_State, which OnCreated builds and Setup starts,
 * so creation must come first.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The pawn screen, whose window has one tab for adding pawns and one for changing their class.</summary>
public sealed class PornPowerUpEngine : GrowthEngine
{
    public const string CanvasName = "PornPowerupCanvas";

    [Wired]
    public PornPowerupController PornPowerupControllerScript = null!;

    [Wired]
    public PornClassChangeController PornClassChangeControllerScript = null!;

    [Wired]
    public PornClassChangeEffectController PornClassChangeEffectControllerScript = null!;

    private PornPowerUpState m_State = null!;

    public override void Setup()
    {
        // The callbacks are set before the state machine starts, so they are in place when a
        // window opens.
        PornPowerupControllerScript.SetCallbackUpdateData(CallbackUpdateData);
        PornClassChangeControllerScript.SetTapHandlerByClassChange(CallbackTapClassChange);
        PornClassChangeEffectControllerScript.SetTapDelegate(CallbackEffectEnd);
        base.Setup();
        m_State.Start();
        if (TutorialManager.IsOver())
            return;
        TutorialManager.Instance.SetupTutorialController();
        TutorialManager.Instance.Exec();
    }

    public override void ButtonAction(ListUnitEngine cell) => m_State.Choose(cell, UISounds.WindowOpen);

    protected override void OnCreated()
    {
        base.OnCreated();
        BackBtn.Find()?.SetBaseName(MiscText.GetPawnPowerUpText(MiscText.PawnPowerUp.SceneName));
        m_State = new(this);
    }

    protected override void OnFrame() => m_State.Update();

    private void CallbackUpdateData()
    {
        BaseScroll.ReloadList();
        PornClassChangeControllerScript.Disp();
    }

    private void CallbackTapClassChange()
    {
        // The effect needs both ids, so a class must be selected at this point. The recruit count
        // is then cleared, because its price was worked out from the unit's rank.
        var change = PornClassChangeControllerScript;
        PornClassChangeEffectControllerScript.SetupPorn(change.GetBeforePornData()!.id, change.GetAfterPornData()!.id);
        PornPowerupControllerScript.ResetData();
        PornPowerupControllerScript.Reload();
    }

    /// <summary>
    /// Redraws the recruiting tab first, then the list and the class change tab, so that all three
    /// show the unit as it is after the effect.
    /// </summary>
    private void CallbackEffectEnd()
    {
        PornPowerupControllerScript.Reload();
        CallbackUpdateData();
    }
}
