namespace Quenmoor.Client.Home;

/// <summary>One hint of the loading screen.</summary>
public class TipsData
{
    public int Id;
    public string Text = "";

    public static TipsData? GetData(int targetId) => TipsDatas.GetData().Datas.Find(tip => tip.Id == targetId);
}
