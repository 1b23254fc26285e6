namespace Lorvex;

/// <summary>The response codes that mean more than a failure.</summary>
public static class HttpStatusCode
{
    /// <summary>These make the client log in again; 0 is a transfer that got no response.</summary>
    public static IReadOnlyList<int> ErrorStatusCodeAuth { get; } = [0, 401, -1012];
}
