/*
 * Loads the shop's rules from YAML and checks them while the master data is built. Packs and sets
 * stay as rules, because ShopEndpoints.Offer adds each player's counts and dates to them. Passes
 * hold nothing that depends on the player, so ToWire converts them to client data once. Packs and
 * passes are sold for money and found by product, sets for coins and found by id.
 */
namespace Quenmoor.Server.Gacha;

/// <summary>What the store and the shop sell besides single items: coin packs, passes and sets.</summary>
public sealed class ShopMaster : IMaster
{
    /// <summary>A coin pack; a limit or days of 0 mean none.</summary>
    public sealed record Pack(
        int Id,
        string Product,
        int Image,
        int Coins,
        int Yen,
        int Limit,
        int Days,
        string Name,
        string Description
    );

    /// <summary>A bundle sold for coins; a limit or days of 0 mean none.</summary>
    public sealed record Set(int Id, int Image, string Name, string Description, int Coin, int Limit, int Days, Prize[] Prizes);

    private sealed record Pass(
        int Id,
        string Product,
        string Name,
        string Description,
        int Yen,
        int Days,
        int Coins,
        Prize[] Daily
    );

    private sealed record Rules(Pack[] Packs, Pass[] Passes, Set[] Sets);

    public ShopMaster(MasterSource source)
    {
        var rules = source.Read<Rules>("Gacha/Data/shop.yaml");
        Packs = source.Index(rules.Packs, pack => pack.Id);
        Sets = source.Index(rules.Sets, set => set.Id);
        Passes = new() { Datas = [.. source.Index(rules.Passes, pass => pass.Id).Values.Select(pass => ToWire(source, pass))] };
        source.RequireAll(
            rules.Packs,
            pack => pack is { Coins: > 0, Yen: > 0, Product.Length: > 0 },
            "a pack needs coins, a price and a product"
        );
        // BuySet answers with item rows and coin balances only, so a prize of another type would
        // be missing from its reply.
        source.RequireAll(
            rules.Sets,
            set =>
                set.Coin > 0
                && source.Prizes(set, set.Prizes).All(prize => prize.type is RewardData.Types.ITEM or RewardData.Types.COIN),
            "a set has a price and holds only items and coins"
        );
        // PaymentEndpoints finds a pack or pass by product name alone, so a shared name would
        // leave open which one was paid for. Packs and passes are checked together, since a
        // receipt does not say which kind it is for.
        string[] products = [.. rules.Packs.Select(pack => pack.Product), .. rules.Passes.Select(pass => pass.Product)];
        source.Require(rules, products.Distinct().Count() == products.Length, "a product is sold twice");
    }

    public IReadOnlyDictionary<int, Pack> Packs { get; }
    public IReadOnlyDictionary<int, Set> Sets { get; }
    public VipDatas Passes { get; }

    /// <summary>
    /// Id and PassId are the same number here, and TakeReward looks the pass up by PassId.
    /// </summary>
    private static VipMasterData ToWire(MasterSource source, Pass pass)
    {
        var daily = source.Prizes(pass, pass.Daily);
        source.Require(pass, pass is { Days: > 0, Yen: > 0, Product.Length: > 0 }, "a pass needs days, a price and a product");
        // PaymentEndpoints.TakeReward returns nothing, so it has no place to report the record of
        // a newly made unit or stone.
        source.Require(pass, !daily.Any(prize => prize.NeedsServerRecord), "a pass's daily reward holds no unit or stone");
        return new()
        {
            Id = pass.Id,
            PassId = pass.Id,
            Name = pass.Name,
            Description = pass.Description,
            ProductId = pass.Product,
            Amount = pass.Yen,
            Period = pass.Days,
            AddPayCoin = pass.Coins,
            Rewards = daily,
        };
    }
}
