/*
 * Sends just the result number; the reply carries the arena standing and the rewards.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Reports how an arena battle ended.</summary>
public sealed class ArenaEnd() : Parameter("app/arena/end")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int result;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int nowPoint;
        public int chPoint;
        /// <summary>
        /// Fields starting with get are gains from this battle, those starting with now are
        /// standings after it, so only the latter may replace stored values.
        /// </summary>
        public int getMedal;
        public int getStrPoint;
        public int nowStrPoint;
        public int nowBattleNum;
        public int nowWinNum;
        public int nowRank;
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
        public ItemUserData[] updateItems = [];
    }
}
