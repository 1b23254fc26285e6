namespace Quenmoor.Client.Rewards;

/// <summary>A gift of coins.</summary>
public class CoinGiftData : GiftData;
