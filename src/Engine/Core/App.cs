/*
 * Passes on the options and state of World.Current, so everything here but the constants and the
 * platform name needs a current world.
 */
namespace Quenmoor.Engine.Core;

/// <summary>The running application as the game sees it.</summary>
public static class App
{
    public const int ScreenWidth = 1136;
    public const int ScreenHeight = 640;

    public static string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "OSX"
        : "Linux";

    public static string Version => World.Current.Options.Version;

    public static string DataFolder => World.Current.Options.DataFolder ?? throw new InvalidOperationException("No data folder.");

    public static IReadOnlyDictionary<string, string> Settings => World.Current.Options.Settings;

    /// <summary>The device's wall clock.</summary>
    public static DateTime UtcNow => World.Current.UtcNow;

    public static T Service<T>()
        where T : class => TryService<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");

    /// <summary>
    /// When several services fit T, the first in the options' order wins; null means none does.
    /// </summary>
    public static T? TryService<T>()
        where T : class => World.Current.Options.Services.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Only sets a flag on the world, so the caller's code runs on after it.
    /// </summary>
    public static void Quit() => World.Current.QuitRequested = true;
}
