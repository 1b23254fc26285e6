/*
 * Looks up gachas by id or type, and works out the current price and whether a gacha counts as
 * payment-only. Lookups return the listed objects themselves, or null when nothing matches. The
 * price depends on the campaign data as well as on the gacha.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>Every gacha on offer, with its price and odds.</summary>
public sealed class GachaMasterDatas : AppData<GachaMasterDatas>
{
    public const int DAILY_PAY_GACHA_ID = 5;

    public List<GachaMasterData> Datas = [];

    public List<GachaMasterData> GetDatas => Datas;

    protected override bool WaitsForLogin => false;
    protected override bool StoresFallback => false;

    public GachaMasterData? GetDataWithId(int gachaId) => Datas.Find(gacha => gacha.Id == gachaId);

    public GachaMasterData? GetDataWithType(GachaMasterData.GachaType type) => Datas.Find(gacha => gacha.Type == type);

    /// <summary>The price that the player pays now.</summary>
    public int GetAmountByForDiscount(GachaMasterData data)
    {
        var discount = CampaignDatas.GetData().Data.firstGachaDiscount;
        return discount.AppliesTo(data.Id) ? discount.price : data.Amount;
    }

    /// <summary>
    /// The daily id counts as payment-only whatever its UseType says.
    /// </summary>
    public bool IsOnlyPayment(GachaMasterData data) =>
        data.UseType == GachaMasterData.GachaUseType.PaymentCoin || data.Id == DAILY_PAY_GACHA_ID;

    /// <summary>
    /// The &amp;= can only clear CanExec, never set it, and it changes the object that was passed
    /// in, not a copy.
    /// </summary>
    public void UpdateOnlyPayment(GachaMasterData data) => data.CanExec &= !IsOnlyPayment(data);

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    /// <summary>Fetches the gachas.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/gacha/output");
}
