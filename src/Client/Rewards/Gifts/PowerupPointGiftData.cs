namespace Quenmoor.Client.Rewards;

/// <summary>A gift of power-up points.</summary>
public class PowerupPointGiftData : GiftData;
