using Microsoft.AspNetCore.Http;
using IgnoreType = Lorvex.HttpClient.IgnoreType;

namespace Quenmoor.Server.Core;

/// <summary>Turns game requests away during maintenance and from clients that are out of date.</summary>
public sealed class ServiceGate
{
    private readonly AssetFiles assets;

    internal ServiceGate(AssetFiles assets) => this.assets = assets;

    /// <summary>The notice to show; none while the service is open.</summary>
    public MaintenanceInfoData? Maintenance { get; set; }

    /// <summary>Older applications are sent to <see cref="StoreUrl"/>.</summary>
    public Version? MinimumAppVersion { get; set; }

    public string StoreUrl { get; set; } = "https://store.quenmoor.example/";

    /// <summary>Changing it makes every running client restart and load its data anew.</summary>
    public int DataVersion { get; set; }

    /// <summary>The asset version that clients must have, in place of the published one.</summary>
    public string? AssetVersionOverride { get; set; }

    internal void Check(IHeaderDictionary headers, Sessions.Session session)
    {
        bool Applies(IgnoreType check) => !headers.ContainsKey(Protocol.IgnoreHeader(check));

        if (Applies(IgnoreType.Maintenance) && Maintenance is { } notice)
            throw new Refusal("under maintenance", ResponseStatus.MAINTENANCE) { Body = notice };

        if (Applies(IgnoreType.AppVersion) && IsOutdated(headers[Protocol.AppVersionHeader]))
            throw new Refusal("the application is outdated", ResponseStatus.VERSION_UP) { Body = StoreUrl };

        if (Applies(IgnoreType.AssetVersion) && (AssetVersionOverride ?? assets.PublishedVersion()) is { } version)
            Refusal.Unless(headers[Protocol.AssetVersionHeader] == version, ResponseStatus.ASSETBUNDLE_VERSION_UP);

        // A client waives this check exactly while it is loading its data.
        if (!Applies(IgnoreType.DataVersion))
            session.DataVersion = DataVersion;
        Refusal.Unless(session.DataVersion == DataVersion, ResponseStatus.DATA_VERSION_UP);
    }

    private bool IsOutdated(string? version) =>
        MinimumAppVersion is { } minimum && !(Version.TryParse(version, out var parsed) && parsed >= minimum);
}
