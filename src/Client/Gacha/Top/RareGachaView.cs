/*
 * Gives each rare gacha its button: the paid one if only paid coins are accepted, else the single
 * or the batch one by its Num. The screen calls SetupGacha once for each gacha, so a call fills
 * just the labels of its own kind. Until the tutorial is over, the free tutorial gacha takes the
 * single button and the others are hidden. Buttons pass a count of 0, which the engine replaces
 * with the gacha's Num.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The rare tab, which holds a single, a multi and a paid-only gacha; each fills its own button.</summary>
public sealed class RareGachaView : GachaTopView.GachaAmount
{
    [Wired]
    public Label amountValue = null!;

    [Wired]
    public Label amountValue_Payment = null!;

    [Wired]
    public Label amountValue_Multi = null!;

    [Wired]
    public Label amountValue_Multi_Discount_Before = null!;

    [Wired]
    public Label amountValue_Multi_Discount_After = null!;

    [Wired]
    public SceneObject amountValue_Multi_DiscountObj = null!;

    [Wired]
    public ButtonEx ExecOne = null!;

    [Wired]
    public ButtonEx ExecBatch = null!;

    [Wired]
    public ButtonEx ExecPayment = null!;

    [Wired]
    public AttensionBalloon Rare_Multi_Gacha_Balloon = null!;

    private static GachaMasterDatas Gachas => GachaMasterDatas.GetData();

    public void SetupGacha(int gachaId)
    {
        if (!TutorialManager.IsOver())
            SetupTutorialGacha();
        else if (Gachas.GetDataWithId(gachaId) is { } gacha)
            Setup(gacha);
    }

    public void SetupTutorialGacha()
    {
        var gacha = Gachas.GetDataWithType(GachaMasterData.GachaType.Tutorial)!;
        // This runs once for each rare gacha, and the button must open one window only.
        if (GachaId == gacha.Id)
            return;
        Rare_Multi_Gacha_Balloon.Setup(false, "");
        (GachaId, amountValue.Text) = (gacha.Id, MiscText.NoCoin);
        ExecBatch.Owner.SetActive(false);
        ExecPayment.Owner.SetActive(false);
        SetupBtnEvent(ExecOne, gacha.Id, 0);
    }

    private void Setup(GachaMasterData gacha)
    {
        // The paid gacha returns before GachaId and the flick menu are touched, so the tab's rates
        // and banner are left to the ordinary ones.
        if (Gachas.IsOnlyPayment(gacha))
        {
            amountValue_Payment.Text = $"{gacha.Amount}";
            ExecPayment.SetEnable(gacha.CanExec);
            SetupBtnEvent(ExecPayment, gacha.Id, 0);
            return;
        }
        Rare_Multi_Gacha_Balloon.Setup(
            CampaignDatas.GetData().Data.firstGachaDiscount.IsFirstDiscountGacha,
            MiscText.FirstGachaDiscountText()
        );
        // The rates button follows the last ordinary gacha set up.
        GachaId = gacha.Id;
        if (gacha.Num == 1)
            amountValue.Text = $"{gacha.Amount}";
        else
            ShowBatchPrice(gacha.Amount, Gachas.GetAmountByForDiscount(gacha));
        SetupBtnEvent(gacha.Num == 1 ? ExecOne : ExecBatch, gacha.Id, 0);
        SetupFlickMenu(gacha);
    }

    /// <summary>
    /// Equal prices show the plain label, and different ones the before-and-after object: 250 and
    /// 100 appear as both numbers. Both labels can take the new price, as only one of them is
    /// visible.
    /// </summary>
    private void ShowBatchPrice(int plain, int now)
    {
        amountValue_Multi.Owner.SetActive(now == plain);
        amountValue_Multi_DiscountObj.SetActive(now != plain);
        amountValue_Multi_Discount_Before.Text = $"{plain}";
        amountValue_Multi.Text = amountValue_Multi_Discount_After.Text = $"{now}";
    }
}
