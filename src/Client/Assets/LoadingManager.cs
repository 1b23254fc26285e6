namespace Quenmoor.Client.Assets;

// TODO(Assets)
public sealed class LoadingManager : SingletonComponent<LoadingManager>
{
    public static void LoadingStart() { }

    public static void LoadingStop() { }
}
