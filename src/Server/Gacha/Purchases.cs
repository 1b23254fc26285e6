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

    /// <summary>A new pass starts today; a running one goes on for that much longer.</summary>
    public void Extend(int passId, int days, int today)
    {
        Passes.TryAdd(passId, new());
        Passes[passId].LastDay = Math.Max(Passes[passId].LastDay, today - 1) + days;
    }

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
