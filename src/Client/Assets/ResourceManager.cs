/*
 * Both loads return null for any path, so callers need a fallback.
 */
namespace kvt;

// TODO(Assets)
public sealed class ResourceManager : SingletonComponent<ResourceManager>
{
    public static Sprite? LoadSprite(string path) => null;

    public Resource? Load<T>(string path)
        where T : EngineObject => null;
}
