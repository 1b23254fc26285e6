/*
 * Holds the banner list and names the request that loads it; the two lookups scan that list afresh
 * on each call.
 */
namespace Quenmoor.Client.Home;

/// <summary>The banners, in display order.</summary>
public sealed class BannerDatas : AppData<BannerDatas>
{
    public List<BannerData> Datas = [];

    /// <summary>
    /// Gives the first match in display order, or null when no banner has the id.
    /// </summary>
    public BannerData? GetDataWithId(int mId) => Datas.Find(banner => banner.Id == mId);

    public List<BannerData> GetDatasWithType(BannerData.Types type) => Datas.FindAll(banner => banner.BannerType == type);

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    /// <summary>Fetches the banners.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/data/banner");
}
