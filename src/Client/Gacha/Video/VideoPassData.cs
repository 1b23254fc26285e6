/*
 * Looks up the video service's keys and zone ids in the game settings at each access, so no copy
 * is kept here.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The game's account with the video service, and its zones.</summary>
public static class VideoPassData
{
    public const bool IsDebugMode = false;

    public enum ZoneType
    {
        All,
        Act,
        Time,
    }

    public static string ConsumerKey => GameSettings.Get("video_consumer_key");
    public static string SecretKey => GameSettings.Get("video_secret_key");
    public static string ActionId => GameSettings.Get("video_action_id");
    public static string VideoAppId => GameSettings.Get("video_app_id");

    public static string[] GetZoneIds() => [GetZoneId(ZoneType.Act), GetZoneId(ZoneType.Time)];

    /// <summary>
    /// Act and Time have ids of their own; All gives an empty string, which is why GetZoneIds names
    /// the two zones itself.
    /// </summary>
    public static string GetZoneId(ZoneType zone) =>
        zone switch
        {
            ZoneType.Act => GameSettings.Get("video_act_zone_id"),
            ZoneType.Time => GameSettings.Get("video_time_zone_id"),
            _ => "",
        };
}
