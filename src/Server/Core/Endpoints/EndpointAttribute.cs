namespace Quenmoor.Server.Core;

/// <summary>
/// Serves a path with a static method that takes a <see cref="Call"/> and, if there is one, the request's body. What it returns
/// (if anything) is the reply; throwing a <see cref="Refusal"/> undoes its changes.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class EndpointAttribute(string path) : Attribute
{
    public string Path { get; } = path;

    /// <summary>The body arrives as a plain JSON payload.</summary>
    public bool Json { get; init; }

    /// <summary>
    /// The reply hands out a secret that the save holds only as a digest, so it is not kept to answer a repeat with: the request
    /// takes its place among the kept ones by its digest alone, and a repeat is carried out anew while it is there.
    /// </summary>
    public bool Secret { get; init; }

    /// <summary>
    /// It answers with what the save holds, and writes only in passing what can wait (when the player was last seen, the turn of
    /// the day, what the device reports at each start). On a full disk it still answers, from the save as it stands, and a
    /// repeat is carried out anew.
    /// </summary>
    public bool Fetch { get; init; }
}
