/*
 * Accepts loading calls without effect: the start and stop methods are empty, and the tips screen
 * always reports as not showing.
 */
namespace Quenmoor.Client.Assets;

// TODO(Assets)
public sealed class LoadingManager : SingletonComponent<LoadingManager>
{
    public static void LoadingStart() { }

    public static void LoadingStop() { }

    public int LockCount { get; private set; }

    public static bool IsTipsLoadingEnabled() => false;

    public static void LoadingTipsStart() { }

    public static void LoadingTipsStop() { }
}
