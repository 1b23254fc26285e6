/*
 * Sends the rival's member id and the player's unit; the reply brings the rival's party, name,
 * talk and stones for the battle, plus mission data.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Starts an arena battle.</summary>
public sealed class ArenaStart() : Parameter("app/arena/start")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int enemyMemberId;
        public int unitId;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public UnitManager.EnemyData[] enemyParty = [];
        public string enemyName = "";
        public BattleController.BattleTalkData speakData = null!;
        public StoneManager.TStone[] enemyStones = [];
        /// <summary>
        /// Battle points left after the start, with their time, not the cost.
        /// </summary>
        public int afterBp;
        public long afterBpDate;
        public MissionManager.DMissionUserData[] getDailyMissionDatas = [];
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
    }
}
