/*
 * Carries a unit from the details screen into a select state through two cache keys, a flag and an
 * id. OnEnter reads them and, if the unit exists, hands it to the hook that subclasses override.
 */
namespace kvt;

/// <summary>Base of the growth screens' unit-select states: preselects the unit whose details the player came from.</summary>
public class StateSelect<T> : StateBase<T>
    where T : class
{
    public override void OnEnter(StateMachine<T> machine, T target, StateInfo info)
    {
        BackBtn.Find()?.Reset();
        var cache = CacheManager.Instance;
        if (!cache.GetBool(CacheManager.CacheKey.FromUnitInfo, false))
            return;
        var id = cache.GetInt(CacheManager.CacheKey.LastUnitInfoId, -1);
        // Both keys go before the lookup, so the preselection happens once, even when the id
        // matches no unit.
        cache.Remove(CacheManager.CacheKey.FromUnitInfo);
        cache.Remove(CacheManager.CacheKey.LastUnitInfoId);
        if (UnitManager.Instance.GetUnitData(id) is { } unit)
            OnSelectedUnitFromUnitInfo(unit, machine, target, info);
    }

    protected virtual void OnSelectedUnitFromUnitInfo(
        UnitManager.UnitData unit,
        StateMachine<T> machine,
        T target,
        StateInfo info
    ) { }
}
