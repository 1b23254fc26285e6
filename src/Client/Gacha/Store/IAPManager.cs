namespace Quenmoor.Client.Gacha;

/// <summary>One screen's bridge to the store. A purchase is confirmed only once the game server has credited it.</summary>
public sealed class IAPManager : IStoreListener
{
    private readonly OrderedDictionary<string, IAPCallBack> Products = [];

    private readonly List<PaymentPostData> openPurchases = [];
    private Action? InitializeCompletEvent;
    private bool isBuying;
    private bool latestAskedFor;

    public static string StoreType => "GooglePlay";

    public IStore? StoreController { get; private set; }

    /// <summary>The latest delivery that is still open.</summary>
    public PaymentPostData? PostData => openPurchases.LastOrDefault();

    public void AddProduct(string _prodcutId, IAPCallBack _callback) => Products.Add(_prodcutId, _callback);

    public IAPCallBack? GetProductEvent(string _productId) => Products.GetValueOrDefault(_productId);

    public bool IsInitialized() => StoreController is not null;

    public void Initialize(Action callback)
    {
        InitializeCompletEvent = callback;
        App.Service<IStore>().Initialize(Products.Keys, this);
    }

    public void BuyProductID(string _productId)
    {
        try
        {
            if (StoreController is not { } store)
                Log.Debug("初期化が完了していません");
            else if (store.Find(_productId) is not { IsAvailable: true } product)
                Log.Debug("プロダクト参照取得失敗orプロダクト購入不可");
            else
                StartBuying(store, product);
        }
        catch (Exception e)
        {
            Log.Error($"BuyProductID : FAIL. FOR ({e})");
            StopBuying();
        }
    }

    /// <summary>Starts the purchase of a product that adds paid coins, unless the purse has no room for them.</summary>
    public void BuyProductID(string _productId, int paidCoins)
    {
        var room = RewardData.HoldMax - UserManager.Instance.GetCoinPay();
        if (paidCoins <= room)
            BuyProductID(_productId);
        else
            ErrorNotice.Show(NoRoomFor(room));
    }

    /// <summary>Sends the latest delivery. The caller's success handler finishes the purchase and ends the loading.</summary>
    /// <param name="retaken">Hears that the server's coins and passes were taken after it had credited the purchase before.</param>
    public void Post<TReply>(
        PaymentParameter post,
        Action<TReply, PaymentPostData> credited,
        Action<ResponseStatus> failed,
        Action? retaken = null
    )
    {
        var purchase = PostData ?? throw new InvalidOperationException("No purchase has been delivered.");
        LoadingManager.LoadingStart();
        post.Request = purchase;
        post.OnSuccess<TReply>(reply => credited(reply, purchase))
            .On(ResponseStatus.PAYMENT_ERROR_CONFLICT, () => ErrorConflict(purchase, retaken))
            .On(ResponseStatus.ERROR_DEFAULT, () => failed(ResponseStatus.ERROR_DEFAULT))
            .Send();
    }

    /// <summary>Takes the record and not its product, since an older purchase of the same product may still be uncredited.</summary>
    public void FinishPurchase(PaymentPostData purchase)
    {
        if (!openPurchases.Remove(purchase))
            return;
        StoreController?.Confirm(purchase.transaction_id);
        if (StoreController?.Find(purchase.product_id) is { } product)
            TrackingManager.Instance.EventMeasurePurchase(
                purchase.product_name,
                (double)product.Price,
                quantity: 1,
                product.Currency,
                purchase.transaction_id,
                purchase.product_id
            );
    }

    /// <summary>
    /// The server credited the purchase through an earlier post whose reply never came, so the device's coins and passes are
    /// those of before it: they are fetched anew.
    /// </summary>
    public void ErrorConflict(PaymentPostData purchase, Action? retaken = null)
    {
        FinishPurchase(purchase);
        ErrorNotice.Show("すでに決済が完了しています");
        new HomeUser()
            .OnSuccess<UserData>(record =>
            {
                TakeBalance(record);
                retaken?.Invoke();
            })
            .Send();
        LoadingManager.LoadingStop();
    }

    /// <summary>
    /// What a failed post of the latest delivery does. Either way the purchase stays pending, so the store delivers it again on
    /// the next visit; one that the player has just made leaves the screen, but one left from before stays to be told, so
    /// that a purchase the server keeps refusing does not hold up every later one.
    /// </summary>
    public Action<ResponseStatus> Failure(string seller)
    {
        var leave = latestAskedFor;
        return status =>
        {
            LoadingManager.LoadingStop();
            var text = $"exeption error for {seller} \ncode({status})";
            if (leave)
                ErrorNotice.Show(text, () => SceneChange.GetInstance().CallHomeScene());
            else
                ErrorNotice.Show(text);
        };
    }

    public void OnInitialized(IStore store)
    {
        Log.Debug("課金 : complete initialize");
        StoreController = store;
        InitializeCompletEvent?.Invoke();
        foreach (var (id, cell) in Products)
        {
            if (store.Find(id) is null)
                Log.Debug($"課金 : initialize 失敗 {id}");
            else
                cell.InitializeCompletEvent();
        }
    }

    public void OnInitializeFailed()
    {
        Log.Debug("課金 : failure initialize");
        InitializeCompletEvent?.Invoke();
    }

    public void OnDelivered(StorePurchase purchase)
    {
        latestAskedFor = isBuying;
        StopBuying();
        if (GetProductEvent(purchase.ProductId) is not { } cell)
            return;
        openPurchases.RemoveAll(open => open.transaction_id == purchase.TransactionId);
        openPurchases.Add(PaymentPostData.Of(purchase));
        cell.BuyCompletEvent();
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        Log.Debug($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        StopBuying();
        if (reason == PurchaseFailureReason.NoRoom)
            DiskFullNotice.TellRefused();
    }

    private static string NoRoomFor(int room) =>
        room > 0
            ? $"有償コインの所持上限（{RewardData.HoldMax}枚）を\n超えるため、購入できません。\nあと{room}枚まで購入できます。"
            : $"有償コインが所持上限（{RewardData.HoldMax}枚）に\n達しているため、購入できません。";

    private static void TakeBalance(UserData record)
    {
        UserManager.Instance.UpdateUserVipDdata(record.VipData);
        UserManager.Instance.SetCoin(record.CoinPay, record.CoinFree);
    }

    private void StartBuying(IStore store, StoreProduct product)
    {
        isBuying = true;
        LoadingManager.LoadingStart();
        store.Purchase(product);
    }

    // The overlay counts its starts, and a repeated delivery comes without one: its stop would uncover another post.
    private void StopBuying()
    {
        if (isBuying)
            LoadingManager.LoadingStop();
        isBuying = false;
    }
}
