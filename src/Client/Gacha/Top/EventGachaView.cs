namespace Quenmoor.Client.Gacha;

/// <summary>An event's tab, which shows its rates but has no roll button.</summary>
public sealed class EventGachaView : GachaTopView.GachaAmount
{
    [Wired]
    public ButtonEx TabBtn = null!;

    public void SetupGacha(int gachaId)
    {
        if (GachaMasterDatas.GetData().GetDataWithId(gachaId) is null)
            return;
        GachaId = gachaId;
        TabBtn.Owner.SetActive(true);
    }
}
