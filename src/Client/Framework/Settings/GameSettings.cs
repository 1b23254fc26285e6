using System.Text.Json;

namespace Quenmoor.Client.Framework;

/// <summary>The installation's addresses and keys: what the host supplies, or else the defaults in settings.json.</summary>
public static class GameSettings
{
    public static IReadOnlyDictionary<string, string> Defaults { get; } = ReadDefaults();

    /// <summary>The game server's base address, ending in a slash.</summary>
    public static string ServerUrl => Get("server_url").TrimEnd('/') + '/';

    public static string PublicUrl => Get("public_url");
    public static string BodyKey => Get("body_key");
    public static string FileKey => Get("file_key");
    public static string FileIV => Get("file_iv");

    public static string Get(string key) => App.Settings.GetValueOrDefault(key) ?? Defaults[key];

    private static Dictionary<string, string> ReadDefaults()
    {
        using var file = typeof(GameSettings).Assembly.GetManifestResourceStream("settings.json")!;
        return JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;
    }
}
