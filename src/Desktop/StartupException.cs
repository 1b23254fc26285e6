namespace Quenmoor.Desktop;

/// <summary>The game cannot start, for a reason that the player can read in one line and put right.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
