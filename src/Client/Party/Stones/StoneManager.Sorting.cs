/*
 * Builds the sorted, narrowed and pruned selections of stones that lists work from. The sort and
 * filter methods come in pairs: the short form passes the player's own tStone to the form that
 * takes a collection, so one filter's result can feed another filter, a sort or FindStonedataList.
 * Checks against decks ask UnitManager at the time of the call, so a result goes stale once a deck
 * changes.
 */
using SortedStones = System.Linq.IOrderedEnumerable<System.Collections.Generic.KeyValuePair<
    int,
    Quenmoor.Client.Party.StoneManager.TStone
>>;

namespace Quenmoor.Client.Party;

public partial class StoneManager
{
    /// <summary>The keys that a stone list can be ordered by.</summary>
    public enum StoneSort
    {
        Id,
        Rare,
        Lv,
        Type,
        Shape,
    }

    /// <summary>The ways a stone list can be narrowed.</summary>
    public enum StoneFilter
    {
        All,
        WapponType,
        Shape,
    }

    /// <summary>The shape filter's values; 1 to 10 are the stone kinds.</summary>
    public enum StoneFilterShape
    {
        /// <summary>
        /// The order matters, because the number is what GetStoneFilter compares with mStoneId: All
        /// is 0 and keeps everything, while Sp is 6 and keeps the stones whose mStoneId is 6.
        /// </summary>
        All,
        Hp,
        Atk,
        Def,
        AtkRes,
        DefRes,
        Sp,
        SpFirst,
        SpdRes,
        ParamRes,
        AllUp,
    }

    /// <summary>Rules that leave stones out of a list; a fresh one leaves all in.</summary>
    public class FindStoneParam
    {
        public bool filterMax;
        public bool filterDeck;
        public bool filterLvNotMin;

        public void Init() => filterMax = filterDeck = filterLvNotMin = false;
    }

    public SortedStones? GetStoneSort(StoneSort type, SortController.SortOrderType order) => GetStoneSort(tStone, type, order);

    /// <summary>
    /// Gives null for a sort key outside the enum, so callers must allow for it.
    /// </summary>
    public SortedStones? GetStoneSort(
        OrderedDictionary<int, TStone> stones,
        StoneSort type,
        SortController.SortOrderType order
    ) =>
        type switch
        {
            StoneSort.Id => stones.Sorted(stone => stone.id, order),
            StoneSort.Rare => stones.Sorted(stone => stone.nowRare, order),
            StoneSort.Lv => stones.Sorted(stone => stone.lv, order),
            StoneSort.Type => stones.Sorted(stone => stone.weaponType, order),
            StoneSort.Shape => stones.Sorted(stone => stone.mStoneId, order),
            _ => null,
        };

    public OrderedDictionary<int, TStone>? GetStoneFilter(StoneFilter type, int value) => GetStoneFilter(tStone, type, value);

    /// <summary>
    /// A value of 0 means no narrowing. That case returns the very collection passed in, not a
    /// copy, so a change made to the result also changes the source.
    /// </summary>
    public OrderedDictionary<int, TStone>? GetStoneFilter(OrderedDictionary<int, TStone> stones, StoneFilter type, int value) =>
        (type, value) switch
        {
            (StoneFilter.All, _) or (StoneFilter.WapponType or StoneFilter.Shape, 0) => stones,
            (StoneFilter.WapponType, _) => stones.Narrow(stone => stone.weaponType == value),
            (StoneFilter.Shape, _) => stones.Narrow(stone => stone.mStoneId == value),
            _ => null,
        };

    public List<TStone> FindStonedataList(OrderedDictionary<int, TStone> stones, FindStoneParam param) =>
        [.. stones.Values.Where(stone => !IsLeftOut(stone, param))];

    public List<TStone> GetTStoneFilter(int[] ignoreIds) => [.. tStone.Values.Where(stone => !ignoreIds.Contains(stone.id))];

    public List<TStone> GetTStoneFilterByNowDeck() => GetTStoneFilter(UnitManager.Instance.GetNowDeckStoneIds());

    public List<TStone> GetTStoneFilterByDeck() => GetTStoneFilter(UnitManager.Instance.GetAllDeckStoneIds());

    /// <summary>
    /// One matching rule is enough to leave a stone out. With filterLvNotMin on, a level 1 stone
    /// stays and a level 2 stone goes.
    /// </summary>
    private static bool IsLeftOut(TStone stone, FindStoneParam param) =>
        (param.filterMax && stone.IsMaxGrade())
        || (param.filterDeck && UnitManager.Instance.IsDeckStone(stone.id))
        || (param.filterLvNotMin && stone.lv > 1);
}
