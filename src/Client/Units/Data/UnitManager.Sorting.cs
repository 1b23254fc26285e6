/*
 * Sorts, narrows and searches lists of units. Sorting picks a key in SortKey, narrowing compares
 * the weapon, and the FindUnitdataList overloads drop each unit that IsLeftOut rejects. The
 * overloads that take no dictionary work on the player's own unitDatas. An unknown sort or filter
 * type yields null instead of an empty result, so callers must allow for it.
 */
using SortedUnits = System.Linq.IOrderedEnumerable<System.Collections.Generic.KeyValuePair<
    int,
    Quenmoor.Client.Units.UnitManager.UnitData
>>;

namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>The keys that a unit list can be ordered by.</summary>
    public enum UnitSort
    {
        Id,
        Total,
        Hp,
        Atk,
        Def,
        Rare,
        Lv,
        Spd,
        BookId,
    }

    /// <summary>The ways a unit list can be narrowed.</summary>
    public enum UnitFilter
    {
        All,
        WapponType,
    }

    /// <summary>The weapon filter's values; 1 to 9 are those of <see cref="WeaponType"/>.</summary>
    public enum UnitFilterWeaponTypeValue
    {
        /// <summary>
        /// The numbers follow from the order of the names, and GetUnitFilter compares them with
        /// unit.weapon, so a name inserted in the middle would shift the later ones. 0 turns the
        /// filter off.
        /// </summary>
        All,
        Sord,
        Axe,
        Knuckle,
        Arrow,
        Magic,
        Gun,
        Shield,
        Spear,
        Prist,
    }

    public SortedUnits? GetUnitSort(UnitSort type, SortController.SortOrderType order) => GetUnitForSort(unitDatas, type, order);

    public SortedUnits? GetUnitSort(OrderedDictionary<int, UnitData> datas, UnitSort type, SortController.SortOrderType order) =>
        GetUnitForSort(datas, type, order);

    public SortedUnits? GetUnitForSort(
        OrderedDictionary<int, UnitData> datas,
        UnitSort type,
        SortController.SortOrderType order
    ) => SortKey(type) is { } key ? datas.Sorted(key, order) : null;

    public OrderedDictionary<int, UnitData>? GetUnitFilter(UnitFilter type, int filterValue) =>
        GetUnitFilter(unitDatas, type, filterValue);

    /// <summary>
    /// When nothing is narrowed the caller gets back the very dictionary it passed in, so adding to
    /// or removing from the result changes the source.
    /// </summary>
    public OrderedDictionary<int, UnitData>? GetUnitFilter(
        OrderedDictionary<int, UnitData> datas,
        UnitFilter type,
        int filterValue
    ) =>
        (type, filterValue) switch
        {
            (UnitFilter.All, _) or (UnitFilter.WapponType, 0) => datas,
            (UnitFilter.WapponType, _) => datas.Narrow(unit => unit.weapon == filterValue),
            _ => null,
        };

    public List<UnitData> FindUnitdataList(FindUnitParam info) => FindUnitdataList(unitDatas, info);

    /// <summary>
    /// The list is new and keeps the dictionary's order, but its units are the same objects, so
    /// edits to them reach the source.
    /// </summary>
    public List<UnitData> FindUnitdataList(OrderedDictionary<int, UnitData> baseDictionary, FindUnitParam info) =>
        [.. baseDictionary.Values.Where(unit => !IsLeftOut(unit, info))];

    public int CountSameUnitMId(int mId) => unitDatas.Values.Count(unit => unit.mId == mId);

    /// <summary>
    /// The -1 stands for no unit to leave out.
    /// </summary>
    public UnitData[] GetUnitDataWithMId(int mId) => GetUnitDataWithMIdAndNgId(mId, -1);

    public UnitData[] GetUnitDataWithMIdAndNgId(int mId, int ngId) =>
        [.. unitDatas.Values.Where(unit => unit.mId == mId && unit.id != ngId)];

    /// <summary>
    /// Returns master ids, not book ids; rows with equal book ids keep their table order, as
    /// OrderBy is stable.
    /// </summary>
    public int[] GetKeysSortUnitDataDictionary() =>
        [.. allUnitMDatas.Values.OrderBy(unit => unit.bookId).Select(unit => unit.mId)];

    private static Func<UnitData, int>? SortKey(UnitSort type) =>
        type switch
        {
            UnitSort.Id => unit => unit.id,
            UnitSort.Total => unit => unit.GetTotalPowerWithPawn(),
            UnitSort.Hp => unit => unit.hp,
            UnitSort.Atk => unit => unit.atk,
            UnitSort.Def => unit => unit.def,
            UnitSort.Rare => unit => unit.rare,
            UnitSort.Lv => unit => unit.nowLv,
            UnitSort.Spd => unit => unit.speed,
            UnitSort.BookId => unit => unit.bookId,
            _ => null,
        };

    /// <summary>
    /// One rule that applies is enough to drop the unit. With mId 7 and filterLvMax set, only units
    /// of row 7 below the level cap for their own rebirth count remain. Each switch is tested
    /// before its lookup, so party, deck and evolution checks run only when asked for. The
    /// evolution check goes through IsEvo, which reads unitDatas: a unit from another dictionary
    /// that the player does not own is logged and left out.
    /// </summary>
    private bool IsLeftOut(UnitData unit, FindUnitParam info) =>
        unit.id == info.ndId
        || (info.filterParty && IsPartyUnit(unit.id))
        || (info.filterDeck && IsDeckUnit(unit.id))
        || (info.filterRebirthMax && unit.rebirthNum >= REBIRTH_NUM_MAX)
        || (info.filterCannotEvo && !IsEvo(unit.id))
        || (info.filterLvMax && unit.nowLv >= unit.MaxLv())
        || (info.mId >= 0 && info.mId != unit.mId)
        || (info.baseId >= 0 && info.baseId != unit.baseId)
        || (info.filterLvNotMin && unit.nowLv > 1)
        || (info.filterRebirthExpNotMin && (unit.rebirthExp != 0 || unit.rebirthNum != 0))
        || (info.filterPornNumNotMin && unit.pornNum != DEFAULT_PORN_NUM);
}
