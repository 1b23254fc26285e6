/*
 * Works out the batch from the points held at setup, then labels both buttons and binds each to
 * its count, which stays fixed afterwards.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The point gacha: one draw, or as many as the player can pay for.</summary>
public sealed class PointGachaView : GachaTopView.GachaAmount
{
    private const int SmallestBatch = 2;

    [Wired]
    public Label amountText = null!;

    [Wired]
    public Label amountText_Multi = null!;

    [Wired]
    public Label amountValue = null!;

    [Wired]
    public Label amountValue_Multi = null!;

    [Wired]
    public ButtonEx ExecOne = null!;

    [Wired]
    public ButtonEx ExecBatch = null!;

    public void SetupGacha(int gachaId)
    {
        if (GachaMasterDatas.GetData().GetDataWithId(gachaId) is not { } gacha)
            return;
        GachaId = gachaId;
        var points = UserManager.Instance.GetGachaPoint();
        // With an Amount of 200 and a Num of 10, 900 points give 4 draws and 5000 are capped at
        // 10. With 300 the batch is still offered as 2, and the engine's cost check turns it down.
        var batch = points < SmallestBatch * gacha.Amount ? SmallestBatch : Math.Min(points / gacha.Amount, gacha.Num);
        (amountText.Text, amountText_Multi.Text) = (MiscText.GachaCount(1), MiscText.GachaCount(batch));
        (amountValue.Text, amountValue_Multi.Text) = ($"{gacha.Amount}", $"{batch * gacha.Amount}");
        SetupBtnEvent(ExecOne, gachaId, 1);
        SetupBtnEvent(ExecBatch, gachaId, batch);
        SetupFlickMenu(gacha);
    }
}
