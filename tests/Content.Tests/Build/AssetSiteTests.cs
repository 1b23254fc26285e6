/*
 * Publishes a small content set twice with one icon's colour changed, and reads the resulting
 * conf.json. The first result shows how files are divided between the INIT and MAIN groups, and
 * comparing both shows which version parts follow the content.
 */
using System.Text.Json.Nodes;

namespace Quenmoor.Content.Tests.Build;

public sealed class AssetSiteTests
{
    [Fact]
    public void The_small_group_takes_what_its_scene_uses_and_a_changed_icon_moves_only_the_last_two_parts_of_the_version()
    {
        var before = Publish(Color.White);
        var after = Publish(Color.Black);

        // The country icon is in INIT only because the scene draws it; nothing else marks it for
        // that group. Paths come out in lower case, and the built-in material is in neither list.
        Assert.Equal(["images/countryicon/1", "scene/init_scene"], Files(before, "INIT"));
        Assert.Equal(["images/item/icon/1", "images/item/icon/2"], Files(before, "MAIN"));
        Assert.Equal(["01", "00"], Version(before)[..2]);
        Assert.Equal(Version(before)[..2], Version(after)[..2]);
        Assert.NotEqual(Version(before), Version(after));
    }

    private static JsonNode Publish(Color icon)
    {
        var crest = new Material { Name = "1" };
        var content = new ContentSet();
        content.Add("Images/CountryIcon/1", crest);
        content.Add("Images/item/icon/1", new Material { Name = "1", Color = icon });
        content.Add("Images/item/icon/2", new Material { Name = "2" });
        content.Add("Images/Shown/Within", new Material { Name = "Within" }, Delivery.BuiltIn);
        // Uses the same Material instance that was added under a path above.
        content.Scene("init_scene", Delivery.Init, Node("crest").With(new Image { Material = crest }));
        return JsonNode.Parse(AssetSite.Build(BundleBaker.Bake(content))["conf.json"])!;
    }

    /// <summary>
    /// Flattens the zips, so a test does not depend on how files are packed. Single throws if the
    /// group is missing or listed twice.
    /// </summary>
    private static string[] Files(JsonNode conf, string group) =>
        [
            .. conf["assetBundleZipGroup"]!.AsArray().Single(each => (string?)each!["name"] == group)!["assetBundleZips"]!
                .AsArray()
                .SelectMany(zip => zip!["assetBundleFiles"]!.AsArray())
                .Select(file => (string)file!["name"]!)
                .Order(StringComparer.Ordinal),
        ];

    private static string[] Version(JsonNode conf) => ((string)conf["version"]!).Split('.');
}
