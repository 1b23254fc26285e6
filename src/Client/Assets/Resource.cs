/*
 * Hands out its asset as the requested engine type, or null.
 */
namespace kvt;

// TODO(Assets)
public abstract class Resource
{
    public abstract T? GetAsset<T>()
        where T : EngineObject;
}
