namespace Quenmoor.Client.Framework;

/// <summary>Constants of the whole build, and the two addresses that come from the settings.</summary>
public static class ConstDefines
{
    public const bool IS_DEBUG = false;
    public const int ScreenWidth = App.ScreenWidth;
    public const int ScreenHeight = App.ScreenHeight;
    public const float FPS = 1f / 60;
    public const string AppVer = "0.0.1";

    /// <summary>The game server's base address, ending in a slash.</summary>
    public static string GameUrl => GameSettings.ServerUrl;

    public static string PublicUrl => GameSettings.PublicUrl;

    /// <summary>The seconds that a number of frames lasts.</summary>
    public static float FrameToFPS(int frames) => frames * FPS;
}
