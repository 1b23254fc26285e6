/*
 * Hands the client the tables that StoneMaster built and the stones in the caller's StoneBox,
 * without changing either.
 */
namespace Quenmoor.Server.Party;

/// <summary>The stone tables and the player's stones.</summary>
internal static class StoneEndpoints
{
    [Endpoint("app/stone/get_master_data", Fetch = true)]
    public static StoneGetMasterData.ResponseData GetMaster(Call call)
    {
        var master = call.Master.Get<StoneMaster>();
        return new()
        {
            m_stone = master.Kinds,
            m_stone_main = master.MainValues,
            m_stone_sub = master.SubValues,
            m_stone_sub_rate = master.SubRates,
            m_stone_cost = master.Costs,
            m_stone_powerup = master.Odds,
            m_stone_reward = [.. master.Rewards.Values],
        };
    }

    /// <summary>
    /// The spread builds a new collection, so the reply does not hold the box's own list, though
    /// the stones in it are the same objects.
    /// </summary>
    [Endpoint("app/stone/get_user_data", Fetch = true)]
    public static StoneGetUserData.Response GetOwned(Call call) => new() { t_stone = [.. call.StoneBox().Stones] };
}
