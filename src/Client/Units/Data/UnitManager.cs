/*
 * Keeps the master tables in memory, keyed for direct lookup, and answers questions about units,
 * skills and enemies from them. The fill methods take arrays of rows and pass them to Refill with
 * the key to use; the getters then read the tables, so filling has to come first. GetUnitMDataAll
 * feeds two tables from the same rows: the forms themselves and a template for each. The getters
 * differ on an unknown key: some fall back to a default, some return null and some throw.
 */
namespace Quenmoor.Client.Units;

/// <summary>The persistent owner of the unit master tables and of the player's units and decks.</summary>
public partial class UnitManager : SingletonComponent<UnitManager>
{
    public const int MAX_DECK_NUM = 4;
    /// <summary>
    /// Also the divisor in UnitMasterData.MaxLv, so changing it changes how many levels a rebirth
    /// adds.
    /// </summary>
    public const int REBIRTH_NUM_MAX = 4;
    public const int DEFAULT_PORN_NUM = 2;

    // Monsters and bandits are no collectable units; they fly the flag of the moor.
    private const int MoorCountry = 5;

    /// <summary>
    /// One shared instance that GetPSkillData hands out for unknown ids; a change to it would show
    /// up for each of them.
    /// </summary>
    public static readonly PSkillData defaultPSkillData = new() { name = MiscText.None, description = MiscText.Nop };

    public OrderedDictionary<int, UnitMasterData> unitMOnlyData { get; } = [];

    /// <summary>A level-1 template of every form; its flags mark the unit book and the gacha result.</summary>
    public OrderedDictionary<int, UnitData> allUnitMDatas { get; } = [];
    public OrderedDictionary<int, SkillData> SkillMDatas { get; } = [];
    public OrderedDictionary<int, PSkillData> PSkillMDatas { get; } = [];
    public OrderedDictionary<int, LSkillData> LSkillMDatas { get; } = [];
    public OrderedDictionary<int, PornData> PornMData { get; } = [];
    public OrderedDictionary<int, PornLvData> PornMLv { get; } = [];
    public OrderedDictionary<int, PornEvoRoute> PornEvoRouteMData { get; } = [];
    public OrderedDictionary<int, UnitRebirthExpData> RebirthExpMDatas { get; } = [];
    public OrderedDictionary<int, UnitEvoPointData> EvoPointMDatas { get; } = [];
    public OrderedDictionary<int, EnemyData> EnemyMData { get; } = [];

    public static int GetRebirthNumMax() => REBIRTH_NUM_MAX;

    public static int DefaultPornNum(int pornId) => DEFAULT_PORN_NUM;

    /// <summary>
    /// An unknown id is logged and gives null, so callers have to check the result.
    /// </summary>
    public UnitMasterData? GetUnitMasterData(int id)
    {
        if (!unitMOnlyData.TryGetValue(id, out var form))
            Log.Error("指定されたIDがありません: " + id);
        return form;
    }

    /// <summary>
    /// Looks up by key, not by position, and throws on an unknown id; IsUnitMData can be asked
    /// first.
    /// </summary>
    public UnitData GetUnitMData(int id) => allUnitMDatas[id];

    public UnitData GetUnitDataFromDb(int id) => GetUnitMData(id);

    public bool IsUnitMData(int mId) => allUnitMDatas.ContainsKey(mId);

    /// <summary>
    /// An unknown id counts as its own base.
    /// </summary>
    public int GetUnitBaseId(int mId) => unitMOnlyData.TryGetValue(mId, out var form) ? form.baseId : mId;

    public int GetUnitCountry(int mId) => unitMOnlyData.TryGetValue(mId, out var form) ? form.country : MoorCountry;

    /// <summary>
    /// False for an id without a template, as well as for one whose gotFlg is set.
    /// </summary>
    public bool IsNewUnit(int mId) => allUnitMDatas.TryGetValue(mId, out var template) && !template.gotFlg;

    /// <summary>
    /// An unknown id gives a new SkillData on each call, not a shared default as in GetPSkillData.
    /// </summary>
    public SkillData GetSkillData(int id) => SkillMDatas.TryGetValue(id, out var skill) ? skill : new();

    public SkillData GetSkillDataForRebirth(int id, int rebirthNum) => GetSkillData(id).GetDataForRebirth(rebirthNum);

    public PSkillData GetPSkillData(int id) => PSkillMDatas.TryGetValue(id, out var skill) ? skill : defaultPSkillData;

    /// <summary>
    /// Id 0 means no skill and gives null; another id must be in the table, or the lookup throws.
    /// </summary>
    public LSkillData? GetLSkillData(int id) => id == 0 ? null : LSkillMDatas[id];

    public PornData GetPornData(int pornId)
    {
        if (!PornMData.ContainsKey(pornId))
            Log.Error("pornId:" + pornId + "not found");
        // Still throws for an unknown id; the log entry above only names it first.
        return PornMData[pornId];
    }

    public PornLvData GetPornLvData(int rank)
    {
        if (PornMLv.TryGetValue(rank, out var row))
            return row;
        Log.Error("rank:" + rank + " not found");
        // Falls back to the first row in table order, so the table must hold at least one row.
        return PornMLv.Values.First();
    }

    public PornEvoRoute GetPornEvoRouteData(int id) => PornEvoRouteMData[id];

    public UnitRebirthExpData GetRebirthExpData(int rare) => RebirthExpMDatas[rare];

    public UnitEvoPointData GetEvoPointData(int rare) => EvoPointMDatas[rare];

    public EnemyData GetEnemyUnit(int id) => EnemyMData[id];

    /// <summary>
    /// Max over int values throws on an empty table, so SetPornLvData has to run with rows before
    /// this.
    /// </summary>
    public int GetMaxPornRank() => PornMLv.Values.Max(row => row.Rank);

    public int GetMaxPornNum() => PornMLv.Values.Max(row => row.Max);

    public void GetUnitMDataAll(UnitMasterData[] forms)
    {
        unitMOnlyData.Refill(forms, form => form.id);
        allUnitMDatas.Refill(forms.Select(TemplateOf), template => template.id);
        // Runs after the table is filled, because each form follows its evoId chain through
        // unitMOnlyData.
        foreach (var form in forms)
            form.UpdateRareMax(unitMOnlyData);
    }

    public void GetSkillMDatas(SkillData[] rows) => SkillMDatas.Refill(rows, row => row.id);

    public void GetPSkillMDatas(PSkillData[] rows) => PSkillMDatas.Refill(rows, row => row.id);

    public void GetLSkillMDatas(LSkillData[] rows) => LSkillMDatas.Refill(rows, row => row.id);

    public void SetPornData(PornData[] rows) => PornMData.Refill(rows, row => row.id);

    /// <summary>
    /// Keyed by Rank and not by an id, as GetPornLvData looks rows up by rank.
    /// </summary>
    public void SetPornLvData(PornLvData[] rows) => PornMLv.Refill(rows, row => row.Rank);

    public void SetPornEvoRouteData(PornEvoRoute[] rows) => PornEvoRouteMData.Refill(rows, row => row.id);

    /// <summary>
    /// Keyed by rare, although the rows have an id, because GetRebirthExpData is asked by rarity.
    /// </summary>
    public void SetRebirthExpData(UnitRebirthExpData[] rows) => RebirthExpMDatas.Refill(rows, row => row.rare);

    public void SetEvoPointData(UnitEvoPointData[] rows) => EvoPointMDatas.Refill(rows, row => row.rare);

    public void SetEnemyData(EnemyData[] rows) => EnemyMData.Refill(rows, row => row.id);

    /// <summary>
    /// The def values are what HpAt, AtkAt and DefAt return at level 1. A template has no id of an
    /// owned unit, so id and mId are both the form's id.
    /// </summary>
    private static UnitData TemplateOf(UnitMasterData form) =>
        new()
        {
            id = form.id,
            mId = form.id,
            hp = form.defHp,
            atk = form.defAtk,
            def = form.defDef,
            pornId = form.pornMId,
        };
}
