/*
 * Shows discount balloons on the home screen. Both start switched off and empty, and HomeEngine
 * calls SetupBalloon once the campaign data is loaded and the tutorial is over.
 */
namespace Quenmoor.Client.Home;

/// <summary>The campaign balloons over the home screen's gacha and shop buttons.</summary>
public sealed class HomeAttensionBallon : Component
{
    [Wired]
    public AttensionBalloon FirstGachaDiscountCam = null!;

    [Wired]
    public AttensionBalloon CoinDiscountCam = null!;

    public void SetupBalloon()
    {
        FirstGachaDiscountCam.Setup(
            CampaignDatas.GetData().Data.firstGachaDiscount.IsFirstDiscountGacha,
            MiscText.FirstGachaDiscountText()
        );
        // Always on, unlike the gacha balloon, which depends on the campaign data.
        CoinDiscountCam.Setup(true, MiscText.CoinDiscountText());
    }

    protected override void OnCreated()
    {
        FirstGachaDiscountCam.Setup(false, "");
        CoinDiscountCam.Setup(false, "");
    }
}
