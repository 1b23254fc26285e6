namespace Quenmoor.Client.Net;

/// <summary>A request's form as it first went out, none for a request without a body.</summary>
internal sealed record SealedRequest(KeyValuePair<string, string>[]? Form);
