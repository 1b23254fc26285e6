namespace Quenmoor.Driver;

/// <summary>How a journey begins.</summary>
public sealed record GameOptions
{
    /// <summary>Noon in Japan on a Wednesday, unless the journey needs another day.</summary>
    public DateTimeOffset Time { get; init; } = new(2026, 4, 1, 12, 0, 0, TimeSpan.FromHours(9));

    /// <summary>A first start: nothing downloaded and nothing agreed to.</summary>
    public bool EmptyProfile { get; init; }

    public bool Tutorial { get; init; }

    /// <summary>Leaves the first-visit help pages and notices unseen.</summary>
    public bool FirstVisits { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Changes the player on the server right after the sign-up.</summary>
    public Action<Call>? Arrange { get; init; }

    /// <summary>Keeps the profile and the server's save here, beyond the journey's end, instead of in a temporary folder.</summary>
    public string? Folder { get; init; }

    public string AssetFolder { get; init; } = BakedContent.Served;
}
