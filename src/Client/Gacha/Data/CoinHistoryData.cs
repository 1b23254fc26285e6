namespace Quenmoor.Client.Gacha;

/// <summary>The batches in which the player's paid and free coins were got.</summary>
public sealed class CoinHistoryData : AppData<CoinHistoryData>
{
    public enum Types
    {
        Free,
        Payment,
    }

    private List<CoinData> _paymentCoins = [];
    private List<CoinData> _freeCoins = [];

    public List<CoinData> PaymentCoins
    {
        get => _paymentCoins;
        set => _paymentCoins = value;
    }
    public List<CoinData> FreeCoins
    {
        get => _freeCoins;
        set => _freeCoins = value;
    }

    protected override bool StoresFallback => false;

    public int GetCoinTotal(Types type) => (type == Types.Free ? _freeCoins : _paymentCoins).Sum(batch => batch.Coin);

    /// <summary>One batch of coins and when it was got.</summary>
    public class CoinData
    {
        public int Coin;
        public TimeData Time = new();
    }
}
