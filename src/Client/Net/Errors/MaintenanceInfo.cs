namespace Quenmoor.Client.Net;

/// <summary>Fetches the maintenance notice.</summary>
public static class MaintenanceInfo
{
    public sealed class MaintenanceInfoGetData() : Parameter("app/maintenance/get_data");

    /// <summary>Calls back only while maintenance lasts; after it the default handling leads to the title.</summary>
    public static void RequestData(Action<MaintenanceInfoData> callback)
    {
        var request = new MaintenanceInfoGetData();
        request.SetCallbackResult(ResponseStatus.MAINTENANCE, (www, _) => callback(www.GetData<MaintenanceInfoData>()));
        AppData.WhenLoggedIn(request.Send);
    }
}
