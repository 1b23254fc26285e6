/*
 * Models an owned unit as a few changeable fields, with everything fixed read through Master by
 * mId on each access. It therefore needs a UnitManager instance whose master tables are filled.
 * Level and stats are stored together by EditLv. Pawn progress is a place in a tree: the root
 * comes from the master row, nowPornEvoRouteId is the present node, the choice fields list the
 * nodes left behind, and rank is the depth that PornEvoRoute.Find reports.
 */
namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>One unit as a player owns it; all that is fixed about its form is read from the master row.</summary>
    public class UnitData
    {
        /// <summary>
        /// Units without a leader skill share this one object, so it must not be edited.
        /// </summary>
        public static readonly LSkillData defaultLSkillData = new() { name = MiscText.None, description = MiscText.Nop };

        public int id;
        public int mId;
        public int nowLv = 1;
        public int hp;
        public int atk;
        public int def;
        public int pornId;
        /// <summary>
        /// The stored count; 0 or less means not set, and pornNum then answers with the default.
        /// </summary>
        public int _pornNum;
        public bool evoFlg;
        public bool evoConditionClearFlg;
        public bool newGetFlg;
        public bool lvUpFlg;
        public int rebirthExp;
        public int rebirthNum;
        /// <summary>
        /// 0 means that the unit still stands on the root; NowPornEvoRouteId turns that into the
        /// root's id.
        /// </summary>
        public int nowPornEvoRouteId;
        /// <summary>
        /// The same history as the array below, as comma-separated text; MoveToPornRoute extends
        /// both.
        /// </summary>
        public string? choicePornEvoRouteIds = "";
        public int[]? choicePornEvoRouteIdArray;
        /// <summary>
        /// UnitManager raises this on the master entry for mId, to mark a form the player has owned
        /// at some time.
        /// </summary>
        public bool gotFlg;
        public bool rebFlg;
        public bool matFlg;

        /// <summary>
        /// Nothing is cached, so a change of mId switches this and the properties below to the new
        /// row at once.
        /// </summary>
        public int baseId => Master.baseId;
        public int type => Master.type;
        public int weapon => Master.weapon;
        public int sex => Master.sex;
        public int rare => Master.rare;
        public int rareMax => Master.rareMax;
        public int pos => Master.pos;
        public int defHp => Master.defHp;
        public int defAtk => Master.defAtk;
        public int defDef => Master.defDef;
        public int maxLv => Master.maxLv;
        public int maxHp => Master.maxHp;
        public int maxAtk => Master.maxAtk;
        public int maxDef => Master.maxDef;
        public int limitLv => Master.limitLv;
        public int limitHp => Master.limitHp;
        public int limitAtk => Master.limitAtk;
        public int limitDef => Master.limitDef;
        public int angle => Master.angle;
        public int positionX => Master.positionX;
        public int positionY => Master.positionY;
        public int pornMId => Master.pornMId;
        public int sellPt => Master.sellPt;
        public int speed => Master.speed;
        public int evoId => Master.evoId;
        public int skillId => Master.skillId;
        public int pSkillId => Master.pSkillId;
        public int lSkillId => Master.lSkillId;
        public int rebirthItemNum => Master.rebirthItemNum;
        public int bookId => Master.bookId;
        public string name => Master.name;
        public string cvName => Master.cvName;
        public string description => Master.description;
        public float speedValue => Master.speedValue;
        public List<EvoMate> evoMates => Master.evoMates;
        public WeaponType weaponType => (WeaponType)weapon;
        public string skillName => GetSkillData().name;
        public string skillInfo => GetSkillData().description;
        /// <summary>
        /// Fills in the figures for this unit's rebirths, where skillInfo gives the text with its
        /// placeholders.
        /// </summary>
        public string skillDetailInfo => GetSkillData().GetReplacedDescription(rebirthNum);
        public int rebirthMaxExp => Instance.GetRebirthExpData(rare).exp;

        public int pornNum
        {
            get => _pornNum > 0 ? _pornNum : DEFAULT_PORN_NUM;
            set => _pornNum = value;
        }

        /// <summary>Reads the root of the unit's pawn tree, but writes the node that the unit stands on.</summary>
        public int pornEvoRouteId
        {
            get => Master.pornEvoRouteId;
            set => nowPornEvoRouteId = value;
        }

        /// <summary>
        /// Fails with both ids in the message, so a missing row shows up at the first property read
        /// and not as a null further on.
        /// </summary>
        private UnitMasterData Master =>
            Instance.GetUnitMasterData(mId) ?? throw new KeyNotFoundException($"Unit {id} has no master row {mId}.");

        public void Initialize()
        {
            nowLv = 1;
            _pornNum = DEFAULT_PORN_NUM;
            rebirthNum = 0;
            // Puts the unit back on the root of its tree.
            nowPornEvoRouteId = 0;
            choicePornEvoRouteIdArray = [];
        }

        public UnitData Copy()
        {
            var copy = (UnitData)MemberwiseClone();
            // The clone would share the array with this unit; a null array stays null.
            copy.choicePornEvoRouteIdArray = choicePornEvoRouteIdArray?.ToArray();
            return copy;
        }

        public int CalcHpOfSpecifiedLv(int lv) => Master.HpAt(lv);

        public int CalcAtkOfSpecifiedLv(int lv) => Master.AtkAt(lv);

        public int CalcDefOfSpecifiedLv(int lv) => Master.DefAt(lv);

        /// <summary>
        /// The stats are stored, not derived on reading, so setting nowLv alone would leave them at
        /// the old level. The level is not checked against a cap here.
        /// </summary>
        public void EditLv(int lv) =>
            (nowLv, hp, atk, def) = (lv, CalcHpOfSpecifiedLv(lv), CalcAtkOfSpecifiedLv(lv), CalcDefOfSpecifiedLv(lv));

        public int MaxLv() => MaxLv(rebirthNum);

        public int MaxLv(int rebirthNum) => Master.MaxLv(rebirthNum);

        /// <summary>
        /// Compares with the master row's maxLv, not with MaxLv(), which takes the rebirth count
        /// into account.
        /// </summary>
        public bool IsOverLvMaxOfInitialEvo() => nowLv >= maxLv;

        /// <summary>Whether anything has been spent on the unit, which losing it would waste.</summary>
        public bool IsRaised() =>
            nowLv > 1 || rebirthExp > 0 || rebirthNum > 0 || pornNum > GetDefaultPornNum() || GetNowPornRank() > 1;

        /// <summary>
        /// A speed below 1 still gets icon 1, and one above the top icon gets the top icon.
        /// </summary>
        public int GetSpdIcon() => Math.Clamp(speed, 1, UnitStatusUtility.SpdIconMax);

        public SkillData GetSkillData() => Instance.GetSkillData(skillId);

        /// <summary>
        /// Counts from 1, in step with the lv that SkillData.GetDataForRebirth sets.
        /// </summary>
        public int GetSkillLv() => rebirthNum + 1;

        public PSkillData GetPassiveSkillData() => Instance.GetPSkillData(pSkillId);

        /// <summary>
        /// The fallback has a name and a description, so callers can show it without a null check.
        /// </summary>
        public LSkillData GetLeaderSkillData() => Instance.GetLSkillData(lSkillId) ?? defaultLSkillData;

        public int GetTotalPower() => UnitStatusUtility.CalcPower(hp, atk, def, speedValue);

        public int GetTotalPowerWithPawn() => UnitStatusUtility.GetUnitStatusAddPawn(this).power;

        /// <summary>
        /// Class and count are passed in and not set on the unit, so a change can be rated before
        /// it is made.
        /// </summary>
        public int GetTotalPowerWithPawn(int targetPornId, int targetPornNum) =>
            UnitStatusUtility.GetUnitStatusAddPawn(this, Instance.GetPornData(targetPornId), targetPornNum).power;

        public PornData GetPornData() => Instance.GetPornData(pornId);

        public int GetDefaultPornNum() => DefaultPornNum(pornMId);

        /// <summary>
        /// The limit belongs to the present rank, so it can differ after a class change.
        /// </summary>
        public int GetPornMaxNum() => Instance.GetPornLvData(GetNowPornRank()).Max;

        public bool IsPornNumMax() => pornNum == GetPornMaxNum();

        public int NowPornEvoRouteId() => nowPornEvoRouteId != 0 ? nowPornEvoRouteId : pornEvoRouteId;

        public int GetNowPornRank() => GetPornRank(NowPornEvoRouteId());

        /// <summary>
        /// Rank is the depth below the root, which is 1. In a tree 10, 11, 12 with one child each,
        /// node 12 has rank 3; a node outside the tree gives 0.
        /// </summary>
        public int GetPornRank(int checkEvoRouteId) => GetPornRank(checkEvoRouteId, 1, pornEvoRouteId);

        /// <summary>
        /// The rank passed in is the one given to routeId itself, so a search that starts lower
        /// down can still report depths from the root.
        /// </summary>
        public int GetPornRank(int checkEvoRouteId, int rank, int routeId) =>
            PornEvoRoute.Find(Instance.PornEvoRouteMData, routeId, node => node.id == checkEvoRouteId, rank).Rank;

        /// <summary>
        /// If a class sits on several nodes, the first one found depth first counts, which need not
        /// be the nearest to the root.
        /// </summary>
        public int GetPornRankFromPornId(int pornId) => GetPornRankFromPornId(pornId, 1, pornEvoRouteId);

        public int GetPornRankFromPornId(int pornId, int rank, int routeId) =>
            PornEvoRoute.Find(Instance.PornEvoRouteMData, routeId, node => node.pornId == pornId, rank).Rank;

        /// <summary>
        /// Records the node being left before moving on. A unit that goes from root 10 to 11 and
        /// then to 12 ends with the text "10,11", the array 10, 11 and 12 as its present node.
        /// </summary>
        public void MoveToPornRoute(int leftRouteId, PornEvoRoute reached)
        {
            choicePornEvoRouteIds += choicePornEvoRouteIds == "" ? $"{leftRouteId}" : $",{leftRouteId}";
            // Builds a new array, so one that was handed out earlier does not change.
            choicePornEvoRouteIdArray = [.. choicePornEvoRouteIdArray ?? [], leftRouteId];
            (pornId, nowPornEvoRouteId) = (reached.pornId, reached.id);
        }

        /// <summary>The root, then the latest nodes left behind, as deep as the last of them lay.</summary>
        public int[] GetLastPornRoute() =>
            choicePornEvoRouteIdArray is [.., var last] left
                ? [pornEvoRouteId, .. left.TakeLast(GetPornRank(last) - 1)]
                : [pornEvoRouteId];
    }
}
