/*
 * Holds the coin shop's sets, finds one by id and builds the list to show. GetDataWithId ignores
 * the sale window and the stock, so it can still find a set that GetShopDatas leaves out.
 * GetShopDatas makes a new list by the clock at each call, while GetDatas hands out the stored
 * one.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The sets of the coin shop.</summary>
public sealed class ShopCampaignDatas : AppData<ShopCampaignDatas>
{
    private List<ShopCampaignData> _datas = [];

    public List<ShopCampaignData> Datas
    {
        get => _datas;
        init => _datas = value;
    }

    protected override bool WaitsForLogin => false;

    public List<ShopCampaignData> GetDatas() => _datas;

    public ShopCampaignData? GetDataWithId(int shopId) => _datas.Find(set => set.Id == shopId);

    /// <summary>The sets to list now, in display order.</summary>
    public List<ShopCampaignData> GetShopDatas() => [.. _datas.Where(set => set.CheckTime()).OrderBy(set => set.Sort)];

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    /// <summary>Fetches the sets.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/shop/get_campaign_data");
}
