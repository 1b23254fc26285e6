namespace Quenmoor.Client.Modes;

/// <summary>The palaces, their rotation by day and their quests.</summary>
public sealed class PalaceDatas : AppData<PalaceDatas>
{
    public List<PalaceData> Datas = [];
    public List<PalaceQuestData> QuestDatas = [];

    /// <summary>The stored set's <see cref="CycleLength"/>; 0 before one is stored.</summary>
    public static int MaxTotalDay { get; private set; }

    public List<PalaceData> GetDatas => Datas;

    /// <summary>The days after which the rotation starts over.</summary>
    public int CycleLength => Datas.Select(palace => palace.Day).Append(0).Max();

    public List<PalaceData> GetNowDayDatas(int totalDay) => Datas.FindAll(palace => palace.IsDay(totalDay, CycleLength));

    public PalaceQuestData? GetQuestDataWithId(int palaceQuestId) => QuestDatas.Find(quest => quest.Id == palaceQuestId);

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    protected override void OnStored() => MaxTotalDay = CycleLength;

    /// <summary>Fetches the palaces and their quests.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/palace/get_master_data");
}
