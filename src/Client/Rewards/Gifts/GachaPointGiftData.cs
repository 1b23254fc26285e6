namespace Quenmoor.Client.Rewards;

/// <summary>A gift of gacha points.</summary>
public class GachaPointGiftData : GiftData;
