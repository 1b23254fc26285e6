/*
 * Sends the gacha and the number of picks; the reply carries what was drawn and the balances after
 * the roll, not the differences.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Rolls a gacha.</summary>
public sealed class GachaRoll() : Parameter("app/gacha/roll")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int m_gacha_id;
        public int pick_count;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int m_gacha_id;
        public int after_gacha_point;
        /// <summary>
        /// Free comes before paid here, while UserManager.SetCoin takes paid first.
        /// </summary>
        public int after_coin_free;
        public int after_coin_pay;
        public GachaMasterData.GetData[] get_datas = [];
        public MissionManager.DMissionUserData[] getDailyMissionDatas = [];
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
        public ItemUserData[] updateItems = [];
    }
}
