/*
 * Bakes a tiny content set into temporary folders and compares the output file by file through
 * digests. Two bakes of the same content must agree in every byte, and a new colour for one sprite
 * must change its own zip and conf.json but leave the other zip alone.
 */
using System.Security.Cryptography;
using Quenmoor.Content.Build;
using SkiaSharp;

namespace Quenmoor.Content.Tests.Build;

public sealed class BakeTests
{
    private const string Changing = "served/MAIN/images_item.zip";
    private const string Untouched = "served/MAIN/images_icon.zip";

    // A fresh name each run, so that the first bake zips afresh and the second takes the zips from the cache.
    private readonly string _run = $"{Guid.NewGuid():N}";

    [Fact]
    public void TheSameContentBakesToTheSameBytesAndAChangedSourceChangesThem()
    {
        var first = Bake(SKColors.Red);
        // Each bake has its own folder, so equality also shows that no folder path or time of
        // baking gets into the output.
        Assert.Equal(first, Bake(SKColors.Red));

        var changed = Bake(SKColors.Blue);
        Assert.NotEqual(first[Changing], changed[Changing]);
        Assert.NotEqual(first["served/conf.json"], changed["served/conf.json"]);
        Assert.Equal(first[Untouched], changed[Untouched]);
        // The same paths must come out for both colours, so file names do not follow the content.
        Assert.Equal(first.Keys, changed.Keys);
    }

    /// <summary>Every file of the output, by its path, as a digest.</summary>
    private SortedDictionary<string, string> Bake(SKColor itemColour)
    {
        var content = new ContentSet();
        content.Add("Images/item/1", Swatch(itemColour));
        content.Add("Images/icon/1", Swatch(SKColors.Green));
        var folder = Directory.CreateTempSubdirectory("quenmoor-bake-test-");
        try
        {
            // The full name is needed because inside this class plain Bake means the method. Run
            // must report no problems.
            Assert.Empty(Quenmoor.Content.Build.Bake.Run(content, folder.FullName));
            // Digests are computed before the finally block deletes the folder. Ordinal order and
            // forward slashes keep the keys the same on every platform.
            return new(
                folder
                    .GetFiles("*", SearchOption.AllDirectories)
                    .ToDictionary(
                        file => Path.GetRelativePath(folder.FullName, file.FullName).Replace('\\', '/'),
                        file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName)))
                    ),
                StringComparer.Ordinal
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The colour is part of both strings, so red and blue swatches are told apart by name as well
    /// as by pixels.
    /// </summary>
    private Sprite Swatch(SKColor colour) =>
        Art.Paint($"{_run}-{colour}", new Vector2(4), $"swatch|{colour}", canvas => canvas.Clear(colour));
}
