namespace Quenmoor.Client.Net;

/// <summary>The maintenance notice: the body of every maintenance reply.</summary>
public sealed class MaintenanceInfoData
{
    public int id;
    public string mainText = "";
    public string url = "";
}
