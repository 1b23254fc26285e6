namespace Ferrowind.ConnectionDatas;

/// <summary>Buys an item with coins.</summary>
public sealed class ShopBuy() : CoinPurchase("app/shop/buy");
