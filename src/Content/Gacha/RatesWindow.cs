/*
 * Builds the window that lists a gacha's units with their odds. The three tabs call the view's
 * DispRare methods, and the view holds the list, the tabs and their percentages. The list gets a
 * single row as a template instead of finished rows, and a press on a row's portrait goes to the
 * details object passed in.
 */
namespace Quenmoor.Content.Gacha;

/// <summary>A gacha's odds, with one tab for each of the three highest rarities.</summary>
internal static class RatesWindow
{
    /// <summary>
    /// The well is 16 wider than the list and a row 16 narrower: 848, 832 and 816.
    /// </summary>
    private const float ListWidth = 832;

    public static SceneObject Build(GachaLotView view, UnitInfoForGachaTop details)
    {
        var list = ScrollColumn("units", ListWidth, 376, out var rows).As(out view.scrollRect);
        rows.With(view.gachaUnitList = new() { unitInfoTemplate = UnitRow(details).AsTemplate() });
        // The message about missing units is not hidden here. It is added to the well before the
        // list, so rows lie over it and an empty list leaves it in view.
        return Window("rates_win", 912, 576, out _)
            .With(view)
            .At(0, -12)
            .Titled("提供割合")
            .Add(
                Row(
                        "tabs",
                        4,
                        Rarity(5, view.DispRare5, out view.Rare5Tab, out view.rare5percent),
                        Rarity(4, view.DispRare4, out view.Rare4Tab, out view.rare4percent),
                        Rarity(3, view.DispRare3, out view.Rare3Tab, out view.rare3percent)
                    )
                    .Top(60),
                Well("well", ListWidth + 16, 392)
                    .Top(108)
                    .Add(Body("このレアリティのユニットは出現しません").Inked(Ink.Muted).Top(40), list),
                Caption("確率は切り捨てで表示しています。能力値はレベル上限時のものです。").Bottom(36)
            )
            .Closable();

        // The tab's title is narrowed and moved to make room for the percentage: it spans -88 to
        // -24 from the middle, and the share -20 to 100.
        SceneObject Rarity(int stars, Action show, out ButtonEx tab, out Label share) =>
            Tab($"★{stars}", selected: stars == 5, 264)
                .Named($"rare{stars}_tab")
                .Set<Label>(title => title.Owner.Sized(64, 36).At(-56, 0))
                .Add(Numeral(out share, 120, 22).Inked(Ink.Yellow).At(40, 0))
                .OnPress(show)
                .As(out tab);
    }

    private static SceneObject UnitRow(UnitInfoForGachaTop details)
    {
        // The row's script comes first, because the portrait and its press handler are taken from
        // it.
        var row = new GachaUnitInfo { DetailUnitInfo = details };
        // The stats take 3 * 136 + 148 and three gaps of 4, so 568. Starting at 104 they end at
        // 672, just short of the rate, which begins at 680.
        return Cell("row", ListWidth - 16, 96)
            .With(row)
            .Add(
                Modes
                    .ModeWidgets.Portrait(row.Portrait)
                    .Named("icon_btn")
                    .Pressable(Click.Open)
                    .OnPress(row.PushUnitIcon)
                    .Left(12),
                Body(out row.unitName, 480).AlignLeft().TopLeft(108, 10),
                Row(
                        "stats",
                        4,
                        StatRow("HP", out row.Hp, 136),
                        StatRow("ATK", out row.Atk, 136),
                        StatRow("DEF", out row.Def, 136),
                        SpeedRow(out row.Spd, 148)
                    )
                    .BottomLeft(104, 12),
                Numeral(out row.Rate, 120, 26).Inked(Ink.Yellow).AlignRight().Right(16)
            );
    }
}
