/*
 * Brings the seven stone tables in one reply, so that they arrive together. The request has no
 * body of its own, and a caller names ResponseData as the type argument of OnSuccess.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the stone tables.</summary>
public sealed class StoneGetMasterData() : Parameter("app/stone/get_master_data")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public StoneManager.StoneMData[] m_stone = [];
        public StoneManager.StoneMainValue[] m_stone_main = [];
        public StoneManager.StoneSubValue[] m_stone_sub = [];
        public StoneManager.StoneSubRate[] m_stone_sub_rate = [];
        public StoneManager.StoneCost[] m_stone_cost = [];
        public StoneManager.StonePowerUp[] m_stone_powerup = [];
        public StoneManager.StoneReward[] m_stone_reward = [];
    }
}
