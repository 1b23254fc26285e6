/*
 * Checks how FileManager keeps tables as files under the data folder and small values as
 * enciphered text in Preferences. Each test gets a temporary data folder through WorldTest.
 * Damaged content must load as null, and a failed table write must leave a note instead of
 * throwing.
 */
namespace Quenmoor.Client.Tests.Net;

public sealed class FileManagerTests() : WorldTest(new() { DataFolder = Directory.CreateTempSubdirectory("quenmoor-").FullName })
{
    // Created on first use, because a field initializer would run before the base constructor has
    // set up the world.
    private FileManager Files => field ??= new();

    public override void Dispose()
    {
        // Read before the world is disposed, since the path is still needed to delete the folder.
        var folder = App.DataFolder;
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ATableReplacesALongerOneAndADamagedOneReadsAsNone()
    {
        var path = Path.Combine(App.DataFolder, "Datas/CSV/table.bytes");
        Files.FileSaveCSV("table", new int[100]);
        Files.FileSaveCSV("table.bytes", new int[15]);

        // Fifteen zeros pack into a one-byte array header and one byte each, 16 in all. Any tail
        // of the 100-element table would make the file longer. Both names lead to the same file,
        // with or without the extension.
        Assert.Equal(16, new FileInfo(path).Length);
        Assert.Equal(new int[15], Files.FileLoadCSV<int[]>("table"));

        File.AppendAllText(path, "!");
        Assert.Null(Files.FileLoadCSV<int[]>("table"));
    }

    [Fact]
    public void AFailedTableCopyIsOnlyLogged()
    {
        // A plain file named Datas makes it impossible to create the folder of that name.
        File.WriteAllText(Path.Combine(App.DataFolder, "Datas"), "a file where the folder belongs");

        Files.FileSaveCSV("table", 1);

        Assert.Single(Notes);
    }

    [Fact]
    public void StoredValuesAreEncipheredAndDamagedOnesReadAsNone()
    {
        Files.Save("flags", new Dictionary<int, bool> { [4] = true });
        // 32 hexadecimal digits are 16 bytes, so the stored text is a whole number of cipher
        // blocks.
        Assert.Matches("^([0-9a-f]{32})+$", Preferences.GetString("flags"));
        Assert.True(Files.Load<Dictionary<int, bool>>("flags")![4]);

        // These cover no text, text that is not hexadecimal, less than one block, and a full block
        // that does not decipher to a stored value.
        foreach (var damaged in new[] { "", "xyz", "00", new string('0', 32) })
        {
            Preferences.SetString("flags", damaged);
            Assert.Null(Files.Load<Dictionary<int, bool>>("flags"));
        }
    }
}
