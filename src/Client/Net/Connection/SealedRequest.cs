namespace Quenmoor.Client.Net;

/// <summary>A request as it went out: its id and its form, none for a request without a body.</summary>
internal sealed record SealedRequest(string Id, KeyValuePair<string, string>[]? Form);
