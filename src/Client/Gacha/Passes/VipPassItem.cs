/*
 * Runs one pass's card from display to purchase and daily reward. VipPassEngine calls Setup; the
 * store's callbacks then enable buying and report a purchase, which Buy posts to the server. On
 * the reply OnCredited stores the passes, finishes the purchase and adds the coins, while Get and
 * CompleteOfGet do the like for the daily reward. Both paths credit the player only after the
 * server's reply, then redraw the card from the player's passes.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The card of one pass: it sells the pass, and hands out the daily reward while that runs.</summary>
public sealed class VipPassItem : Component, IAPCallBack
{
    [Wired]
    public SceneObject EffectiveObj = null!;

    [Wired]
    public SceneObject InvalidObj = null!;

    [Wired]
    public ButtonEx BuyBtn = null!;

    [Wired]
    public ButtonEx GetBtn = null!;

    [Wired]
    public Label NameText = null!;

    [Wired]
    public Label PriceTxt = null!;

    [Wired]
    public Label DescTxt = null!;

    [Wired]
    public Label PeriodTxt = null!;

    [Wired]
    public RewardIcon PayCoin = null!;

    [Wired]
    public RewardIcon[] Rewards = [];

    [Wired]
    public RewardIcon[] BaseRewards = [];

    [Wired]
    public VipPassEngine VipEngine = null!;

    private VipMasterData m_Data = null!;

    /// <summary>Fills as many icons as there are rewards, and hides the rest.</summary>
    public static void ShowRewards(RewardIcon[] icons, RewardData[] rewards)
    {
        foreach (var (index, icon) in icons.Index())
        {
            // With three icons and two rewards, the third icon is hidden and not set up; rewards
            // beyond the last icon are not shown.
            icon.Owner.SetActive(index < rewards.Length);
            if (index < rewards.Length)
                icon.Setup(rewards[index]);
        }
    }

    public void Setup(int passId)
    {
        m_Data = VipDatas.GetData().GetDataWithPassId(passId)!;
        // Buying stays off until InitializeCompletEvent turns it on.
        BuyBtn.SetEnable(false);
        (NameText.Text, DescTxt.Text) = (m_Data.Name, m_Data.Description);
        (PriceTxt.Text, PeriodTxt.Text) = ($"{m_Data.Amount}", $"{m_Data.Period}");
        ShowRewards(Rewards, m_Data.Rewards);
        ShowRewards(BaseRewards, m_Data.Rewards);
        PayCoin.Setup(RewardData.Create(RewardData.Types.COIN, 0, m_Data.AddPayCoin));
        DispUserVip();
    }

    public void DispUserVip()
    {
        var owned = UserManager.Instance.GetUserDataReadable().VipData.GetDataByPassId(m_Data.PassId);
        // Null compares as false here, so a pass that the player does not hold counts as not
        // running.
        var running = owned?.IsEffective() == true;
        EffectiveObj.SetActive(running);
        InvalidObj.SetActive(!running);
        // Without a running pass the period text stays as it is, which after Setup is the full
        // period on sale.
        if (owned is null || !running)
            return;
        PeriodTxt.Text = MiscText.DaysLeft(owned.Period);
        GetBtn.SetEnable(owned.CanGet);
    }

    public void StartBuy() => VipEngine.IAP.BuyProductID(m_Data.ProductId, m_Data.AddPayCoin);

    public void InitializeCompletEvent() => BuyBtn.SetEnable(true);

    public void BuyCompletEvent() => Buy();

    public void Get()
    {
        LoadingManager.LoadingStart();
        new GetParameter { Request = m_Data.PassId }
            .OnSuccess(CompleteOfGet)
            .Send();
    }

    private void Buy() =>
        VipEngine.IAP.Post<VipUserData>(new Parameter(), OnCredited, VipEngine.IAP.Failure("passport"), OnRetaken);

    // The card was drawn from the passes that the device held before the server's came.
    private void OnRetaken()
    {
        DispUserVip();
        VipEngine.HomeEngine.OnUpdateVip();
    }

    private void OnCredited(VipUserData passes, PaymentPostData purchase)
    {
        var user = UserManager.Instance;
        user.UpdateUserVipDdata(passes);
        // The purchase is finished only once the server's passes are stored; an exception before
        // this line leaves it unfinished.
        VipEngine.IAP.FinishPurchase(purchase);
        // Only the paid balance grows: 100 paid and 50 free with an AddPayCoin of 300 become 400
        // paid and 50 free.
        user.SetCoin(user.GetCoinPay() + m_Data.AddPayCoin, user.GetCoinFree());
        PurchaseComplete();
    }

    private void PurchaseComplete()
    {
        VipEngine.OpenBuyCompleteWindow(m_Data.PassId);
        DispUserVip();
        LoadingManager.LoadingStop();
    }

    private void CompleteOfGet()
    {
        foreach (var reward in m_Data.Rewards)
            reward.Got();
        // This comes before the redraw, because DispUserVip reads the player's pass to set the
        // button.
        UserManager.Instance.GetVipReward(m_Data.PassId);
        VipEngine.OpenGetCompleteWindow(m_Data.PassId);
        DispUserVip();
        LoadingManager.LoadingStop();
    }

    /// <summary>Posts the purchase of a pass.</summary>
    public sealed class Parameter() : PaymentParameter("googleplay_vip");

    /// <summary>Takes today's reward; the body is the bare pass id.</summary>
    public sealed class GetParameter() : Ferrowind.ConnectionDatas.Parameter("app/vip/get_reward");
}
