namespace Quenmoor.Client.Gacha;

/// <summary>The video that is playing, and who is to hear how it ended.</summary>
public sealed record VideoPassVideoSettings(
    VideoPassData.ZoneType ViewVideoZoneType,
    Action? SuccessCallback,
    Action? NotSuccessCallback
);
