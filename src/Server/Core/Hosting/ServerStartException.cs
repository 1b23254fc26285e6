namespace Quenmoor.Server.Core;

/// <summary>The server cannot start; the message tells the player why and what to do.</summary>
public sealed class ServerStartException(string message, Exception cause) : Exception(message, cause);
