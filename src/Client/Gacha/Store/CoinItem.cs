/*
 * Shows one coin pack and takes its purchase through to the credited coins. StartBuy asks the
 * store, whose delivery comes back as BuyCompletEvent; that posts the purchase to the game server,
 * and OnCredited stores the balance and confirms the purchase. A pack with a time limit also
 * counts down each frame and hides itself at the end.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The cell of one coin pack.</summary>
public sealed class CoinItem : Component, IAPCallBack
{
    private const string LimitColor = "<#88FF88>";

    [Wired]
    public ButtonEx BuyBtn = null!;

    [Wired]
    public SceneObject LimitedObj = null!;

    [Wired]
    public Label NameText = null!;

    [Wired]
    public Label PriceTxt = null!;

    [Wired]
    public Label DescTxt = null!;

    [Wired]
    public Label PeriodTxt = null!;

    [Wired]
    public Label LimitTxt = null!;

    [Wired]
    public Image CoinImage = null!;

    private BuyCoinEngine IAPEngine = null!;
    private CoinData m_Data = null!;
    private bool IsTimeLimit;

    public void Setup(int _coinId)
    {
        IAPEngine = BuyCoinEngine.Instance;
        m_Data = CoinDatas.GetData().GetDataWithCoinId(_coinId)!;
        // Stays off until the store reports that it knows the product.
        BuyBtn.SetEnable(false);
        CoinImage.Sprite = ResourceManager.LoadSprite(PathUtility.GetCoinIcon(m_Data.ImageId));
        (NameText.Text, PriceTxt.Text, DescTxt.Text) = (m_Data.Name, $"{m_Data.Amount}", m_Data.Description);
        LimitedObj.SetActive(false);
        if (m_Data.LimitType > 0)
            SetupForLimit();
    }

    /// <summary>
    /// A time limit wins over a limit on the number. Its PeriodTxt is left to the countdown, while
    /// the number is written here: 5 allowed and 2 bought gives 3.
    /// </summary>
    public void SetupForLimit()
    {
        IsTimeLimit = m_Data.IsSetTimeLimit();
        if (IsTimeLimit)
        {
            LimitTxt.Text = MiscText.ForLimitTime();
        }
        else if (m_Data.IsSetNumLimit())
        {
            PeriodTxt.Text = MiscText.Times(m_Data.LimitNum - m_Data.NowBuyNum, LimitColor);
            LimitTxt.Text = MiscText.ForLimitNum();
        }
        LimitedObj.SetActive(true);
    }

    public void UpdateTimeLimitText()
    {
        // Rounded up, so a started second still counts. 3725 seconds give 1 hour, 2 minutes and 5
        // seconds.
        var seconds = (int)MathF.Ceiling(m_Data.LimitTime - TimeData.NowTimestamp());
        // At zero this also ends the calls from OnFrame.
        IsTimeLimit = seconds > 0;
        PeriodTxt.Text = IsTimeLimit ? MiscText.TrainingTime(seconds / 3600, seconds / 60 % 60, seconds % 60) : "00:00:00";
        if (!IsTimeLimit)
            Owner.SetActive(false);
    }

    public void StartBuy() => IAPEngine.IAP.BuyProductID(m_Data.ProductId);

    public void InitializeCompletEvent()
    {
        Log.Debug("課金 : complete initialize for item");
        BuyBtn.SetEnable(true);
    }

    public void BuyCompletEvent() => Buy();

    protected override void OnFrame()
    {
        if (IsTimeLimit)
            UpdateTimeLimitText();
    }

    /// <summary>
    /// Failure is called as the post is made, so it notes whether the player asked for this very
    /// delivery, before a later one can change that.
    /// </summary>
    private void Buy() => IAPEngine.IAP.Post<Parameter.ResponseData>(new Parameter(), OnCredited, IAPEngine.IAP.Failure("shop"));

    /// <summary>
    /// Gets the purchase that was posted, as PostData may be a newer one by now. The coins are
    /// stored before the store is told that the purchase is finished.
    /// </summary>
    private void OnCredited(Parameter.ResponseData reply, PaymentPostData purchase)
    {
        UserManager.Instance.SetCoin(reply.payCoin, reply.freeCoin);
        IAPEngine.IAP.FinishPurchase(purchase);
        PurchaseComplete();
    }

    /// <summary>
    /// Records the purchase on the pack before ReloadItem asks whether it can still be bought, and
    /// ends the loading that Post started.
    /// </summary>
    private void PurchaseComplete()
    {
        m_Data.Buy();
        ReloadItem();
        LoadingManager.LoadingStop();
        DialogManager.Instance.CreateOK("コインの購入が完了しました");
        AudioManager.Instance.PlayNaviVO("buy_coin");
    }

    /// <summary>
    /// Hides a pack that may no longer be bought.
    /// </summary>
    private void ReloadItem()
    {
        if (!m_Data.CanBuy())
            Owner.SetActive(false);
    }

    /// <summary>Posts the purchase of a pack.</summary>
    public sealed class Parameter() : PaymentParameter("googleplay_coin")
    {
        public new sealed class ResponseData : Ferrowind.ConnectionDatas.Parameter.ResponseData
        {
            public int freeCoin;
            public int payCoin;
        }
    }
}
