/*
 * Abstract contract for a loaded asset, fetched by type and unloaded explicitly.
 */
namespace kvt;

// TODO(Assets)
public abstract class AssetBundleLoadAssetOperation
{
    public abstract T? GetAsset<T>()
        where T : EngineObject;

    public abstract void Unload();
}
