/*
 * Settles the value of each setting from three layers and checks the server address. Load gets the
 * file's part from Read, warns of keys that the defaults lack, and then chooses a value for each
 * default key, so its result has exactly the keys of GameSettings.Defaults. It does not check the
 * address; that is left to whoever calls CheckServerUrl.
 */
using System.Text.Json;

namespace Quenmoor.Desktop;

/// <summary>The settings in force: the game's defaults, under the profile's settings file, under the environment.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";
    public const string ServerUrl = "server_url";
    public const string BodyKey = "body_key";

    private const string VariablePrefix = "QUENMOOR_";

    private static readonly JsonSerializerOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <exception cref="StartupException">The file is damaged; it is left as it is.</exception>
    public static Dictionary<string, string> Load(string folder, Func<string, string?> environment)
    {
        var path = Path.Combine(folder, FileName);
        var stored = Read(path);
        foreach (var key in stored.Keys.Except(GameSettings.Defaults.Keys))
            Log.Warning($"{path} has the unknown setting \"{key}\".");
        // For server_url the variable is QUENMOOR_SERVER_URL. An empty variable counts as unset,
        // and a null in the file gives way to the default, but an empty string in the file is
        // kept.
        return GameSettings.Defaults.ToDictionary(
            setting => setting.Key,
            setting =>
                environment(VariablePrefix + setting.Key.ToUpperInvariant()) is { Length: > 0 } value
                    ? value
                    : stored.GetValueOrDefault(setting.Key) ?? setting.Value
        );
    }

    /// <exception cref="StartupException">The address is neither HTTPS nor plain HTTP on this machine.</exception>
    public static string CheckServerUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? url
            : throw new StartupException($"The server address {url} must begin with https://, or with http:// on this machine.");

    private static Dictionary<string, string?> Read(string path)
    {
        try
        {
            // A missing file, or one that holds just null, gives no entries. A value that is not a
            // JSON string, such as a bare 5, raises JsonException and so stops the start.
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path), Lenient) ?? []
                : [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings file {path} cannot be read; mend or remove it. {e.Message}", e);
        }
    }
}
