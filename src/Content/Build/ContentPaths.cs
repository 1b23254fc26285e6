/*
 * Reads folders from metadata attributes compiled into the assembly; the environment variable,
 * when set, takes the place of the cache setting.
 */
using System.Reflection;

namespace Quenmoor.Content.Build;

/// <summary>The folders that the build told this assembly about.</summary>
public static class ContentPaths
{
    public static string Sources { get; } = Setting("ContentSources");

    public static string Cache { get; } = Environment.GetEnvironmentVariable("QUENMOOR_BAKE_CACHE") ?? Setting("BakeCache");

    /// <summary>
    /// Single throws unless exactly one attribute has the key.
    /// </summary>
    private static string Setting(string key) =>
        typeof(ContentPaths).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(each => each.Key == key).Value!;
}
