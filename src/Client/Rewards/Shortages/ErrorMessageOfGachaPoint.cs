namespace Quenmoor.Client.Rewards;

/// <summary>Says that there are too few gacha points.</summary>
public sealed class ErrorMessageOfGachaPoint : ErrorMessageOfWindow;
