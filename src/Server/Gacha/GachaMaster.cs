/*
 * Builds the gachas from their YAML rules, checks them, and draws prizes from the result. The
 * constructor turns each rule into client data through ToGacha and ToGroup, with Heroes listing
 * the units of a rarity. Rolls then call Draw on that same data, so the odds shown and the odds
 * used are one set of numbers. Tickets take another path: DrawForTicket picks a rarity from
 * ticketWeights and then a unit from Heroes.
 */
using static Quenmoor.Client.Gacha.GachaMasterData;

namespace Quenmoor.Server.Gacha;

/// <summary>The gachas with their odds, the first-roll discount and what tickets draw from.</summary>
public sealed class GachaMaster : IMaster
{
    /// <summary>The price of a player's first roll of one gacha.</summary>
    public sealed record Discount(int Gacha, int Price);

    /// <summary>
    /// With Heroes set, the group holds the units that the Heroes method finds for Rare, and Prizes
    /// is not read.
    /// </summary>
    private sealed record GroupRule(int Rare, int Weight, bool Heroes, Prize[]? Prizes);

    private sealed record GachaRule(
        int Id,
        string Name,
        GachaType Type,
        GachaUseType Pay,
        int Draws,
        int Price,
        int[]? Featured,
        GroupRule[] Groups
    );

    private sealed record Rules(GachaRule[] Gachas, Discount FirstRollDiscount, Dictionary<int, int> TicketWeights);

    private const int PointGachaId = 1;
    private const int MostDraws = 10;
    private const int MostEvents = 2;
    private const int PlainWeight = 10;
    private const int FeaturedWeight = 20;
    /// <summary>
    /// Makes nested ids: the second group of gacha 3 is 302, and its third prize is 30203. They
    /// stay distinct while a gacha has at most 100 groups and a group at most 100 prizes.
    /// </summary>
    private const int IdsPerRow = 100;

    private readonly UnitManager.UnitMasterData[] forms;
    private readonly Dictionary<int, int> ticketWeights;

    public GachaMaster(MasterSource source)
    {
        var rules = source.Read<Rules>("Gacha/Data/gachas.yaml");
        // Must be set before Gachas is built, because ToGroup reads it through Heroes.
        forms = [.. source.Get<UnitMaster>().Forms.Values];
        var byId = source.Index(rules.Gachas, rule => rule.Id);
        source.Require(
            rules.Gachas,
            byId.GetValueOrDefault(PointGachaId) is { Type: GachaType.Point, Pay: GachaUseType.Point },
            $"gacha {PointGachaId} is the point gacha"
        );
        // The payment type matters here: GachaEndpoints.CanRoll limits a gacha to one roll a day
        // by PaymentCoin, not by id.
        source.Require(
            rules.Gachas,
            byId.GetValueOrDefault(GachaMasterDatas.DAILY_PAY_GACHA_ID)
                is { Type: GachaType.Rare, Pay: GachaUseType.PaymentCoin },
            $"gacha {GachaMasterDatas.DAILY_PAY_GACHA_ID} is the daily paid gacha"
        );
        source.Require(
            rules.Gachas,
            rules.Gachas.Where(rule => rule.Type == GachaType.Tutorial).ToArray() is [{ Price: 0 }],
            "exactly one gacha is the tutorial's, and it is free"
        );
        source.Require(
            rules.Gachas,
            rules.Gachas.Count(rule => rule.Type == GachaType.Limited) <= MostEvents,
            $"the top screen has tabs for {MostEvents} event gachas"
        );
        source.RequireAll(
            rules.Gachas,
            rule => rule is { Draws: >= 1 and <= MostDraws, Price: >= 0, Groups.Length: > 0 },
            $"a gacha needs groups, a price and 1 to {MostDraws} draws"
        );
        Gachas = [.. rules.Gachas.Select(rule => ToGacha(source, rule))];

        FirstRollDiscount = rules.FirstRollDiscount;
        // An unknown gacha fails here too, since comparing a missing price with a number gives
        // false.
        source.Require(
            FirstRollDiscount,
            byId.GetValueOrDefault(FirstRollDiscount.Gacha)?.Price > FirstRollDiscount.Price,
            "the discount must lower the price of a gacha"
        );
        ticketWeights = rules.TicketWeights;
        // DrawForTicket relies on this: a positive weight lets each listed rarity be drawn, and an
        // existing form keeps Heroes from returning an empty list, on which Pick would throw.
        source.Require(
            ticketWeights,
            ticketWeights.All(entry => entry.Value > 0 && forms.Any(form => form.rare == entry.Key)),
            "every rarity needs a weight and a unit"
        );
        // Ensures that the filter in DrawForTicket keeps at least the ticket's own rarity.
        source.Require(
            ticketWeights,
            source
                .Get<ItemMaster>()
                .Table.Datas.Where(ItemMaster.IsTicket)
                .All(ticket => ticketWeights.ContainsKey(ticket.Value)),
            "a ticket's stars have no weight"
        );
    }

    public IReadOnlyList<GachaMasterData> Gachas { get; }
    public Discount FirstRollDiscount { get; }

    /// <summary>
    /// Null for an unknown id, which a caller must handle because ids come in with requests.
    /// </summary>
    public GachaMasterData? Find(int id) => Gachas.FirstOrDefault(gacha => gacha.Id == id);

    /// <summary>A group by its weight, then a prize by its weight within the group.</summary>
    public static OneData Draw(GachaMasterData gacha, Random random) =>
        random.Pick(random.Pick(gacha.Datas, group => group.Per).Datas, prize => prize.Per);

    /// <summary>The unit form that a ticket turns into.</summary>
    public int DrawForTicket(ItemData ticket, Random random)
    {
        // The ticket's value is the lowest rarity it can give. If 4 stars weighed 15 and 5 stars
        // 5, a 4-star ticket would give 4 stars in 15 of 20 draws. The unit is then drawn evenly.
        int rare = random.Pick([.. ticketWeights.Where(entry => entry.Key >= ticket.Value)], entry => entry.Value).Key;
        return random.Pick(Heroes(rare), _ => 1);
    }

    /// <summary>Evolved forms are drawn only where no hero starts with that many stars, and then of the lines that start highest.</summary>
    private int[] Heroes(int rare)
    {
        // Groups the forms of this rarity by the rarity of their base form. If 5-star forms came
        // only from lines starting at 3 and 4, just those from 4 would be kept. A form whose
        // baseId matches no form makes First throw.
        var ofRarity = forms
            .Where(form => form.rare == rare)
            .ToLookup(form => forms.First(first => first.id == form.baseId).rare, form => form.id);
        // A rarity without forms gives an empty array, which ToGroup then rejects.
        return [.. ofRarity.MaxBy(lines => lines.Key)?.AsEnumerable() ?? []];
    }

    /// <summary>
    /// CanExec is only a starting value; GachaEndpoints.GetGachas answers it for each player. The
    /// banner repeats its last id, so featured units 11 and 12 become 11, 12, 12.
    /// </summary>
    private GachaMasterData ToGacha(MasterSource source, GachaRule rule)
    {
        int[] featured = rule.Featured ?? [];
        var groups = rule
            .Groups.Select((group, index) => ToGroup(source, group, rule.Id * IdsPerRow + index + 1, featured))
            .ToList();
        // Checked after the groups are built, because units that come from Heroes are not named in
        // the rule.
        source.Require(
            rule,
            featured.All(id => groups.SelectMany(group => group.Datas).Any(one => one.RewardData.DataId == id)),
            "a featured hero must be among the prizes"
        );
        return new()
        {
            Id = rule.Id,
            Name = rule.Name,
            Type = rule.Type,
            UseType = rule.Pay,
            Num = rule.Draws,
            Amount = rule.Price,
            CanExec = true,
            // The carousel gives its last id no page.
            BannerUnitIds = featured is [.., var last] ? [.. featured, last] : [],
            Datas = groups,
        };
    }

    /// <summary>
    /// A featured prize has twice the plain weight: beside nine plain prizes it is drawn 20 times
    /// in 110, within its group. Group weights are not affected.
    /// </summary>
    private GroupData ToGroup(MasterSource source, GroupRule rule, int id, int[] featured)
    {
        RewardData[] prizes = rule.Heroes
            ? [.. Heroes(rule.Rare).Select(form => RewardData.Create(RewardData.Types.UNIT, form, 1))]
            : source.Prizes(rule, rule.Prizes);
        source.Require(rule, rule.Weight > 0 && prizes.Length > 0, "a group needs a weight and a prize");
        source.Require(
            rule,
            prizes.All(prize => prize.type is RewardData.Types.UNIT or RewardData.Types.ITEM),
            "a gacha draws only units and items"
        );
        return new()
        {
            Id = id,
            Rare = rule.Rare,
            Per = rule.Weight,
            Datas =
            [
                .. prizes.Select(
                    (prize, index) =>
                        new OneData
                        {
                            Id = id * IdsPerRow + index + 1,
                            RewardData = prize,
                            Per = featured.Contains(prize.DataId) ? FeaturedWeight : PlainWeight,
                        }
                ),
            ],
        };
    }
}
