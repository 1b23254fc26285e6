namespace Quenmoor.Driver;

/// <summary>A journey could not go on as a player would have.</summary>
public sealed class JourneyException(string message) : Exception(message);
