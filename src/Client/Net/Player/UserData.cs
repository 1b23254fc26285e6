namespace Quenmoor.Client.Net;

/// <summary>The player record. The server owns its values; <see cref="UserManager"/> applies the changes that replies carry.</summary>
public sealed partial class UserData : AppData<UserData>
{
    public int Coin => CoinPay + CoinFree;

    /// <summary>The two purses after the total has changed: free coins go first.</summary>
    public static (int Pay, int Free) SplitCoins(int total, int pay) => (Math.Min(pay, total), Math.Max(total - pay, 0));

    public ItemUserData? GetItemUserData(int itemId) => ItemData?.Find(item => item.Id == itemId);

    protected override Parameter CreateRequest() => new HomeUser();

    // Screens wait for the set to know that the record is current.
    protected override void Load()
    {
        CacheManager.Instance.Remove(key);
        base.Load();
    }

    protected override void OnStored()
    {
        GachaData ??= new GachaUserData();
        UserManager.Instance.SetUserData(this);
    }
}
