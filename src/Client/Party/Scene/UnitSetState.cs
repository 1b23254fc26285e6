/*
 * Maps the party screen's state numbers to state objects. Start takes over any pre-battle action
 * from the cache and enters SetupWait. UnitSetHomeState later reads that action to decide what the
 * back button does.
 */
namespace Quenmoor.Client.Party;

/// <summary>Which pane of the party screen is up.</summary>
public sealed class UnitSetState(UnitSet screen) : StateMachine<UnitSet>(screen)
{
    public enum State
    {
        SetupWait,
        Home,
        UnitSelect,
        StoneSelect,
    }

    /// <summary>Set when the scene lies over a pre-battle window, which it redraws.</summary>
    public Action? beforeBattleAction { get; private set; }

    public void Start()
    {
        beforeBattleAction = CacheManager.Instance.Get<Action>(CacheManager.CacheKey.BeforeBattleAction);
        // The action is removed once taken, so that a later opening of the scene does not find a
        // stale one.
        CacheManager.Instance.Remove(CacheManager.CacheKey.BeforeBattleAction);
        SetState(State.SetupWait, true);
    }

    protected override StateBase<UnitSet> CreateState(int state) =>
        (State)state switch
        {
            State.SetupWait => new SetupWait(),
            State.Home => new UnitSetHomeState(),
            State.UnitSelect => new UnitSelectState(),
            State.StoneSelect => new StoneSelectState(),
            _ => UnknownStateException(state),
        };

    /// <summary>
    /// It overrides nothing, so the screen idles here until another state is set.
    /// </summary>
    private sealed class SetupWait : StateBase<UnitSet>;
}
