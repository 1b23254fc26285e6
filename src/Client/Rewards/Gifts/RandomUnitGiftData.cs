namespace Quenmoor.Client.Rewards;

/// <summary>A gift of a unit ticket.</summary>
public class RandomUnitGiftData : GiftData;
