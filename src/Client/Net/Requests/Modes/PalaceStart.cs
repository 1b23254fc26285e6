/*
 * Posts the quest to fight and takes back the battle's drops, mode, enemies and mission progress
 * in one reply.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Starts a palace battle.</summary>
public sealed class PalaceStart() : Parameter("app/palace/start")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int questId;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public BattleDropData[] drop = [];
        public int battleMode;
        public int questId;
        /// <summary>
        /// Comes with afterActDate, a long, in the same reply, so both can be read together.
        /// </summary>
        public int afterAct;
        public long afterActDate;
        public MissionManager.DMissionUserData[] getDailyMissionDatas = [];
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
        public UnitManager.EnemyData[] enemyMData = [];
    }
}
