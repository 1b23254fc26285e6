namespace Quenmoor.Client.Rewards;

/// <summary>A gift of items.</summary>
public class ItemGiftData : GiftData;
