/*
 * Gives the client a drawing for each help entry that shows one. Build walks the topics and pages
 * of the help master data, skips the third-level texts, works out the resource path from the
 * entry, and looks the drawing up by the entry's title. The path comes from the entry and the
 * drawing from the title, so reordering topics changes the file names but not which picture a
 * topic gets.
 */
using Quenmoor.Server.Core;
using Quenmoor.Server.Home;

namespace Quenmoor.Content.Home;

/// <summary>A picture for each help topic and page, of what it explains, which the client loads by the entry's keys.</summary>
public sealed class HelpPictures : IContentModule
{
    /// <summary>By title, so that the master data may reorder its topics.</summary>
    public static IReadOnlyDictionary<string, string> ByTitle { get; } =
        new Dictionary<string, string>
        {
            ["ゲームの基本"] = "Theme/glyph/home",
            ["国家レベル"] = "Theme/glyph/crown",
            ["行動力"] = "Icons/item/1",
            ["コイン"] = "Icons/coin/2",
            ["ギフト"] = "Theme/glyph/gift",
            ["ミッション"] = "Theme/glyph/mission",
            ["クエストとバトル"] = "Theme/glyph/quest",
            ["バトルの流れ"] = "Theme/glyph/arena",
            ["必殺技とSP"] = "Theme/glyph/skill",
            ["同行者"] = "Theme/glyph/profile",
            ["クエストミッション"] = "Theme/glyph/star",
            ["曜日クエスト"] = "Icons/item/34",
            ["ユニットの育成"] = "Theme/glyph/unit",
            ["強化"] = "Theme/glyph/power_point",
            ["進化"] = "Theme/glyph/evolve",
            ["限界突破"] = "Icons/item/19",
            ["兵士"] = "Theme/glyph/pawn",
            ["訓練"] = "Theme/glyph/training",
            ["パーティと魔石"] = "Theme/glyph/defence",
            ["パーティ編成"] = "Theme/glyph/party",
            ["魔石の装備"] = "Theme/glyph/stone",
            ["魔石の強化"] = "Icons/stone/10",
            ["アリーナ・塔・宮殿"] = "Theme/glyph/ranking",
            ["アリーナ"] = "Icons/common/pvp_ranking1",
            ["交換所"] = "Theme/glyph/medal",
            ["星見の高塔"] = "Theme/glyph/tower",
            ["宮殿"] = "Theme/glyph/palace",
            ["ガチャとショップ"] = "Theme/glyph/shop",
            ["レアガチャ"] = "Theme/glyph/gacha",
            ["ポイントガチャ"] = "Theme/glyph/gacha_point",
            ["パス"] = "Icons/item/vip1",
            ["フレンドとデータ"] = "Theme/glyph/mail",
            ["フレンド"] = "Theme/glyph/friend",
            ["データの引き継ぎ"] = "Theme/glyph/key",
        };

    /// <summary>The topics and pages that show a picture: the texts under a page do not.</summary>
    public static IEnumerable<HelpData> Titled(HelpDatas help) =>
        help.Datas.Where(entry => entry.Category is not HelpData.CategoryType.Third);

    /// <summary>
    /// Runs over the master data rather than over ByTitle, so a title in the table that matches no
    /// entry is passed over without notice, and two entries with the same title get the same
    /// drawing under their own paths.
    /// </summary>
    public void Build(ContentSet content)
    {
        foreach (var entry in Titled(MasterData.Default.Get<HelpMaster>().Help))
        {
            // The path supplies two names: the resource name under which the content is required
            // and added, and the asset name given to the drawing.
            var path = PathUtility.GetHelpPicture(entry);
            // Declared for every titled entry, whether or not a drawing is found, so that a new or
            // renamed topic leaves a requirement whose message names the entry and the table to
            // extend.
            content.Require(path.GetResourceName(), $"help entry \"{entry.Body}\" needs a picture in {nameof(HelpPictures)}");
            // The match is exact, so a changed character or an extra space in the master data's
            // title counts as missing.
            if (ByTitle.TryGetValue(entry.Body, out var drawing))
                content.Add(path.GetResourceName(), Art.FromSvg(path.GetAssetName(), Art.Source(drawing)));
        }
    }
}
