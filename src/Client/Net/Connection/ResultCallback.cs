namespace Quenmoor.Client.Net;

/// <summary>Hears the outcome of a request. A failed login has no reply, so callbacks for its codes must not read one.</summary>
public delegate void ResultCallback(FWWWW www, ResponseStatus status);
