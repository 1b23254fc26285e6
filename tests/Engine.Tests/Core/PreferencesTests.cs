/*
 * Checks that the preference store survives damaged files and failed writes. Each Open starts a
 * world on the same temporary folder, and the static Preferences work on that world's store.
 * Disposing the world writes what is unsaved, so a second Open acts as the next start of the
 * program. Between the two, tests damage or block the files on disk.
 */
namespace Quenmoor.Engine.Tests.Core;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quenmoor-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_damaged_store_is_kept_and_its_backup_restores_the_values()
    {
        using (Open())
            Preferences.SetString("password", "secret");
        var file = Path.Combine(_folder.FullName, "store", "preferences.json");
        if (!OperatingSystem.IsWindows())
        {
            // The store may be read by its owner alone. The folder also needs the execute bit,
            // without which its files could not be reached.
            const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
            Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(Path.GetDirectoryName(file)!));
            Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(file)!, "*.tmp"));
        }
        // Cut off in the middle of a key, as after a broken write.
        File.WriteAllText(file, "{\"passw");

        using (Open())
            Assert.Equal("secret", Preferences.GetString("password"));

        Assert.Equal("{\"passw", File.ReadAllText(file + ".damaged"));
    }

    [Fact]
    public void A_store_damaged_with_its_backup_starts_empty_and_keeps_both()
    {
        using (Open())
            Preferences.SetString("password", "secret");
        var file = Path.Combine(_folder.FullName, "store", "preferences.json");
        File.WriteAllText(file, "{\"passw");
        File.WriteAllText(file + ".backup", "{\"pass");
        var warnings = new List<string>();

        using (Open((level, line) => warnings.AddRange(level == LogLevel.Warning ? [line] : [])))
            Assert.False(Preferences.Has("password"));

        Assert.Equal("{\"passw", File.ReadAllText(file + ".damaged"));
        Assert.Equal("{\"pass", File.ReadAllText(file + ".backup.damaged"));
        // The order matters: the main file is tried first, then its backup.
        Assert.Collection(
            warnings,
            first => Assert.EndsWith("using its backup.", first),
            second => Assert.EndsWith("starting empty, as a new device.", second)
        );
    }

    [Fact]
    public void A_store_whose_folder_is_a_file_says_why_once_and_copies_nothing()
    {
        // A file stands where the store's folder should be, so the folder cannot be made and
        // writing fails.
        File.WriteAllText(Path.Combine(_folder.FullName, "store"), "");
        var errors = new List<string>();

        using (Open((level, line) => errors.AddRange(level == LogLevel.Error ? [line] : [])))
        {
            Preferences.SetString("password", "secret");
            Preferences.Save();
            Assert.Null(Preferences.KeepCopy("old-account"));
            Preferences.SaveNow();

            Assert.IsAssignableFrom<IOException>(Preferences.TakeWriteFailure());
            // Taking the failure clears it, so it is reported once.
            Assert.Null(Preferences.TakeWriteFailure());
            // The value is still held in memory although it never reached the disk.
            Assert.Equal("secret", Preferences.GetString("password"));
        }
        // The three attempts to write or copy and the closing of the world leave three errors
        // between them.
        Assert.Equal(3, errors.Count);
    }

    [Fact]
    public void A_setting_that_could_not_be_written_is_written_once_the_store_can_be()
    {
        var blocker = Path.Combine(_folder.FullName, "store");
        File.WriteAllText(blocker, "");
        var errors = new List<string>();

        using (Open((level, line) => errors.AddRange(level == LogLevel.Error ? [line] : [])))
        {
            Preferences.SetString("volume", "3");
            Preferences.Save();
            // Removed while the world is still open, so the write on disposal is the first that
            // can succeed.
            File.Delete(blocker);
        }
        using (Open())
            Assert.Equal("3", Preferences.GetString("volume"));

        // The retry at quit adds nothing to what the first failure said.
        Assert.Single(errors);
    }

    private World Open(Action<LogLevel, string>? log = null) =>
        new(new WorldOptions { DataFolder = _folder.FullName, LogSink = log ?? ((_, _) => { }) });
}
