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
            const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
            Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(Path.GetDirectoryName(file)!));
            Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(file)!, "*.tmp"));
        }
        File.WriteAllText(file, "{\"passw");

        using (Open())
            Assert.Equal("secret", Preferences.GetString("password"));

        Assert.Equal("{\"passw", File.ReadAllText(file + ".damaged"));
    }

    private World Open() => new(new WorldOptions { DataFolder = _folder.FullName, LogSink = (_, _) => { } });
}
