using System.Reflection;

namespace Quenmoor.Engine.Core;

/// <summary>What a host tells a world about its surroundings. The defaults make a self-contained world for tests.</summary>
public sealed record WorldOptions
{
    /// <summary>The profile's folder; without one the settings store lives in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The folder of the content that ships beside the executable.</summary>
    public string? BuiltInFolder { get; init; }

    /// <summary>The assemblies, besides the engine's, whose types a bundle may create.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public string Version { get; init; } = "0.0.1";

    /// <summary>Installation settings by snake-case key, such as "body_key".</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>The stand-ins for the phone's services, found by interface.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>The device's wall clock; without one it follows the world's real time from the moment of creation.</summary>
    public TimeProvider? Clock { get; init; }

    /// <summary>The seed of the random source for play.</summary>
    public int? Seed { get; init; }

    public bool Verbose { get; init; }

    public Action<LogLevel, string> LogSink { get; init; } = Log.ToStandardError;
}
