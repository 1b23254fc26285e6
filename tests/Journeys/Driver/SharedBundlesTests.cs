/*
 * Checks that SharedBundles.Ensure keeps an unpacked copy in step with its zip archives, and that
 * a download into a profile linked to that copy leaves it alone. Each test builds a small archive
 * and a stamp file, lets Ensure unpack, disturbs the result and calls Ensure again. They work in a
 * temporary folder that belongs to one test case, because xunit creates the class anew for each
 * and disposes of it afterwards.
 */
using System.IO.Compression;

namespace Quenmoor.Journeys.Driver;

public sealed class SharedBundlesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quenmoor-shared-");

    public void Dispose() => _folder.Delete(recursive: true);

    // Each case spoils the unpacked copy as a journey writing into its installed cache could, or bakes again.
    [Theory]
    [InlineData("written")]
    [InlineData("deleted")]
    [InlineData("added")]
    [InlineData("baked again")]
    public void A_copy_that_differs_from_what_was_unpacked_is_unpacked_again_before_a_process_plays_on_it(string change)
    {
        var (zip, stamp, unpacked) = (Place("served.zip"), Place("baked"), Place("bundles"));
        // The archive must be closed before Ensure reads it, since the zip directory is written on
        // disposal.
        using (var archive = ZipFile.Open(zip, ZipArchiveMode.Create))
            foreach (var name in (string[])["scene/home", "sound/bgm"])
                using (var writer = new StreamWriter(archive.CreateEntry(name).Open()))
                    writer.Write($"{name} as baked");
        // The stamp has no content; its write time is what the last case changes.
        File.WriteAllText(stamp, "");
        SharedBundles.Ensure(unpacked, stamp, [zip]);

        var home = Path.Combine(unpacked, "scene", "home");
        switch (change)
        {
            case "written":
                File.WriteAllText(home, "damaged");
                break;
            case "deleted":
                File.Delete(home);
                break;
            case "added":
                File.WriteAllText(Path.Combine(unpacked, "scene", "other"), "");
                break;
            case "baked again":
                // A minute ahead makes the stamp clearly newer than the first unpacking, however
                // coarse the file times are.
                File.SetLastWriteTimeUtc(stamp, DateTime.UtcNow.AddMinutes(1));
                // ZipArchiveMode.Create fails on a file that exists, so the old archive goes
                // first.
                File.Delete(zip);
                using (var archive = ZipFile.Open(zip, ZipArchiveMode.Create))
                using (var writer = new StreamWriter(archive.CreateEntry("scene/home").Open()))
                    writer.Write("scene/home as baked");
                break;
        }
        SharedBundles.Ensure(unpacked, stamp, [zip]);

        Assert.Equal("scene/home as baked", File.ReadAllText(home));
        // The second bake lacks sound/bgm, so that file must vanish from the copy, just as the
        // added scene/other must.
        Assert.Equal(
            change == "baked again" ? ["scene/home"] : ["scene/home", "sound/bgm"],
            Directory
                .EnumerateFiles(unpacked, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(unpacked, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
        );
    }

    // The download writes a file beside the one it replaces and moves it over that one, as a fresh start after a lost store does.
    [Fact]
    public void A_download_into_a_profile_replaces_its_own_links_and_leaves_the_shared_files_as_unpacked()
    {
        var (zip, stamp, unpacked, profile) = (Place("served.zip"), Place("baked"), Place("bundles"), Place("profile"));
        using (var archive = ZipFile.Open(zip, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry("scene/home").Open()))
            writer.Write("as baked");
        File.WriteAllText(stamp, "");
        var files = SharedBundles.Ensure(unpacked, stamp, [zip]);
        // Read now to be compared at the end, after the profile was linked, written to and
        // deleted.
        var listed = File.ReadAllText($"{unpacked}.unpacked");

        SharedBundles.Link(unpacked, files, profile);
        var linked = Path.Combine(profile, "scene", "home");
        var before = File.ReadAllText(linked);
        File.WriteAllText($"{linked}.download", "downloaded");
        // The move puts a new file in place of the link, whereas writing to the linked path itself
        // would reach the shared file behind it.
        File.Move($"{linked}.download", linked, overwrite: true);
        Directory.Delete(profile, recursive: true);

        Assert.Equal("as baked", before);
        Assert.Equal("as baked", File.ReadAllText(Path.Combine(unpacked, "scene", "home")));
        SharedBundles.Ensure(unpacked, stamp, [zip]);
        Assert.Equal(listed, File.ReadAllText($"{unpacked}.unpacked"));
    }

    private string Place(string name) => Path.Combine(_folder.FullName, name);
}
