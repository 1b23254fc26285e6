/*
 * Sorts the offers once, on construction, by the type of their reward and keeps their incoming
 * order within each list; an offer whose reward type has no tab is left out.
 */
namespace Quenmoor.Client.Modes;

/// <summary>The exchange's offers, sorted into its three tabs.</summary>
public class ExchangeItemData
{
    public ExchangeItemData(IEnumerable<ExchangeItem> offers)
    {
        foreach (var offer in offers)
            TabFor(offer.reward)?.Add(offer);
    }

    public List<ExchangeItem> ExchangeUnitList { get; } = [];
    public List<ExchangeItem> ExchangeItemList { get; } = [];
    public List<ExchangeItem> ExchangeEvoList { get; } = [];

    /// <summary>
    /// The Evo arm has to precede the general ITEM arm, which would take those items too; an item
    /// with no record lands in ExchangeItemList.
    /// </summary>
    private List<ExchangeItem>? TabFor(RewardData prize) =>
        prize.type switch
        {
            RewardData.Types.UNIT => ExchangeUnitList,
            RewardData.Types.ITEM when ItemDatas.GetData().GetDataWithId(prize.DataId)?.Category == ItemData.CategoryType.Evo =>
                ExchangeEvoList,
            RewardData.Types.ITEM or RewardData.Types.POWERUP_POINT or RewardData.Types.GACHA_POINT => ExchangeItemList,
            _ => null,
        };
}
