namespace Quenmoor.Client.Rewards;

/// <summary>A gift of a unit.</summary>
public class UnitGiftData : GiftData;
