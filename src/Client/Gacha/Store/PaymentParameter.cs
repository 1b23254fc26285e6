namespace Quenmoor.Client.Gacha;

/// <summary>Posts a delivered purchase, as plain JSON.</summary>
public abstract class PaymentParameter : Ferrowind.ConnectionDatas.Parameter
{
    protected PaymentParameter(string storeWord)
        : base($"app/payment/{storeWord}") => (CoinStoreUrl, EncryptFlg) = (storeWord, false);

    public string CoinStoreUrl { get; }
}
