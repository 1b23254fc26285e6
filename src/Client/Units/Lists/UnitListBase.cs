/*
 * Opens on the stone tab when the cache asks for it, and runs the base class's sorted lists
 * through the screen's find parameters.
 */
namespace Quenmoor.Client.Units;

/// <summary>Base of the growth screens' drivers: the owned lists, narrowed by the screen's own filters.</summary>
public abstract class UnitListBase : OwnedListScreen
{
    public UnitManager.FindUnitParam unitFindParam { get; } = new();
    public StoneManager.FindStoneParam stoneFindParam { get; } = new();

    public override void Setup()
    {
        base.Setup();
        if (CacheManager.Instance.ContainsKey(CacheManager.CacheKey.PowerupStone))
            OnSelectTabStone();
        // Removed once read, so that the next Setup does not open the stone tab again unless the
        // key is set anew.
        CacheManager.Instance.Remove(CacheManager.CacheKey.PowerupStone);
    }

    public override List<UnitManager.UnitData> GetSortUnit() =>
        UnitManager.Instance.FindUnitdataList(base.GetSortUnit().KeyedBy(unit => unit.id), unitFindParam);

    public override List<StoneManager.TStone> GetSortStone() =>
        StoneManager.Instance.FindStonedataList(base.GetSortStone().KeyedBy(stone => stone.id), stoneFindParam);
}
