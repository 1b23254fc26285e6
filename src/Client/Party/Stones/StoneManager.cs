/*
 * Holds the stone tables and the player's stones in dictionaries, and answers questions about
 * prices, odds and deck slots from them. Prices go through CostRow, which finds a row by rarity;
 * the public cost methods then decide what a missing row means. Which stones sit in which deck is
 * kept by UnitManager, so deck methods pass through it and use tStone only to turn an id into a
 * stone.
 */
namespace Quenmoor.Client.Party;

/// <summary>The persistent owner of the stone master tables, the player's stones and each deck's stone effects.</summary>
public partial class StoneManager : SingletonComponent<StoneManager>
{
    /// <summary>
    /// Stands in for the price when a rarity has no cost row, so that missing data reads as far too
    /// dear instead of free.
    /// </summary>
    private const int UnaffordableCost = 999999999;

    public OrderedDictionary<int, StoneMData> stoneMData { get; } = [];
    public OrderedDictionary<int, StoneMainValue> stoneMainValue { get; } = [];
    public OrderedDictionary<int, StoneSubValue> stoneSubValue { get; } = [];
    public OrderedDictionary<int, StoneSubRate> stoneSubRate { get; } = [];
    public OrderedDictionary<int, StoneCost> stoneCost { get; } = [];
    public OrderedDictionary<int, StonePowerUp> stonePowerUp { get; } = [];
    public OrderedDictionary<int, StoneReward> stoneReward { get; } = [];
    /// <summary>
    /// Keyed by the stone's own id, which AddStone takes from the stone itself.
    /// </summary>
    public OrderedDictionary<int, TStone> tStone { get; } = [];

    public static int GetStoneMaxLv() => SyncConstDefines.data.STONELV_MAX;

    public static int GetStoneMaxRare() => SyncConstDefines.data.STONERARE_MAX;

    public static int GetStoneSetMax() => LevelCapDatas.GetData().GetStoneSetMax();

    /// <summary>
    /// Rarity 1 has no sub effects, and rarity 4 has three.
    /// </summary>
    public static int GetSubEffectNum(int rare) => rare - 1;

    /// <summary>
    /// Zero and negative ids mean an empty slot.
    /// </summary>
    public static bool IsEnableStoneId(int id) => id > 0;

    public static int GetEnableStoneIdLength(int[] ids) => ids.Count(IsEnableStoneId);

    public static int[] GetEnableStoneIds(int[] ids) => [.. ids.Where(IsEnableStoneId)];

    public int GetStoneSetNum() => LevelCapDatas.GetData().GetStoneSetNum(UserManager.Instance.GetCountryLevel());

    public StoneMData GetStoneData(int id) => stoneMData[id];

    public StoneReward GetStoneReward(int id) => stoneReward[id];

    public StoneMainValue GetStoneMainValue(int id) => stoneMainValue[id];

    /// <summary>
    /// Throws if no row matches all three values, unlike GetStonePowerUpWithRare, which gives null.
    /// </summary>
    public StoneMainValue GetStoneMainValue(int type, int rare, int getRare) =>
        stoneMainValue.Values.First(row => row.type == type && row.rare == rare && row.getRare == getRare);

    public StoneSubValue GetStoneSubValue(int id) => stoneSubValue[id];

    /// <summary>
    /// The rarity is itself the key here, so each row has to be stored under its rarity.
    /// </summary>
    public StoneSubRate GetStoneSubRate(int rare) => stoneSubRate[rare];

    public StoneCost GetStoneCost(int id) => stoneCost[id];

    public StonePowerUp GetStonePowerUp(int id) => stonePowerUp[id];

    public StonePowerUp? GetStonePowerUpWithRare(int baseRare, int materialRare) =>
        stonePowerUp.Values.FirstOrDefault(row => row.baseRare == baseRare && row.materialRare == materialRare);

    public int GetPowerupStoneCostWithRare(int rare) => CostRow(rare)?.value ?? UnaffordableCost;

    /// <summary>
    /// Below the top level a rarity 3 stone pays the price of rarity 3; at the top level it pays
    /// that of rarity 4. If that next rarity has no row, the result is UnaffordableCost.
    /// </summary>
    public int CalcPowerupCost(TStone stone) => GetPowerupStoneCostWithRare(stone.PowerupCostRare(GetStoneMaxLv()));

    public int GetSellStoneCostWithRare(int rare) => CostRow(rare)?.sell ?? 0;

    public int CalcSellCost(TStone stone) => GetSellStoneCostWithRare(stone.nowRare);

    public TStone GetTStone(int id) => tStone[id];

    public OrderedDictionary<int, TStone> GetAllTStone() => tStone;

    public List<TStone> GetAllTStoneToList() => [.. tStone.Values];

    public int GetTStoneNum() => tStone.Count;

    public bool IsHaveTStoneId(int id) => tStone.ContainsKey(id);

    /// <summary>
    /// Holding exactly the maximum is not over it.
    /// </summary>
    public bool IsHaveOverNum() => GetTStoneNum() > UserManager.Instance.GetStoneMax();

    /// <summary>
    /// Throws if the id is already owned; use UpdateTStone for a stone that is there.
    /// </summary>
    public void AddStone(TStone stone) => tStone.Add(stone.id, stone);

    /// <summary>The owned object stays the same, so screens that hold it see the new values.</summary>
    public void UpdateTStone(TStone stone) => tStone[stone.id].Copy(stone);

    public void RemoveStone(int id)
    {
        // Both checks only log. A stone that is still set in a deck is removed all the same.
        if (UnitManager.Instance.IsDeckStone(id))
            Log.Error("編成中の魔石を削除しようとしています\n 魔石ID:" + id);
        if (!tStone.Remove(id))
            Log.Error("所持していない魔石を削除しようとしています\n 魔石ID:" + id);
    }

    /// <summary>Null for an empty slot, or one outside the deck's array.</summary>
    public TStone? GetNowDeckStone(int slot) =>
        UnitManager.Instance.GetNowDeckStoneIds().ElementAtOrDefault(slot) is var id && IsEnableStoneId(id)
            ? GetTStone(id)
            : null;

    public void ChangeNowDeckStoneIds(int index, int stoneId) =>
        UnitManager.Instance.DeckStoneChange(UnitManager.Instance.GetDeckNo(), index, stoneId);

    private StoneCost? CostRow(int rare) => stoneCost.Values.FirstOrDefault(row => row.rare == rare);
}
