/*
 * Carries the parsed command line to the launcher. Validate has to run before the folder is made a
 * full path, because an empty one would fail there with an exception that the launcher does not
 * catch.
 */
namespace Quenmoor.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(
    string DataFolder,
    int? ServePort = null,
    string? ServerUrl = null,
    bool Verbose = false,
    bool ErrorWindow = true
)
{
    /// <summary>
    /// The path is returned even where the folder does not exist yet; taking the profile lock
    /// creates it.
    /// </summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quenmoor"
        );

    /// <exception cref="StartupException"/>
    public void Validate()
    {
        if (string.IsNullOrWhiteSpace(DataFolder))
            throw new StartupException("--data-dir needs a folder.");
        if (ServePort is not null && ServerUrl is not null)
            throw new StartupException("--serve and --server cannot be used together.");
    }
}
