namespace Quenmoor.Client.Home;

/// <summary>The entries of the help tree.</summary>
public sealed class HelpDatas : AppData<HelpDatas>
{
    public List<HelpData> Datas = [];

    protected override bool WaitsForLogin => false;

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    /// <summary>Fetches the help pages.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/data/help");
}
