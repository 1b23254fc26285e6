namespace Quenmoor.Engine.Platform;

/// <summary>How the game is known to the tracking service. The addresses are given only for a secure connection.</summary>
public sealed record TrackingConfig(
    int AppId,
    string AppSalt,
    string AppKey,
    bool IsDebug,
    string? ServerUrl = null,
    string? AnalyticsUrl = null
);
