/*
 * Loads assets from bundles or built-in resources and shares them by resource name. Load and
 * LoadAsync first look in the ResourceCache; on a miss they start an operation, which
 * CreateResource wraps in an entry and files there. OnFrame moves finished background loads along
 * and refreshes the flags that IsLoadingDone reads. Entries leave through Unload, when a
 * ManagedResource gives up the last reference, or when ClearCache runs. A cache hit returns the
 * entry as it was first made, so the flag, load type and resource type of a later call have no
 * effect.
 */
namespace kvt;

/// <summary>
/// The one door to art, templates, figures and sounds. A load yields nothing when its bundle is not on the device. Entries go
/// with their last holder or at the next full scene change.
/// </summary>
public sealed class ResourceManager : SingletonComponent<ResourceManager>
{
    [Flags]
    public enum Flag
    {
        None = 0,
        LoadingDone = 1,

        /// <summary>A background load has started since the last frame.</summary>
        Dirty = 2,

        /// <summary>A failure is expected, and is not logged as an error.</summary>
        AssertOff = 4,
    }

    /// <summary>
    /// Looked up in the current world on each use, so entries and flags belong to that world and
    /// not to this component.
    /// </summary>
    private static ResourceCache Cache => World.Current.System<ResourceCache>();

    public static void Create() => CreatePersistent(nameof(ResourceManager));

    /// <summary>
    /// Looks only among finished entries. If the same name is still loading in the background, this
    /// loads it at once and AddCache puts the result into the waiting entry, so its holders and
    /// listeners are served too.
    /// </summary>
    public static Resource? Load<T>(
        PathUtility address,
        LoadType loadType = LoadType.Single,
        ResourceFlag flag = ResourceFlag.None,
        ResourceType resourceType = ResourceType.Default
    )
        where T : EngineObject =>
        Cache.GetCache(address.GetResourceName())
        ?? CreateResource(
            address,
            flag.HasFlag(ResourceFlag.LocalResource)
                ? LoadBuiltIn(address.GetResourceName(), typeof(T), loadType)
                : LoadFromBundle(address, typeof(T), async: false, loadType),
            flag,
            resourceType
        );

    public static Resource? LoadAsync<T>(
        PathUtility address,
        LoadType loadType = LoadType.Single,
        ResourceFlag flag = ResourceFlag.None,
        ResourceType resourceType = ResourceType.Default
    )
        where T : EngineObject => LoadAsync(address, typeof(T), loadType, flag, resourceType);

    public static Resource? LoadAsync(
        PathUtility address,
        Type type,
        LoadType loadType = LoadType.Single,
        ResourceFlag flag = ResourceFlag.None,
        ResourceType resourceType = ResourceType.Default
    )
    {
        var name = address.GetResourceName();
        // A load already under way is shared, so the entry returned may be unfinished; callers
        // check IsLoadingDone or listen to onLoadedEvent.
        if ((Cache.GetCache(name) ?? Cache.GetLoadingCache(name)) is { } shared)
            return shared;

        // LoadingDone still tells of the last frame, so without this mark IsLoadingDone could
        // answer true right after a load was started.
        AddFlag(Flag.Dirty);
        // Built-in resources load in the background only as a single asset: with Multi or
        // WithSubAssets the operation is null, and so is the result.
        AssetLoadOperation? operation =
            !flag.HasFlag(ResourceFlag.LocalResource) ? LoadFromBundle(address, type, async: true, loadType)
            : loadType == LoadType.Single ? new ResourceLoadOperation(BuiltIn.LoadAsync(name, type))
            : null;
        return CreateResource(address, operation, flag, resourceType);
    }

    /// <summary>A picture that stays until the next scene change.</summary>
    public static Sprite? LoadSprite(PathUtility address) => Load<Sprite>(address)?.GetAsset<Sprite>();

    public static Material? LoadMaterial(PathUtility address) => Load<Material>(address)?.GetAsset<Material>();

    public static AtlasSprite? LoadAtlas(PathUtility address, ResourceFlag flag = ResourceFlag.None) =>
        Load<Sprite>(address, LoadType.WithSubAssets, flag, ResourceType.AtlasSprite) as AtlasSprite;

    /// <summary>Gives back one holder's reference.</summary>
    public static void Unload(Resource entry)
    {
        entry.refCount = Math.Max(entry.refCount - 1, 0);
        if (
            entry.refCount == 0
            && !entry.HasFlag(ResourceFlag.ManagedByResourceManager)
            && !entry.HasFlag(ResourceFlag.Permenent)
        )
            Cache.DelCache(entry);
    }

    public static bool IsLoadingDone() => !GetFlag(Flag.Dirty) && GetFlag(Flag.LoadingDone);

    /// <summary>Loads what every screen uses, for the rest of the run.</summary>
    public static void LoadCommonAssets()
    {
        if (!IsInstance())
            return;
        // These loads must come before others of the same names, since an entry already cached
        // keeps its shorter life.
        Load<EngineObject>("font", flag: ResourceFlag.Permenent);
        LoadAtlas(AssetPath.Common1, ResourceFlag.Permenent);
        LoadAtlas(AssetPath.Battle, ResourceFlag.Permenent);
        Load<Sprite>(PathUtility.GetUnitIcon(0), flag: ResourceFlag.Permenent);
        Load<Sprite>(PathUtility.GetStoneIcon(0), flag: ResourceFlag.Permenent);
    }

    public static void AddFlag(Flag flag) => Cache.Flags |= flag;

    public static void DelFlag(Flag flag) => Cache.Flags &= ~flag;

    public static bool GetFlag(Flag flag) => (Cache.Flags & flag) != 0;

    public static void SetFlag(Flag flag, bool on) => Cache.Flags = on ? Cache.Flags | flag : Cache.Flags & ~flag;

    public static void LogError(string text)
    {
        var line = $"<color=fuchsia>[ResourceManager]</color> {text}";
        if (GetFlag(Flag.AssertOff))
            Log.Debug(line);
        else
            Log.Error(line);
    }

    public static void OnSceneChange(SceneNames scene, bool isAdditive)
    {
        // Drops entries whatever their refCount, so a ManagedResource may still hold one that is
        // gone; DelCache ignores its later release.
        if (!isAdditive)
            Cache.ClearCache(containPermanent: false);
    }

    /// <summary>Releases every entry, the permanent ones too.</summary>
    public void ClearAll() => Cache.ClearCache(containPermanent: true);

    public bool HasGarbage() => Cache.HasGarbage();

    protected override void OnCreated()
    {
        if (CheckInstance())
            AssetBundleManager.SetAssetBundleCachePath(FileManager.GetAssetbundleLocalCachePath());
    }

    protected override void OnEnabled() => SceneChange.AddChangeEvent(OnSceneChange);

    protected override void OnDisabled() => SceneChange.DelChangeEvent(OnSceneChange);

    protected override void OnFrame()
    {
        // Update comes first: an unfinished load that a listener starts during it is already
        // counted in LoadingDone when Dirty is cleared.
        SetFlag(Flag.LoadingDone, Cache.Update());
        DelFlag(Flag.Dirty);
    }

    private static AssetLoadOperation LoadBuiltIn(string name, Type type, LoadType loadType) =>
        new LoadedOperation(
            loadType == LoadType.Single ? AssetLoadOperation.NoneOrOne(BuiltIn.Load(name, type)) : BuiltIn.LoadAll(name, type)
        );

    private static AssetLoadOperation? LoadFromBundle(PathUtility address, Type type, bool async, LoadType loadType) =>
        address.GetAssetbundleName() is var bundle && AssetBundleManager.FileExists(bundle)
            ? AssetBundleManager.LoadAsset(bundle, address.GetAssetName(), type, async, loadType)
            : null;

    private static Resource? CreateResource(
        PathUtility address,
        AssetLoadOperation? operation,
        ResourceFlag flag,
        ResourceType resourceType
    )
    {
        // Nothing is cached for a missing bundle, so a later call tries again.
        if (operation is null)
            return null;
        var entry = resourceType switch
        {
            ResourceType.Default => new Resource(),
            ResourceType.AtlasSprite => new AtlasSprite(),
            ResourceType.AudioClipGroup => new AudioClipGroup(),
            _ => throw new ArgumentOutOfRangeException(nameof(resourceType)),
        };
        (entry.name, entry.operation, entry.resourceType) = (address.GetResourceName(), operation, resourceType);
        // Without Managed a second mark is added, which stops Unload from removing the entry: None
        // becomes 16, Permenent, 1, becomes 17, and Managed, 8, stays 8.
        entry.flag = flag.HasFlag(ResourceFlag.Managed) ? flag : flag | ResourceFlag.ManagedByResourceManager;
        // AddCache may return an older waiting entry, so its result must be used and not the local
        // one.
        return Cache.AddCache(entry);
    }
}
