/*
 * Checks what the desktop program does before and around play: reading settings, taking the
 * profile lock, wrapping the error window's text and vetting addresses. Most tests call the static
 * helpers directly on a temporary folder that stands for the player's data folder. One starts the
 * built program as a separate process, because its profile must be mounted read-only without
 * touching the test process. Failures are judged by the text of the StartupException, or by the
 * child's standard error and exit code.
 */
using System.Diagnostics;
using Quenmoor.Desktop.Services;
using Quenmoor.Desktop.Windowing;

namespace Quenmoor.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's settings or lock
    /// file, and Dispose removes the folder even after a failed assertion.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("quenmoor-").FullName;

    private string SettingsPath => Path.Combine(_folder, SettingsFile.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_environment_beats_the_file_which_beats_the_defaults()
    {
        File.WriteAllText(SettingsPath, """{ "body_key": "file", "file_key": "file" }""");
        // The lookup answers for one name only, so each key shows a different layer: body_key is
        // in both the environment and the file, file_key only in the file, and file_iv in neither.
        var settings = SettingsFile.Load(_folder, name => name == "QUENMOOR_BODY_KEY" ? "environment" : null);
        Assert.Equal(
            ("environment", "file", GameSettings.Defaults["file_iv"]),
            (settings["body_key"], settings["file_key"], settings["file_iv"])
        );
    }

    [Fact]
    public void A_damaged_settings_file_is_reported_and_kept()
    {
        File.WriteAllText(SettingsPath, "{ oops");
        Assert.Contains(SettingsPath, Assert.Throws<StartupException>(() => SettingsFile.Load(_folder, _ => null)).Message);
        // The bytes must survive the failed load, so that a player can still repair the file by
        // hand.
        Assert.Equal("{ oops", File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_profile_holds_one_game_at_a_time_and_must_be_writable()
    {
        using (ProfileLock.Acquire(_folder))
            Assert.Contains("Another game", Assert.Throws<StartupException>(() => ProfileLock.Acquire(_folder)).Message);
        // Taking the lock again after the using block shows that disposing it really frees the
        // profile.
        ProfileLock.Acquire(_folder).Dispose();

        // A path that names an ordinary file cannot serve as a folder, which gives a failed write
        // without changing any permissions.
        File.WriteAllText(SettingsPath, "");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => ProfileLock.Acquire(SettingsPath)).Message);
    }

    [Fact]
    public void A_profile_on_a_read_only_disk_is_said_to_be_unwritable_rather_than_taken()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // Shows that the folder can be locked while writable, so the later failure comes from the
        // read-only mount alone.
        ProfileLock.Acquire(_folder).Dispose();
        // Finds the program in the sibling Desktop output folder whose last part has the same name
        // as this one, so both come from the same build configuration.
        var program = Path.Combine(
            AppContext.BaseDirectory,
            "../../Desktop",
            new DirectoryInfo(AppContext.BaseDirectory).Name,
            "Quenmoor.Desktop.dll"
        );
        // A namespace of the game's own lets any user mount the profile read-only.
        using var game = Process.Start(
            new ProcessStartInfo(
                "unshare",
                [
                    "--user",
                    "--map-root-user",
                    "--mount",
                    "sh",
                    "-c",
                    """mount --bind -o ro "$0" "$0" && exec "$@" """,
                    _folder,
                    "dotnet",
                    program,
                    "--data-dir",
                    _folder,
                    "--no-error-window",
                ]
            )
            {
                RedirectStandardError = true,
            }
        )!;
        // Reads to the end before waiting, since a child that fills the error pipe would otherwise
        // block and never exit.
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Matches($"^error: The data folder {_folder} cannot be written: .*Read-only file system", said);
        // The shell replaces itself with dotnet through exec, so this is the game's own exit code.
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>
    /// In the third case the first line has 65 characters and the next word would make it 73, so
    /// the space between them becomes the break. The fourth has no space early enough, so the long
    /// word stays whole and the break comes at the first space after it.
    /// </summary>
    [Theory]
    [InlineData("short line", "short line")]
    [InlineData("a\n\nb", "a\n\nb")]
    [InlineData(
        "The save file /x/players.db cannot be used and was left as it is: Restore it, or move it away.",
        "The save file /x/players.db cannot be used and was left as it is:\nRestore it, or move it away."
    )]
    [InlineData(
        "/a/path/that/is/far/longer/than/any/line/of/the/window/may/be/and/has/no/space/at/all/in/it x",
        "/a/path/that/is/far/longer/than/any/line/of/the/window/may/be/and/has/no/space/at/all/in/it\nx"
    )]
    public void The_error_window_breaks_long_lines_at_spaces(string message, string shown) =>
        Assert.Equal(shown, MessageWindow.Wrap(message));

    /// <summary>
    /// The third address only begins like the loopback address but names another host, so comparing
    /// prefixes would wrongly accept it. The last has no scheme at all.
    /// </summary>
    [Theory]
    [InlineData("https://game.example/", true)]
    [InlineData("http://127.0.0.1:9/", true)]
    [InlineData("http://127.0.0.1.example/", false)]
    [InlineData("game.example", false)]
    public void Plain_http_is_for_this_machine_only(string url, bool accepted) =>
        Assert.Equal(accepted, Record.Exception(() => SettingsFile.CheckServerUrl(url)) is null);

    /// <summary>
    /// A raw space is escaped, while existing escapes stay as they are rather than being encoded
    /// twice. Null means refused, which covers local files, bare paths and text that a launcher
    /// could take for an option.
    /// </summary>
    [Theory]
    [InlineData("https://game.example/a b", "https://game.example/a%20b")]
    [InlineData("mailto:help@game.example?subject=%E6%88%A6&body=a%0Ab", "mailto:help@game.example?subject=%E6%88%A6&body=a%0Ab")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_addresses_are_opened(string url, string? opened) =>
        Assert.Equal(opened, SystemUrlOpener.Vet(url));
}
