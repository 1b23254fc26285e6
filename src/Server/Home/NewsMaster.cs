/*
 * Loads notices and banners, checks them and turns the banners into the client's form. Notices
 * stay as they are, because their publishing time depends on the player and PublishedFor works it
 * out on request. Banners are built once without regard to the player, so a notice that a banner
 * opens must be out by the very start of the first day.
 */
using System.Globalization;

namespace Quenmoor.Server.Home;

/// <summary>The notices and the banners.</summary>
public sealed class NewsMaster : IMaster
{
    /// <summary>A notice, published at that time on that day of each player's own calendar; day -1 is the eve of the first.</summary>
    public sealed record Notice(int Id, int Day, TimeOnly At, InfoData.Types Type, string Title, string Body)
    {
        /// <summary>
        /// Day 1 at 09:30 comes out as the start of that day plus 34200 seconds.
        /// </summary>
        public long PublishedFor(Player player) => player.StartOfDay(Day) + (long)At.ToTimeSpan().TotalSeconds;

        /// <summary>Whether every player finds it already out on arrival.</summary>
        public bool OutBeforeTheFirstDay => Day < 0 || (Day == 0 && At == TimeOnly.MinValue);
    }

    private sealed record Banner(int Id, string Image, int? Notice, SceneNames? Scene);

    private sealed record Rules(Notice[] Notices, Banner[] Banners);

    public NewsMaster(MasterSource source)
    {
        var rules = source.Read<Rules>("Home/Data/news.yaml");
        var notices = source.Index(rules.Notices, notice => notice.Id);
        source.RequireAll(
            rules.Notices,
            notice => notice is { Day: >= -1, Title.Length: > 0, Body.Length: > 0 } && Enum.IsDefined(notice.Type),
            "a notice needs a day from the eve of the first on, a type, a title and a body"
        );
        // Comparing the two null tests with != demands exactly one target: both or neither fails.
        source.RequireAll(
            rules.Banners,
            banner => banner.Image is { Length: > 0 } && (banner.Notice is null) != (banner.Scene is null),
            "a banner has an image and opens either a notice or a scene"
        );
        // A banner for a scene passes at once, and an unknown notice id fails because the lookup
        // gives null.
        source.RequireAll(
            rules.Banners,
            banner => banner.Notice is not { } id || notices.GetValueOrDefault(id) is { OutBeforeTheFirstDay: true },
            "a banner's notice must be out from the first day"
        );
        Notices = rules.Notices;
        Banners = new() { Datas = [.. source.Index(rules.Banners, banner => banner.Id).Values.Select(ToWire)] };
    }

    public IReadOnlyList<Notice> Notices { get; }
    public BannerDatas Banners { get; }

    /// <summary>
    /// Relies on the check for exactly one target: a banner for notice 12 becomes INFOMATION with
    /// Param 12, and one for a scene becomes SCENE_CHANGE with the scene's name.
    /// </summary>
    private static BannerData ToWire(Banner banner) =>
        new()
        {
            Id = banner.Id,
            BannerImageName = banner.Image,
            BannerType = banner.Notice is null ? BannerData.Types.SCENE_CHANGE : BannerData.Types.INFOMATION,
            Param = banner.Notice?.ToString(CultureInfo.InvariantCulture) ?? $"{banner.Scene}",
        };
}
