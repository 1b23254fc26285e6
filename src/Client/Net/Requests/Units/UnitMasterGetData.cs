/*
 * Brings the unit, skill, enemy and pawn tables in one reply to a request with no body of its own.
 * Most tables are arrays of UnitManager records.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the unit, skill, enemy and pawn tables.</summary>
public sealed class UnitMasterGetData() : Parameter("app/unit/get_master_data")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public UnitManager.UnitMasterData[] unitM = [];
        public UnitManager.UnitRebirthExpData[] unitRebirthExpM = [];
        public UnitManager.UnitEvoPointData[] unitEvoPointM = [];
        public UnitManager.SkillData[] skillM = [];
        public UnitManager.PSkillData[] pSkillM = [];
        public UnitManager.LSkillData[] lSkillM = [];
        public UnitManager.EnemyData[] enemyM = [];
        public UnitManager.PornData[] pornM = [];
        public UnitManager.PornLvData[] pornLvM = [];
        public UnitManager.PornEvoRoute[] pornEvoRouteM = [];
        /// <summary>
        /// This table and the next are bare rows of numbers, so a reader must know each column by
        /// its position.
        /// </summary>
        public int[][] pornPowerupParam = [];
        public int[][] pornClassChangeParam = [];
    }
}
