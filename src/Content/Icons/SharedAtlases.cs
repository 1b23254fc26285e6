/*
 * Builds two sprite atlases, each from a folder and a table of borrowed drawings. Build hands both
 * to Pack, which puts the folder's drawings first, under their file names, and then the borrowed
 * ones under the names their table gives them.
 */
namespace Quenmoor.Content.Icons;

/// <summary>The two atlases whose sprites the client picks by name: each is its folder's drawings plus some borrowed from the theme.</summary>
public sealed class SharedAtlases : IContentModule
{
    /// <summary>
    /// Must stay above the two tables: static fields are initialised in the order they are written,
    /// and RoleFrames reads this one while the tables are being filled. Below them it would still
    /// be null.
    /// </summary>
    private static readonly string[] RoleColours = ["red", "green", "blue"];

    private static readonly (string Name, string Path)[] Common =
    [
        ("coin_icon", PathOf(Symbol.Coin)),
        ("gacha_pt_icon", PathOf(Symbol.GachaPoint)),
        ("pt_icon_big", "Icons/item/str_pt_icon"),
        ("draftsheet_icon_big", $"Icons/item/{ItemData.PornPowerupItemId}"),
        ("large_star", PathOf(Symbol.Star)),
        ("large_star_silver", PathOf(Symbol.StarSilver)),
        ("large_star_blank", PathOf(Symbol.StarEmpty)),
        ("bp_icon", PathOf(Symbol.BattlePoint)),
        ("bp_icon_blank", PathOf(Symbol.BattlePointEmpty)),
        ("rebirth_icon_on", PathOf(Symbol.Rebirth)),
        ("tab_on", "Theme/tab_on"),
        ("tab_off", "Theme/tab_off"),
        .. RoleFrames("uniticon_"),
    ];

    private static readonly (string Name, string Path)[] Battle =
    [
        ("partyHpGauge", "Theme/fill_green"),
        ("enemyHpGauge", "Theme/fill_red"),
        .. RoleFrames("battle_uniticon_"),
    ];

    public void Build(ContentSet content)
    {
        content.Add("Atlas/common1", Pack("common1", "Icons/common", Common));
        content.Add("Atlas/battle", Pack("battle", "Icons/battle", Battle));
    }

    /// <summary>
    /// The prefix gives each atlas its own names for the same three frames: "uniticon_" and red
    /// give uniticon_red, drawn from Theme/frame_role_red.
    /// </summary>
    private static IEnumerable<(string, string)> RoleFrames(string prefix) =>
        RoleColours.Select(colour => (prefix + colour, $"Theme/frame_role_{colour}"));

    private static SpriteAtlas Pack(string name, string folder, (string Name, string Path)[] borrowed) =>
        Art.Pack(
            name,
            Art.In(folder)
                .Select(path => (Name: Path.GetFileName(path), Path: path))
                .Concat(borrowed)
                .Select(each => new SvgSource(each.Name, Art.Source(each.Path)))
        );
}
