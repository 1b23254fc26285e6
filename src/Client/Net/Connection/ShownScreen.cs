namespace Quenmoor.Client.Net;

/// <summary>
/// A screen as the connection that outlives screens counts them: work held back for a screen asks it whether that screen is
/// still the one showing.
/// </summary>
public readonly record struct ShownScreen(HttpManager? Connection, int Changes)
{
    /// <summary>The screen that is showing now.</summary>
    public static ShownScreen Now => HttpManager.Current is { } http ? new(http, http.ScreenChanges) : default;

    /// <summary>False once another screen, or another connection, has taken its place.</summary>
    public bool IsShowing => ReferenceEquals(Connection, Now.Connection) && Changes == Now.Changes;
}
