namespace Quenmoor.Client.Rewards;

/// <summary>A gift of arena medals.</summary>
public class ArenaPointGiftData : GiftData;
