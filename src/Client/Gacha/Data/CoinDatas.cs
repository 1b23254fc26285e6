namespace Quenmoor.Client.Gacha;

/// <summary>The coin packs of the store, in the order shown.</summary>
public sealed class CoinDatas : AppData<CoinDatas>
{
    public const int LIMIT_TYPE_TIME_AND_NUM = 1;
    public const int LIMIT_TYPE_NUM = 2;

    public List<CoinData> Datas = [];

    public List<CoinData> GetDatas => Datas;

    protected override bool WaitsForLogin => false;

    public CoinData? GetDataWithCoinId(int coinId) => Datas.Find(pack => pack.CoinId == coinId);

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    /// <summary>Fetches the coin packs.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/shop/get_coin_data");
}
