/*
 * Checks that a prize's object really is of the class its type field names and returns that same
 * object, with nothing copied or converted.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>Casts for prizes that already are kind objects; <see cref="RewardData.DownCastByType"/> converts the others.</summary>
public static class FactoryGetData
{
    /// <summary>
    /// Throws InvalidCastException when the object is of another class, a plain RewardData
    /// included.
    /// </summary>
    public static T Create<T>(RewardData data)
        where T : RewardData => (T)data;

    /// <summary>
    /// A type outside the list comes back unchanged and unchecked.
    /// </summary>
    public static RewardData DownCast(RewardData data) =>
        data.type switch
        {
            RewardData.Types.UNIT => Create<UnitRewardData>(data),
            RewardData.Types.ITEM => Create<ItemRewardData>(data),
            RewardData.Types.COIN => Create<CoinRewardData>(data),
            RewardData.Types.POWERUP_POINT => Create<PowerupPointRewardData>(data),
            RewardData.Types.GACHA_POINT => Create<GachaPointRewardData>(data),
            RewardData.Types.ARENA_POINT => Create<ArenaPointRewardData>(data),
            RewardData.Types.STONE => Create<StoneRewardData>(data),
            RewardData.Types.RANDOM_UNIT => Create<RandomUnitRewardData>(data),
            _ => data,
        };
}
