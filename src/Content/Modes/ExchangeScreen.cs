/*
 * Builds the scene where medals are traded for units, items and materials. An ExchangerEngine
 * holds three tabbed lists and a template row for the offers; its confirmation window knows both
 * the engine and the window that reports a finished exchange. Build creates these objects first,
 * since the tree binds buttons to their methods and fills their fields through out arguments.
 * Confirmation and report show the goods on the same kind of sheet, made by PrizeSheet for
 * whichever info object it is given.
 */
using Quenmoor.Content.Home;
using Quenmoor.Content.Rewards;
using static Quenmoor.Content.Modes.ModeWidgets;

namespace Quenmoor.Content.Modes;

/// <summary>The medal exchange, minded by the guide.</summary>
public sealed class ExchangeScreen : IContentModule
{
    private const float ListWidth = 744;

    public void Build(ContentSet content)
    {
        // Get finds the ExchangerNode that OfferRow attached through With, so the engine holds the
        // node and not the bare scene object.
        var exchange = new ExchangerEngine { RowTemplate = OfferRow().AsTemplate().Get<ExchangerNode>() };
        var complete = new ExchangeComplete();
        // Set after the engine is made because the two refer to each other: the window needs the
        // finished engine, and the engine keeps the window.
        exchange.ConfirmWindow = new ExchangeConfirmWindow { ExchangerEngine = exchange, ExchangeComplete = complete };
        // Built before the screen so that the pages are handed over by the time the offers panel
        // reads exchange.Tabs.Pages. Offers returns the page for the tab and stores the holder of
        // its rows in the engine.
        var tabs = TabRow(
            exchange.Tabs,
            ("ユニット", exchange.ChangeTabUnit, Offers("units", out exchange.UnitList)),
            ("アイテム", exchange.ChangeTabItem, Offers("items", out exchange.ItemList)),
            ("進化素材", exchange.ChangeTabEvo, Offers("materials", out exchange.EvoList))
        );
        // The confirmation and the report are added after the header and the lists, which puts
        // them later among the siblings. The purse leaves 24 on either side of its row: 312 - 264
        // = 48.
        content.Screen(
            SceneNames.exchanger_scene,
            ScreenCanvas("ExchangerCanvas")
                .With(exchange)
                .Add(
                    Backdrop(Backdrops.Market),
                    Navigator.Build(out _, new Vector2(0, -180), Navigator.Pose.Medal).Scaled(0.8f).At(-404, -32),
                    BelowHeader("exchanger")
                        .Add(
                            tabs.TopLeft(352),
                            Panel("offers", ListWidth + 32, 500).BottomRight().Add(exchange.Tabs.Pages),
                            Panel("purse", 312, 88).BottomLeft().Add(StatRow(Symbol.Medal, "勲章", out exchange.exPoint, 264))
                        ),
                    Header("交換所").As(out exchange.StaminaChanger),
                    Confirmation(exchange.ConfirmWindow),
                    Window("complete_win", 720, 424, complete)
                        .Titled("交換しました")
                        .Add(
                            PrizeSheet(complete.ExchangeItemInfo).Top(60),
                            Body("品物はギフトに届いています").Bottom(116),
                            ButtonRow(PrimaryButton("OK").OnBackKey().OnPress(complete.WindowCloseAnimation))
                        )
                ),
            DetailWindows.Viewer()
        );
    }

    /// <summary>
    /// 468 is 32 less than the panel's height of 500, the same difference as between the panel's
    /// width and ListWidth.
    /// </summary>
    private static SceneObject Offers(string name, out SceneObject rows) => ScrollColumn(name, ListWidth, 468, out rows);

    /// <summary>
    /// The row is 744 - 16 = 728 wide. On its lower line the price runs from 112 to 248, the
    /// remaining count from 264 to 416 and the time limit from 416 to 568; the button starts at 728
    /// - 16 - 136 = 576. There are 8 units to spare, so a wider part needs room from another.
    /// </summary>
    private static SceneObject OfferRow()
    {
        var row = new ExchangerNode();
        return Cell("offer", ListWidth - 16, 104)
            .With(row)
            .Add(
                PrizeWidgets.Prize(out row.itemIcon, 80).Left(12),
                Body(out row.itemName, 440).AlignLeft().Left(108, 22),
                Amount(Symbol.Medal, out row.exPoint, 136).Left(112, -20),
                Caption(out row.changeNum, 152).AlignLeft().Left(264, -20),
                Caption(out row.TimeLimit, 152).Left(416, -20),
                SmallButton("交換する", 136).OnPress(row.PushExchange).As(out row.button).Right(16)
            );
    }

    /// <summary>
    /// The counter and the question take nearly the same place, at 272 and 268 from the top, and go
    /// to the window as two objects because they would overprint if shown together. Holding plus or
    /// minus repeats the handler of a single press, so limits on the count belong in PushPlus and
    /// PushMinus. The two lower figures cover 32 to 352 and 368 to 688 of the 720, and the limit
    /// can be switched off as a whole.
    /// </summary>
    private static SceneObject Confirmation(ExchangeConfirmWindow window) =>
        Window("change_popup_win", 720, 568, window)
            .Titled("勲章と交換")
            .Add(
                PrizeSheet(window.ExchangeItemInfo).Top(56),
                Row(
                        "count",
                        16,
                        MinusButton()
                            .Named("minus_btn")
                            .OnPress(window.PushMinus)
                            .OnLongPress(window.PushMinus, repeat: true)
                            .As(out window.subBtn),
                        Well("number", 144, 56).Add(Numeral(out window.selectNumTxt, 120, 32)),
                        PlusButton()
                            .Named("plus_btn")
                            .OnPress(window.PushPlus)
                            .OnLongPress(window.PushPlus, repeat: true)
                            .As(out window.addBtn)
                    )
                    .Top(272)
                    .As(out window.SelectNumObj),
                Column(
                        "question",
                        0,
                        Body(out window.ConItemNameTxt, 640).Inked(Ink.Brass),
                        Body("と交換します。よろしいですか？", 640)
                    )
                    .Top(268)
                    .As(out window.ConfirmObj),
                StatRow(Symbol.Medal, "必要な勲章", out window.NeedCoinNumTxt, 320).TopLeft(32, 356),
                StatRow("残りの交換回数", out window.LimitNumTxt, 320).TopRight(32, 356).As(out window.LimitNumObj),
                ChangeRow("所持している勲章", out window.AcvBefNum, out window.AcvAfNum, 656).Top(404),
                ButtonRow(
                    Button("キャンセル").Sounding(Click.Cancel).OnBackKey(lasting: true).OnPress(window.PushNoBtn),
                    PrimaryButton("OK").OnPress(window.PushOkBtn)
                )
            );

    /// <summary>
    /// Plain goods and units share the space: the unit layer puts its portrait over the item
    /// picture and its stats over the description, so UnitInfo has to be switched to suit the
    /// goods. The heading stays for both. Showing registers the item texts for the paragraph's
    /// label, which lets the content check try them in its 464 by 120 box. From the right edge, the
    /// pawn column covers 24 to 104 and the speed column 120 to 200.
    /// </summary>
    private static SceneObject PrizeSheet(ExchangeConfirmItemInfo info) =>
        Well("prize", 656, 196)
            .Add(
                Heading(out info.ItemNameTxt, 464).AlignLeft().TopLeft(168, 12),
                Picture(out info.ItemImg, 128, 128).Left(24),
                Paragraph(out info.ItemInfoTxt, 464, 120).Showing(ShownTexts.Items).TopLeft(168, 60),
                Layer("unit")
                    .As(out info.UnitInfo)
                    .Add(
                        Portrait(info.Unit, 128).Left(24),
                        Column(
                                "stats",
                                4,
                                StatRow(Symbol.Hp, "HP", out info.HpTxt, 264),
                                StatRow(Symbol.Attack, "攻撃", out info.AtkTxt, 264),
                                StatRow(Symbol.Defence, "防御", out info.DefTxt, 264)
                            )
                            .TopLeft(168, 60),
                        Column("speed", 4, Caption("速さ", 80), Picture(out info.SpdImg, 80, 80)).TopRight(120, 60),
                        Column("pawn", 4, Caption("兵士", 80), Picture(out info.SoldierImg, 80, 80)).TopRight(24, 60)
                    )
            );
}
