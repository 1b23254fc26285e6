namespace Quenmoor.Client.Net;

/// <summary>Bytes that are not a valid message: a broken envelope, cipher or record.</summary>
public sealed class WireException(string message, Exception? cause = null) : Exception(message, cause);
