namespace Quenmoor.Server.Gacha;

/// <summary>What a player has bought, each by its id.</summary>
public sealed class Purchases
{
    /// <summary>A pass runs through <see cref="LastDay"/>; its reward was last taken on <see cref="RewardDay"/>.</summary>
    public sealed class Pass
    {
        public int LastDay;
        public int RewardDay;
    }

    public SortedDictionary<int, int> PacksBought = [];
    public SortedDictionary<int, int> SetsBought = [];
    public SortedDictionary<int, Pass> Passes = [];

    public VipUserData PassesOn(int today) =>
        new()
        {
            Datas =
            [
                .. Passes
                    .Where(entry => entry.Value.LastDay >= today)
                    .Select(entry => new MyVipData
                    {
                        PassId = entry.Key,
                        Period = entry.Value.LastDay - today + 1,
                        CanGet = entry.Value.RewardDay < today,
                    }),
            ],
        };
}
