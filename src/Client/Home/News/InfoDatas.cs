/*
 * Holds the news notices and remembers which have been read. When a response is stored, OnStored
 * merges the saved marks into the notices and gives each a callback. Reading a notice then comes
 * back through UpdateReadedFlg, which saves the marks.
 */
namespace Quenmoor.Client.Home;

/// <summary>The notices, with read marks that are kept on the device.</summary>
public sealed class InfoDatas : AppData<InfoDatas>
{
    /// <summary>
    /// 90 days of 86400 seconds.
    /// </summary>
    public const int SecondOfThreeMonth = 7776000;
    public const int MaxCountInfo = 100;

    private const string ReadMarksKey = "alreadyinfo";

    public List<InfoData> Datas = [];

    /// <summary>
    /// Read marks by notice id; they are saved under their own key, apart from the notices.
    /// </summary>
    [NonSerialized]
    private Dictionary<int, bool> Already = [];

    /// <summary>The notices to list: the recent ones, highest id first.</summary>
    public List<InfoData> GetEnableData() =>
        [
            .. Datas
                .Where(notice => notice.Time.Timestamp >= TimeData.NowTimestamp() - SecondOfThreeMonth)
                .OrderByDescending(notice => notice.Id)
                .Take(MaxCountInfo),
        ];

    /// <summary>
    /// Searches all the notices, not just those that GetEnableData would list.
    /// </summary>
    public List<InfoData> GetDatasUnread() => Datas.FindAll(notice => !notice.ReadedFlg);

    public InfoData? GetDataWithId(int mId) => Datas.Find(notice => notice.Id == mId);

    public List<InfoData> GetDatasWithType(InfoData.Types type) => Datas.FindAll(notice => notice.InfoType == type);

    public void UpdateReadedFlg(int key)
    {
        Already[key] = true;
        FileManager.Instance.Save(ReadMarksKey, Already);
    }

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    protected override void OnStored()
    {
        Already = FileManager.Instance.Load<Dictionary<int, bool>>(ReadMarksKey) ?? [];
        foreach (var notice in Datas)
        {
            // Read if marked before or older than seven days. An eight-day-old notice is marked
            // without being opened, and the mark is saved below.
            notice.ReadedFlg = Already[notice.Id] = Already.GetValueOrDefault(notice.Id) || notice.IsTimeAlready();
            notice.SetUpdateReadedFlg(UpdateReadedFlg);
        }
        FileManager.Instance.Save(ReadMarksKey, Already);
    }

    /// <summary>Fetches the notices.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/home/get_info_data");
}
