namespace Quenmoor.Client.Startup;

/// <summary>The identifier under which this device is tracked.</summary>
// TODO(Startup)
public static class TrackingUUID
{
    public static string GetUUID() => "";
}
