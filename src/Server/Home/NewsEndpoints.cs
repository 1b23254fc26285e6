/*
 * Serves the reading matter as fetches: help, tips and banners come straight from what the masters
 * built when they were loaded, while the news is put together for the player who asks.
 */
namespace Quenmoor.Server.Home;

/// <summary>What there is to read: news, banners, help and tips.</summary>
internal static class NewsEndpoints
{
    /// <summary>
    /// The publishing time depends on the player's own calendar, so it is worked out on each call;
    /// a notice due later is left out, and one due exactly now is in.
    /// </summary>
    [Endpoint("app/home/get_info_data", Fetch = true)]
    public static InfoDatas GetNews(Call call) =>
        new()
        {
            Datas =
            [
                .. call
                    .Master.Get<NewsMaster>()
                    .Notices.Select(notice => new InfoData
                    {
                        Id = notice.Id,
                        InfoType = notice.Type,
                        Title = notice.Title,
                        Body = notice.Body,
                        Time = TimeData.CreateTimeData(notice.PublishedFor(call.Player)),
                    })
                    .Where(notice => notice.Time.Timestamp <= call.Now),
            ],
        };

    [Endpoint("app/data/banner", Fetch = true)]
    public static BannerDatas GetBanners(Call call) => call.Master.Get<NewsMaster>().Banners;

    [Endpoint("app/data/help", Fetch = true)]
    public static HelpDatas GetHelp(Call call) => call.Master.Get<HelpMaster>().Help;

    [Endpoint("app/data/tips", Fetch = true)]
    public static TipsDatas GetTips(Call call) => call.Master.Get<HelpMaster>().Tips;
}
