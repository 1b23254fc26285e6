/*
 * Sends the quest and the companion's user, and gets back what the battle is set up from, such as
 * drops, enemies and the companion unit, along with mission data.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Starts a daily quest battle.</summary>
public sealed class DailyBattleStart() : Parameter("app/battle/daily_start")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int questId;
        public int companionUser;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public BattleDropData[] drop = [];
        public int battleMode;
        public int questId;
        /// <summary>
        /// Null if the reply brings no companion unit, so check before use.
        /// </summary>
        public UnitManager.UnitData? companionUnit;
        public bool isFriend;
        /// <summary>
        /// The stamina left after the start, not its cost.
        /// </summary>
        public int afterAct;
        public long afterActDate;
        public MissionManager.DMissionUserData[] getDailyMissionDatas = [];
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
        public UnitManager.EnemyData[] enemyMData = [];
        public int rewardStrPoint;
    }
}
