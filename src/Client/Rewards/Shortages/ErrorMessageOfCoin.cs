namespace Quenmoor.Client.Rewards;

/// <summary>Says that there are too few coins.</summary>
public sealed class ErrorMessageOfCoin : ErrorMessageOfWindow;
