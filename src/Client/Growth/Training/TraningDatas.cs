namespace Quenmoor.Client.Growth;

/// <summary>The training plans, in the order of their tabs.</summary>
public sealed class TraningDatas : AppData<TraningDatas>
{
    public List<TraningData> Datas = [];

    public List<TraningData> GetDatas => Datas;

    public TraningData? GetDataWithId(int id) => Datas.Find(plan => plan.Id == id);

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    /// <summary>Fetches the plans.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/traning/data");
}
