/*
 * Puts up the home view of the party screen and keeps its four panes in step with the deck.
 * OnEnter fills the panes and then listens for deck changes, each of which fills them again.
 * OnExit hides the view and stops listening.
 */
namespace Quenmoor.Client.Party;

/// <summary>Shows the current deck whole.</summary>
public sealed class UnitSetHomeState : StateBase<UnitSet>
{
    private UnitSet m_UnitSet = null!;

    public override void OnEnter(StateMachine<UnitSet> machine, UnitSet target, StateInfo info)
    {
        var back = BackBtn.GetInstance();
        back.Reset();
        // Only a machine that holds a pre-battle action gets this back action; otherwise the
        // button stays as Reset left it.
        if (machine is UnitSetState { beforeBattleAction: { } redrawWindow })
            back.SetActionForState(() => ReturnTo(redrawWindow), "");
        m_UnitSet = target;
        // Nothing else refreshes the stored effects on entry, so this comes before the panes are
        // filled.
        StoneManager.Instance.SetupNowDeckStoneEffect();
        target.m_UnitSetHome.SetActive(true);
        SetupPanes();
        UnitSetController.AddDeckChangeEvent(OnDeckChange);
    }

    public override void OnExit(StateMachine<UnitSet> machine, UnitSet target, StateInfo info)
    {
        target.m_UnitSetHome.SetActive(false);
        UnitSetController.DelDeckChangeEvent(OnDeckChange);
    }

    public void OnDeckChange(int deckNo) => SetupPanes();

    private static void ReturnTo(Action redrawWindow)
    {
        redrawWindow();
        SceneChange.GetInstance().CallRemoveScene(SceneNames.unitset_scene);
    }

    private void SetupPanes()
    {
        m_UnitSet.m_PartyStatusPane.Setup();
        m_UnitSet.m_PartyUnitPane.Setup();
        m_UnitSet.m_EquipStoneEffectPane.Setup();
        m_UnitSet.m_EquipStonePane.Setup();
    }
}
