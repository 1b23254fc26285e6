/*
 * Checks how ResourceManager and AssetBundleManager turn addresses into bundles, count references
 * and release them when dependencies are shared, loads are pending, scenes change or a file is
 * damaged. The constructor installs four bundles: "a" needs "middle" and "base", "middle" needs
 * "base", and "b" stands alone. Hold takes a managed reference through ResourceManager, and Counts
 * reads the effect from the bundle manager.
 */
namespace Quenmoor.Client.Tests.Assets;

public sealed class ResourceTests : CacheTest
{
    public ResourceTests()
    {
        foreach (var name in (string[])["a", "b", "middle", "base"])
            Install(name, new Material { Name = name });
        Manifest.Dependencies["a"] = ["middle", "base"];
        Manifest.Dependencies["middle"] = ["base"];
    }

    [Fact]
    public void Addresses_map_to_bundles_and_a_missing_face_falls_back()
    {
        // Icon 7 is on the device, so GetUnitIcon(7) keeps its number, while
        // GetUnitIconForBattle(7) comes out as icon 0.
        Install("images/unit/icon/7");
        PathUtility[] addresses =
        [
            PathUtility.GetTemplate("Manager/DialogManager"),
            PathUtility.GetFont("Font/Main-Bold SDF_Red"),
            PathUtility.GetSkeleton(3, isUnit: false),
            PathUtility.GetUnitIcon(7),
            PathUtility.GetUnitIconForBattle(7),
        ];
        Assert.Equal(
            [
                "Prefabs/Manager/DialogManager|prefabs/manager/dialogmanager|DialogManager",
                "Font/Main-Bold SDF_Red|font|Main-Bold SDF_Red",
                "Skeleton/Porn/3/3_SkeletonData|skeleton/pawn/3|3_SkeletonData",
                "Images/unit/icon/7|images/unit/icon/7|7",
                "Images/unit/icon/0|images/unit/icon/0|0",
            ],
            addresses.Select(each => $"{each.GetResourceName()}|{each.GetAssetbundleName()}|{each.GetAssetName()}")
        );
        Assert.Null(ResourceManager.Load<Material>("missing"));
        // The path would lead to the installed bundle "a", yet a step upwards makes the load
        // return null.
        Assert.Null(ResourceManager.Load<Material>("images/../a"));
    }

    [Fact]
    public void The_last_holder_releases_each_dependency_once_and_leaves_those_still_in_use()
    {
        var (first, second, shared) = (Hold("a"), Hold("a"), Hold("middle"));
        // Two holders of "a" share one reference to its bundle. "middle" has one from "a" and one
        // from the direct hold; "base" has 2 and not 3, although "a" reaches it both directly and
        // through "middle".
        Assert.Equal([1, 2, 2], Counts("a", "middle", "base"));
        first.Release();
        Assert.Equal([1, 2, 2], Counts("a", "middle", "base"));
        second.Release();
        Assert.Equal([0, 1, 1], Counts("a", "middle", "base"));
        shared.Release();
        Assert.Equal([0, 0], Counts("middle", "base"));
    }

    [Fact]
    public void A_load_at_once_finishes_the_entry_that_was_loading()
    {
        var waiting = ResourceManager.LoadAsync<Material>("a")!;
        var fired = 0;
        waiting.onLoadedEvent.AddListener(() => fired++);
        Assert.False(ResourceManager.IsLoadingDone());

        Assert.Same(waiting, ResourceManager.Load<Material>("a"));
        Assert.Equal("a", waiting.GetAsset<Material>()?.Name);
        // These frames give the load that was under way time to end, so a second event or an extra
        // reference would show.
        World.Step(3);

        Assert.Equal(1, fired);
        Assert.Equal([1, 1], Counts("a", "base"));
        Assert.True(ResourceManager.IsLoadingDone());
    }

    [Fact]
    public void A_scene_change_spares_permanent_entries_and_a_stale_holder_cannot_release_a_newer_one()
    {
        var stale = Hold("b");
        var permanent = ResourceManager.LoadAsync<Material>("base", flag: ResourceFlag.Permenent);
        // With true the managed hold on "b" survives the scene change, and with false it is
        // dropped; the permanent "base" outlasts both.
        ResourceManager.OnSceneChange(SceneNames.home_scene, true);
        Assert.Equal([1], Counts("b"));
        ResourceManager.OnSceneChange(SceneNames.home_scene, false);
        Assert.Equal([0], Counts("b"));

        var fresh = Hold("b");
        // The stale holder still points at the entry that was dropped, so its release must leave
        // the newer entry under the same path alone.
        stale.Release();
        World.Step(3);

        Assert.Same(fresh.resource, ResourceManager.Load<Material>("b"));
        Assert.Same(permanent, ResourceManager.Load<Material>("base"));
    }

    [Fact]
    public void Loads_over_a_damaged_dependency_end_as_failed_and_do_not_block_a_clear()
    {
        // "a" and "middle" both depend on this file and fail with it, while "b" has no dependency
        // and still loads.
        File.WriteAllText(CachePath("base"), "damaged");
        var outcomes = new List<string>();
        var queue = iResourceLoader.Init(SceneObject.Create("figure"));
        foreach (var path in (string[])["missing", "a", "b"])
            queue.Load(
                new iResourceLoader.Loader(
                    path,
                    typeof(Material),
                    _ => outcomes.Add($"got {path}"),
                    _ => outcomes.Add($"no {path}")
                )
            );
        queue.Run();
        var scene = AssetBundleManager.LoadLevelAsync("a", "a", isAdditive: false)!;
        // The clear is asked for while the queue and the scene load are pending, so it has to end
        // even though some of them fail.
        AssetBundleManager.ClearAll();
        Assert.Null(ResourceManager.Load<Material>("middle"));
        World.Step(5);

        Assert.Equal(["no missing", "no a", "got b"], outcomes);
        Assert.True(scene.IsError());
        Assert.False(queue.IsAlive() || AssetBundleManager.IsProceedClearAction());
        Assert.Equal([0, 0], Counts("a", "b"));
        Assert.True(Errors.Remove("base is not a valid asset bundle."));
    }

    [Fact]
    public void A_recycled_image_shows_the_picture_asked_for_last_and_its_owner_releases_it()
    {
        var owner = SceneObject.Create("cell").Add<KvtBehaviour>();
        var holder = new ManagedImage(owner.Owner.Add<Image>());
        var neighbour = new ManagedImage();
        neighbour.SetupMaterialAsync(owner, "a");
        holder.SetupMaterialAsync(owner, "a");
        // The request for "b" overtakes the one for "a", whose late arrival must not replace the
        // picture.
        holder.SetupMaterial(owner, "b");
        World.Step(3);
        Assert.Equal("b", holder.image!.Material?.Name);

        owner.Owner.DestroyNow();
        Assert.Equal([0, 0], Counts("a", "b"));
    }

    private static ManagedResource Hold(string path) =>
        new() { resource = ResourceManager.Load<Material>(path, flag: ResourceFlag.Managed) };

    /// <summary>
    /// A bundle that is not loaded counts as 0.
    /// </summary>
    private static int[] Counts(params string[] bundles) =>
        [.. bundles.Select(name => AssetBundleManager.GetLoadedAssetBundle(name)?.referencedCount ?? 0)];
}
