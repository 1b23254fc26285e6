/*
 * Picks the gift class that goes with the prize type and casts to it, without building a new
 * object.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>Casts for gifts that already are kind objects; <see cref="GiftData.DownCastByType"/> converts the others.</summary>
public static class FactoryGiftData
{
    /// <summary>
    /// Throws InvalidCastException when the gift is not already a T, unlike GiftData.DownCast,
    /// which gives null.
    /// </summary>
    public static T Create<T>(GiftData gift)
        where T : GiftData => (T)gift;

    /// <summary>
    /// A type without a case, such as STONE, comes back unchanged.
    /// </summary>
    public static GiftData DownCast(GiftData gift) =>
        gift.Data.type switch
        {
            RewardData.Types.UNIT => Create<UnitGiftData>(gift),
            RewardData.Types.ITEM => Create<ItemGiftData>(gift),
            RewardData.Types.COIN => Create<CoinGiftData>(gift),
            RewardData.Types.POWERUP_POINT => Create<PowerupPointGiftData>(gift),
            RewardData.Types.GACHA_POINT => Create<GachaPointGiftData>(gift),
            RewardData.Types.ARENA_POINT => Create<ArenaPointGiftData>(gift),
            RewardData.Types.RANDOM_UNIT => Create<RandomUnitGiftData>(gift),
            _ => gift,
        };
}
