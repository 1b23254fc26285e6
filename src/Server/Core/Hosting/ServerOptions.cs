using Microsoft.Data.Sqlite;

namespace Quenmoor.Server.Core;

/// <summary>What a <see cref="GameServer"/> is started with.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database; made when missing.</summary>
    public required string DataFolder { get; init; }

    public required string BodyKey { get; init; }

    /// <summary>The baked assets: conf.json, the manifest and a folder of zips for each group.</summary>
    public string? AssetFolder { get; init; }

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the draws of play repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>New players start with the tutorial over.</summary>
    public bool SkipTutorial { get; init; }

    public MasterData Master { get; init; } = MasterData.Default;

    /// <summary>Hears of faults in the server itself, on any thread.</summary>
    public Action<string> LogError { get; init; } = message => Console.Error.WriteLine($"error: {message}");

    /// <summary>Stands in for a failing disk: while it gives an error, opening the save and each commit that writes throw it.</summary>
    internal Func<SqliteException?>? DiskFault { get; init; }

    /// <summary>Hears why a request was refused, on any thread.</summary>
    public Action<string>? LogDebug { get; init; }
}
