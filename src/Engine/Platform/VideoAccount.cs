namespace Quenmoor.Engine.Platform;

/// <summary>How the game is known to the video service.</summary>
public sealed record VideoAccount(
    string ConsumerKey,
    string SecretKey,
    string ActionId,
    string VideoAppId,
    IReadOnlyList<string> ZoneIds,
    bool DebugMode
);
