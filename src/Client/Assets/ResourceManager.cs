namespace kvt;

// TODO(Assets)
public sealed class ResourceManager : SingletonComponent<ResourceManager>
{
    public static Sprite? LoadSprite(string path) => null;
}
