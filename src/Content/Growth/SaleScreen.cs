/*
 * Builds the scene in which units and stones are picked and sold for points, and wires it to a
 * SellEngine. Layout gives the engine its message templates, then puts together the lists, a bar
 * with bulk-select, clear and sell controls, the confirmation window and the effect for a finished
 * sale. The bar's sell button calls OpenWindowSell, while ActionSell hangs on the confirmation, so
 * a question stands between choosing and selling.
 */
using static Quenmoor.Content.Growth.GrowthParts;

namespace Quenmoor.Content.Growth;

/// <summary>The market stall at which units and stones are sold.</summary>
public sealed class SaleScreen : IContentModule
{
    /// <summary>
    /// The lists are given this height plus 4, which makes 84, as the room to leave for the bar.
    /// </summary>
    private const float BarHeight = 80;
    /// <summary>
    /// The bulk buttons are counted from 0 but rarities from 1: index 0 gives the ★1 button and
    /// BulkSelect(1), index 4 gives ★5 and BulkSelect(5).
    /// </summary>
    private const int Rarities = 5;

    public void Build(ContentSet content) => content.Screen(SceneNames.sell_scene, Layout(new()));

    internal static SceneObject Layout(SellEngine screen)
    {
        // #UNIQUE#, #NUM# and #RARE# are tokens, and the sentences reach the engine with them
        // unfilled. Anyone rewording the text has to keep them letter for letter.
        screen.WindowSellOriginalString = "#UNIQUE#を#NUM#売却します。よろしいですか？";
        screen.WindowSellWarningRareString = "★#RARE#以上の#UNIQUE#が含まれています";
        screen.WindowSellPowerupString = "育成済みのユニットが含まれています";
        return ScreenCanvas(SellEngine.CanvasName)
            .With(screen)
            .Add(
                Backdrop(Backdrops.Market),
                Header("売却"),
                OwnedLists.Screen(
                    screen,
                    ListUnitScrollEngine.ListTypes.Sell,
                    ListStoneScrollEngine.ListTypes.Sell,
                    BarHeight + 4
                ),
                Panel("footer", BodyWidth, BarHeight)
                    .Bottom(16)
                    .Add(
                        Row(
                                "bulk",
                                6,
                                [
                                    Text("一括選択", 20, Ink.Brass),
                                    .. Times(
                                        Rarities,
                                        index =>
                                            SmallButton($"★{index + 1}", 68)
                                                .Sounding(Click.Tick)
                                                .OnPress(screen.BulkSelect, index + 1)
                                    ),
                                ]
                            )
                            .Left(24),
                        SmallButton("選択解除")
                            .Named("clear_btn")
                            .Sounding(Click.Cancel)
                            .OnPress(screen.ClearSelectList)
                            .As(out screen.ClearButton)
                            .Left(500),
                        StatRow(Symbol.PowerPoint, "獲得Pt", out screen.UnderKyokaPointText, 232).Named("total").Right(224),
                        PrimaryButton("売却する", 192, 56)
                            .Named("sell_exec_btn")
                            .Sounding(Click.Open)
                            .OnPress(screen.OpenWindowSell)
                            .Right(20)
                    ),
                Confirmation(screen),
                Celebration("sold", "売却完了", Palette.Gold)
                    .At(0, 32)
                    .Add(Icon(Symbol.PowerPoint, 128))
                    .As(out screen.SoldEffect),
                DetailWindows.Viewer()
            );
    }

    /// <summary>
    /// Window assigns SellWindowController through its out argument before the buttons are made.
    /// That order matters: a method group such as WindowCloseAnimation binds to the controller
    /// present at that moment, so a controller put in the field later would not be the one these
    /// buttons close. Cancel only closes, while the sell button has both ActionSell and the close
    /// animation.
    /// </summary>
    private static SceneObject Confirmation(SellEngine screen) =>
        Window("sell_win", 688, 416, out screen.SellWindowController)
            .Titled("売却確認")
            .Add(
                Message(out screen.WindowSellText, 624, 48).Top(64),
                Warning(out screen.WindowSellWarningText, 624, 96, 22).Named("warnings").Aligned(Alignment.Top).Top(120),
                Column(
                        "points",
                        6,
                        StatRow(Symbol.PowerPoint, "獲得Pt", out screen.WindowSellGetPointText, 480).Named("gained"),
                        ChangeRow("所持Pt", out screen.WindowSellBeforePointText, out screen.WindowSellAfterPointText, 480)
                    )
                    .Top(216),
                ButtonRow(
                    CancelButton().OnPress(screen.SellWindowController.WindowCloseAnimation),
                    PrimaryButton("売却する").OnPress(screen.ActionSell).OnPress(screen.SellWindowController.WindowCloseAnimation)
                )
            );
}
