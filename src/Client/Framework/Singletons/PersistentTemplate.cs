namespace Quenmoor.Client.Framework;

/// <summary>Marks a persistent manager made from a bundled template, so that it can be rebuilt after a fresh download.</summary>
public sealed class PersistentTemplate : Component
{
    private static readonly List<PersistentTemplate> m_List = [];

    [Wired]
    public string assetBundleName { get; set; } = "";

    /// <summary>Held for the object's life, which keeps its bundle in use.</summary>
    public AssetBundleLoadAssetOperation? assetBundle { get; private set; }

    public static void ReloadAll()
    {
        foreach (var template in m_List.ToArray())
            Reload(template);
    }

    public static void Reload(PersistentTemplate template)
    {
        var (name, path) = (template.Owner.Name, template.assetBundleName);
        template.ReleaseBundle();
        var load = LoadTemplate(path);
        if (load?.GetAsset<SceneObject>() is { } fresh)
        {
            template.Owner.Get<ISingletonComponent>().DestroySelf();
            fresh.Instantiate().TryGet<PersistentTemplate>()?.Adopt(name, path);
        }
        else
        {
            Log.Error($"The template \"{path}\" could not be loaded, so \"{name}\" was not rebuilt.");
        }
        load?.Unload();
    }

    /// <summary>Loads a template straight from its bundle, past the resource cache. The caller unloads the result.</summary>
    public static AssetBundleLoadAssetOperation? LoadTemplate(string resourcePath) =>
        AssetBundleManager.LoadAsset(
            resourcePath.ToLowerInvariant(),
            Path.GetFileName(resourcePath),
            typeof(SceneObject),
            false,
            LoadType.Single
        );

    public void OnSetKeepAcrossScenes()
    {
        if (assetBundleName != "")
            assetBundle ??= LoadTemplate(assetBundleName);
    }

    protected override void OnEnabled() => m_List.Add(this);

    protected override void OnDisabled() => m_List.Remove(this);

    protected override void OnDestroyed() => ReleaseBundle();

    private void Adopt(string name, string path) => (Owner.Name, assetBundleName) = (name, path);

    private void ReleaseBundle()
    {
        assetBundle?.Unload();
        assetBundle = null;
    }
}
