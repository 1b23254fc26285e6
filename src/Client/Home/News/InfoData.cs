namespace Quenmoor.Client.Home;

/// <summary>One notice of the news.</summary>
public class InfoData
{
    public enum Types
    {
        INFOMATION = 1,
        ANNOUNCEMENT,
        IMPORTANT,
    }

    private const int SecondsUntilStale = 7 * 86400;

    public int Id;
    public Types InfoType;
    public TimeData Time = new();
    public string Title = "";
    public string Body = "";
    public bool ReadedFlg;
    private Action<int>? UpdateReadedFlg;

    public void Read()
    {
        ReadedFlg = true;
        UpdateReadedFlg?.Invoke(Id);
    }

    /// <summary>Whether the notice is old enough to count as read without being opened.</summary>
    public bool IsTimeAlready() => Time.Timestamp + SecondsUntilStale < TimeData.NowUnixTime();

    public string TimeToString() => Time.ToDatetimeString();

    public string TimeToString(string format) => Time.ToDatetimeString(format);

    public void SetUpdateReadedFlg(Action<int> callback) => UpdateReadedFlg = callback;
}
