namespace Quenmoor.Engine.Assets;

/// <summary>The resources that ship beside the executable, named by their whole resource path.</summary>
public static class BuiltIn
{
    public const string BundleName = "resources";

    private static Bundle? Resources => World.Current.System<BundleShelf>().FindBuiltIn(BundleName);

    public static EngineObject? Load(string path, Type type) => Resources?.Load(path, type);

    public static T? Load<T>(string path)
        where T : EngineObject => Resources?.Load<T>(path);

    /// <summary>The resource with its sub-assets, such as the sprites of an atlas.</summary>
    public static EngineObject[] LoadAll(string path, Type type) => Resources?.LoadWithSubAssets(path, type) ?? [];

    public static Request<EngineObject?> LoadAsync(string path, Type type) => new(() => Load(path, type));
}
