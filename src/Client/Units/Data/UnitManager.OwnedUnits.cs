/*
 * Keeps the units a player owns, keyed by unit id, with the rules for adding, removing, evolving
 * and rebirthing them and for changing their pawn class. Checks such as IsEvo and IsRebirth look
 * the unit up through ExpectOwned, which logs an unknown id and returns null, so the check fails.
 * Evo and Rebirth repeat their own check and do nothing when it fails. Costs are only tested here,
 * so a caller has to do the spending.
 */
namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>Why a pawn class change is refused.</summary>
    public enum PornEvoErrorList
    {
        None,
        Item,
        PornNum,
        PornEvoMax,
    }

    public OrderedDictionary<int, UnitData> unitDatas { get; } = [];

    /// <summary>The master ids that the player has ever owned.</summary>
    public int[] TUnitCollections { get; private set; } = [];

    public void GetAllUnitDatas(UnitData[]? units) => unitDatas.Refill(units, unit => unit.id);

    public void SetUnitCollections(int[] masterIds)
    {
        // IsUnitMData screens the ids before the lookup. Flags are raised but not lowered, so a
        // row keeps its mark if a later list lacks its id.
        TUnitCollections = masterIds;
        foreach (var mId in masterIds.Where(IsUnitMData))
            allUnitMDatas[mId].gotFlg = true;
    }

    public UnitData? GetUnitData(int id) => unitDatas.GetValueOrDefault(id);

    public int GetUnitNum() => unitDatas.Count;

    public bool IsHaveUnitId(int id) => unitDatas.ContainsKey(id);

    /// <summary>
    /// A player who holds exactly the maximum is not over it.
    /// </summary>
    public bool IsHaveOverUnitNum() => GetUnitNum() > UserManager.Instance.GetUnitMax();

    public int GetNewUnitId()
    {
        // The last key is the newest, not always the highest, hence the loop: keys 5, 9, 8 try 9,
        // find it taken and give 10. With no units the first id is 1.
        var id = unitDatas.Keys.LastOrDefault() + 1;
        while (IsHaveUnitId(id))
            id++;
        return id;
    }

    public void AddUnit(int mId) => AddUnitWithId(mId, GetNewUnitId());

    public void AddUnitWithId(int mId, int tId)
    {
        // The copy keeps the new id and the reset level off the shared master entry.
        var unit = GetUnitMData(mId).Copy();
        unit.Initialize();
        unit.id = tId;
        AddUnit(unit);
    }

    public void AddUnit(UnitData unit)
    {
        GetUnitMData(unit.mId).gotFlg = true;
        // Add throws when the id is already owned, so the caller must bring a free one.
        unitDatas.Add(unit.id, unit);
    }

    /// <summary>
    /// Both checks only log. A unit that is still in a deck is removed all the same, so decks must
    /// be changed beforehand, as Evo does.
    /// </summary>
    public void RemoveUnit(int id)
    {
        if (IsDeckUnit(id))
            Log.Error("編成中のユニットを売却しようとしています\n ユニットID:" + id);
        if (!unitDatas.Remove(id))
            Log.Error("所持していないユニットを売却しようとしています\n ユニットID:" + id);
    }

    public bool IsEvo(int id) => ExpectOwned(id) is { evoId: not 0 } unit && IsUnitMData(unit.evoId);

    public void Evo(UnitData beforeUnitData, UnitData newUnitData)
    {
        if (!IsEvo(beforeUnitData.id))
            return;
        // The new unit must be owned before a deck names it, and the old one must be out of the
        // decks before it is removed.
        AddUnit(newUnitData);
        ChangeDeckForUnitId(beforeUnitData.id, newUnitData.id);
        RemoveUnit(beforeUnitData.id);
    }

    public bool IsHaveEvoPoint(UnitData unit) =>
        EvoPointMDatas.TryGetValue(unit.rare, out var cost) && UserManager.Instance.GetKyokaPoint() >= cost.GetPoint(false);

    /// <summary>
    /// A unit with an empty list passes, as All is true for no elements.
    /// </summary>
    public bool IsHaveEvoMates(UnitData unit) => unit.evoMates.All(mate => HeldCount(mate.ItemId) >= mate.ItemNum);

    public bool IsRebirth(int id) => ExpectOwned(id) is { rebirthNum: < REBIRTH_NUM_MAX };

    /// <summary>
    /// Shrinks the caller's own list and returns that same list.
    /// </summary>
    public List<UnitData> GetRebirthUnits(List<UnitData> units)
    {
        units.RemoveAll(unit => !IsRebirth(unit.id));
        return units;
    }

    /// <summary>
    /// Each item is worth one point: 5 items and units worth 10 and 20 give 35. A null array gives
    /// 0 whatever itemNum is.
    /// </summary>
    public int CalcRebirthExp(int itemNum, UnitData[]? units) =>
        units == null ? 0 : itemNum + units.Sum(unit => unit.rebirthMaxExp);

    /// <summary>
    /// Both values replace the old ones, so the caller passes totals and not increments.
    /// </summary>
    public void Rebirth(int id, int exp, int rebirthNum)
    {
        if (!IsRebirth(id))
            return;
        unitDatas[id].rebirthExp = exp;
        unitDatas[id].rebirthNum = rebirthNum;
    }

    public void PornClassChange(UnitData unit, int selectPornId, int pornNum)
    {
        // The target is looked up first, so a class outside the tree throws before the unit has
        // changed.
        var reached =
            GetPornEvoRouteDataWithPornId(unit, selectPornId)
            ?? throw new KeyNotFoundException($"Pawn class {selectPornId} is not in the tree of unit {unit.mId}.");
        unit.MoveToPornRoute(unit.NowPornEvoRouteId(), reached);
        unit.pornNum = pornNum;
    }

    public PornEvoRoute? GetPornEvoRouteDataWithPornId(UnitData unit, int selectPornId) =>
        GetPornEvoRouteDataWithTargetEvoRouteId(unit, selectPornId, unit.pornEvoRouteId);

    public PornEvoRoute? GetPornEvoRouteDataWithTargetEvoRouteId(UnitData unit, int selectPornId, int evoRouteId) =>
        PornEvoRoute.Find(PornEvoRouteMData, evoRouteId, node => node.pornId == selectPornId).Node;

    public List<PornEvoErrorList>? GetErrorListOfPornEvo(UnitData unit, PornData pornData, bool isClassDown)
    {
        // Null means that stepping down has no conditions, while an empty list means that the
        // conditions were checked and met.
        if (isClassDown)
            return null;
        List<PornEvoErrorList> errors = unit.IsPornNumMax() ? [] : [PornEvoErrorList.PornNum];
        var item = ItemDatas.GetData().GetPornEvoItemWithWeaponType(pornData.weapon);
        // The cost is that of the next rank: a unit with rareMax 5 at rank 1 reads row 4, column 1
        // of the table.
        if (item == null || HeldCount(item.Id) < PornClassChangeParam.GetParamWithData(unit.rareMax, unit.GetNowPornRank() + 1))
            errors.Add(PornEvoErrorList.Item);
        return errors;
    }

    private static int HeldCount(int itemId) => UserManager.Instance.GetItemUserDataWithItemId(itemId).Num;

    private UnitData? ExpectOwned(int id)
    {
        if (!unitDatas.TryGetValue(id, out var unit))
            Log.Error("所持していないユニットです\n ユニットID:" + id);
        return unit;
    }
}
