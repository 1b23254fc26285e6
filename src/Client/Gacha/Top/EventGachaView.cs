namespace Quenmoor.Client.Gacha;

/// <summary>An event's tab: its banner, its rates and one roll button, which the layout binds.</summary>
public sealed class EventGachaView : GachaTopView.GachaAmount
{
    [Wired]
    public ButtonEx TabBtn = null!;

    [Wired]
    public Label amountValue = null!;

    public void SetupGacha(int gachaId)
    {
        if (GachaMasterDatas.GetData().GetDataWithId(gachaId) is not { } gacha)
            return;
        GachaId = gachaId;
        TabBtn.Owner.SetActive(true);
        amountValue.Text = $"{GachaMasterDatas.GetData().GetAmountByForDiscount(gacha)}";
        SetupFlickMenu(gacha);
    }

    /// <summary>Opens the confirm window for every draw of one execution, as the rare tab's buttons do.</summary>
    public void OnExecPress() => GachaTopEngine.OnOpenWindow(GachaId, 0);
}
