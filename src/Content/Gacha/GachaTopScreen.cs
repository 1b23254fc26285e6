/*
 * Builds the scene for choosing and paying for a roll, from the gachas in the master data. Build
 * makes the view, the engine and one page view per limited gacha, then the tabs and pages, and
 * finally the scene that holds them. The helpers fill the fields of these views through out
 * arguments as they create labels and buttons, so each view must exist before its part of the
 * scene is built. The pages share one engine, one confirmation window and one unit detail window,
 * while each has its own carousel and roll buttons.
 */
using Quenmoor.Content.Home;
using Quenmoor.Server.Core;
using Quenmoor.Server.Gacha;

namespace Quenmoor.Content.Gacha;

/// <summary>The summoning office: the guide on the left, and a tab for each kind of gacha with its banner and roll buttons.</summary>
public sealed class GachaTopScreen : IContentModule
{
    private const float PanelWidth = 784;
    /// <summary>
    /// Leaves 16 on either side of the 784 panel.
    /// </summary>
    private const float BannerWidth = 752;
    /// <summary>
    /// With its top margin of 16 the banner ends at 332 in a panel 500 high. The roll buttons, 104
    /// high and 24 from the bottom, start at 372, and the balloon over the batch button is raised
    /// by 40 into that gap.
    /// </summary>
    private const float BannerHeight = 316;
    /// <summary>
    /// Three buttons and two gaps of 12 come to 744, just inside the banner's width of 752. A wider
    /// button would break the rare page, which has three.
    /// </summary>
    private const float RollWidth = 240;

    public void Build(ContentSet content)
    {
        var view = new GachaTopView
        {
            lotView = new(),
            rareGacha = new(),
            normalGacha = new(),
        };
        var engine = new GachaTopEngine { gachaTopView = view };
        // A single instance serves the rates window, the detail window and the carousels of all
        // pages, so they all show a unit through the same window.
        var details = new UnitInfoForGachaTop();
        var gachas = MasterData.Default.Get<GachaMaster>().Gachas;
        // Each limited gacha gets a tab and a page, in master data order. There may be none, and
        // the screen then has just the two fixed tabs.
        var events = gachas.Where(gacha => gacha.Type == GachaMasterData.GachaType.Limited).ToArray();
        // These must be made before the tabs, since each event tab stores its button in the view
        // at its own index.
        view.campaignGacha = [.. events.Select(_ => new EventGachaView())];
        // Two events make four tabs, which would take 704 at the full width before any gaps; at
        // 144 they take 576. With one event or none the wider tabs are kept.
        var tabWidth = events.Length > 1 ? 144 : 176;
        // The order here must match that of the pages below: rare, point, then the events. The
        // event index is also what DispEventGacha receives, so it has to agree with campaignGacha.
        SceneObject[] buttons =
        [
            Tab("レアガチャ", selected: true, tabWidth).OnPress(view.DispRareGacha),
            Tab("ポイントガチャ", selected: false, tabWidth).OnPress(view.DispPointGacha),
            .. events.Select(
                (gacha, index) =>
                    Tab(gacha.Name, selected: false, tabWidth)
                        .Named($"event{index}_tab")
                        .OnPress(view.DispEventGacha, index)
                        .As(out view.campaignGacha[index].TabBtn)
            ),
        ];
        view.Tabs.Tabs = [.. buttons.Select(button => button.Get<ButtonEx>())];
        // Page uses the view, engine and details made above. The pages are built here and join the
        // scene later, when the "gachas" panel takes them from view.Tabs.Pages.
        view.Tabs.Pages =
        [
            Page("rare", view.rareGacha, First(GachaMasterData.GachaType.Rare), "★3以上の英雄が必ず来る！", Palette.Gold)
                .Add(RareButtons(view.rareGacha)),
            Page(
                    "point",
                    view.normalGacha,
                    First(GachaMasterData.GachaType.Point),
                    "ガチャPで仲間と素材を集めよう",
                    Palette.Shooter
                )
                .Add(PointButtons(view.normalGacha)),
            .. events.Select(
                (gacha, index) =>
                    Page($"event{index}", view.campaignGacha[index], gacha, "期間限定の英雄たちが出現率アップ！", Palette.Crimson)
                        .Add(EventButton(view.campaignGacha[index], gacha))
            ),
        ];
        var tabs = Row("tabs", 4, buttons);
        // The tabs and pages are already built by now; this places them and adds what they share.
        // The detail window has to be built before Set runs, because Set looks up a child inside
        // it by path.
        content.Screen(
            SceneNames.gacha_top_scene,
            ScreenCanvas()
                .With(engine, view)
                .Add(
                    Backdrop("Gacha/stars"),
                    Twinkles("twinkles", Palette.Ivory, Screen.Width, Screen.Height),
                    Navigator.Build(out _, new Vector2(0, -140), Navigator.Pose.Crystal).Scaled(0.8f).At(-404, -32),
                    BelowHeader("body")
                        .Add(
                            tabs.TopLeft(344),
                            Panel("gachas", PanelWidth, 500).BottomRight().Add(view.Tabs.Pages),
                            Panel("purse", 304, 112)
                                .BottomLeft()
                                .Add(
                                    Column(
                                        "coins",
                                        4,
                                        StatRow(Symbol.Coin, "有償", out view.paymentCoin, 264),
                                        StatRow(Symbol.Coin, "無償", out view.freeCoin, 264)
                                    )
                                )
                        ),
                    Header("ガチャ"),
                    Confirmation(engine),
                    RatesWindow.Build(view.lotView, details),
                    DetailWindows
                        .Unit(details)
                        .Set<UnitInfoForGachaTop>(info =>
                            info.PornPlate = info.Owner.Child($"sheet/pawns/{DetailWindows.PornPlateName}")
                        )
                )
        );

        // Throws when the master data has no gacha of the kind, so the rare and point pages each
        // need at least one entry. Where there are several, the first supplies the name and the
        // heroes of the banner.
        GachaMasterData First(GachaMasterData.GachaType kind) => gachas.First(gacha => gacha.Type == kind);

        // Ties a page view to the shared view and engine and gives it a flick menu of its own.
        // That has to come first, because the carousel and the rates button below bind to the page
        // and its menu.
        SceneObject Page(string name, GachaTopView.GachaAmount page, GachaMasterData gacha, string slogan, Color light)
        {
            (page.GachaTopView, page.GachaTopEngine, page.GachaFlickMenu) = (view, engine, new() { DetailUnitInfo = details });
            var banner = Banner(gacha, slogan, light);
            return Layer(name)
                .With(page)
                .Add(
                    Carousel(page.GachaFlickMenu, banner, light).Top(16),
                    // Clear of the space below the header's menu button, where the tutorial's hand points from.
                    SmallButton("提供割合", 120)
                        .Named("rates_btn")
                        .Sounding(Click.Open)
                        .OnPress(page.OnClkickLotBtn)
                        .TopRight(92, -50)
                );
        }
    }

    /// <summary>
    /// The background, glow and circle stay outside "page", which holds the banner and the featured
    /// unit and is what Turning is given. The starry picture keeps its proportions of 1136 to 640,
    /// so at 752 wide it is about 424 high and the clipped view cuts it to the banner's 316.
    /// </summary>
    private static SceneObject Carousel(GachaFlickMenu menu, SceneObject banner, Color light)
    {
        // The assignments inside the call hand the menu its banner and a fresh unit sheet. The
        // sheet and the detail button both start hidden, so the banner is what shows first.
        var page = Layer("page").Add(menu.MainBanner = banner, FeaturedUnit(menu.UnitInfoScript = new()).Hidden());
        return Node("carousel", BannerWidth, BannerHeight)
            .Flicking(menu)
            .Add(
                Layer("view")
                    .Clipped(10)
                    .Add(
                        Picture("Gacha/stars", BannerWidth, BannerWidth * 640 / 1136).Solid(),
                        Picture("Theme/glow", 760, 560).Tinted(light.WithAlpha(0.5f)),
                        Picture("Gacha/circle", 560, 560).Tinted(light.WithAlpha(0.4f)).Spinning(48),
                        page
                    ),
                ArrowButton(Symbol.ArrowLeft).Named("prev_btn").OnPress(menu.SelectPrev).Left(),
                ArrowButton(Symbol.ArrowRight).Named("next_btn").OnPress(menu.SelectNext).Right(),
                SmallButton("詳細", 112)
                    .Named("detail_btn")
                    .Sounding(Click.Open)
                    .OnPress(menu.PushDetailBtn)
                    .As(out menu.GachaDetailBtn)
                    .BottomRight(56, 12)
                    .Hidden(),
                Carousels.PageDots(out menu.m_ToggleGroup, 200).Bottom(8)
            )
            .Turning(menu, page);
    }

    private static SceneObject Banner(GachaMasterData gacha, string slogan, Color light)
    {
        // The first hero stands in the middle at full size, the second to the left and the next to
        // the right, both a little higher offset and at 0.86. Repeated ids are dropped first, so
        // no hero appears twice. The last argument of Bobbing differs by place, 3, 3.4 and 3.8,
        // which keeps them from moving in step.
        var heroes = gacha
            .BannerUnitIds.Distinct()
            .Select(
                (id, place) =>
                    Node($"hero{id}", 300, 300)
                        .With(new Image { Sprite = Cast.CastContent.Hero(id).Small() })
                        .At(
                            place == 0 ? 0
                                : place == 1 ? -208
                                : 208,
                            place == 0 ? 20 : 28
                        )
                        .Scaled(place == 0 ? 1 : 0.86f)
                        .Bobbing(0, 4, 3 + place * 0.4f)
            );
        // Reversed so that the first hero is added last and lies over its neighbours: their
        // centres are 208 apart, while half of each width, 150 and 129, adds up to 279.
        return Layer("banner")
            .Add(heroes.Reverse())
            .Add(
                Twinkles("twinkles", light, BannerWidth, BannerHeight),
                Strip("strip", BannerWidth + 80, 92)
                    .Bottom(28)
                    .Add(Numeral(gacha.Name, 560, 44).Inked(Ink.Yellow).Top(2), Numeral(slogan, 560, 22).Bottom(4))
            );
    }

    /// <summary>
    /// Fills the given unit's fields as it lays out its sheet, so it needs a new instance for each
    /// carousel. The widths are tied together: two stats of 166 and a gap of 4 make the 336 of the
    /// title and the skill card, and in the title the name ends at 220, just short of the rarity
    /// picture at 224.
    /// </summary>
    private static SceneObject FeaturedUnit(UnitInfoForGachaTop unit) =>
        Layer("featured")
            .With(unit)
            .Add(
                Node("stage").At(-176, -8).Add(Managed(out unit.ManagedUnitImage, 360)),
                Chip("出現率アップ", Palette.Crimson, 144).TopLeft(12, 12),
                Column(
                        "sheet",
                        5,
                        Node("title", 336, 44)
                            .Add(
                                Picture(out unit.PosIcon, 40, 40).Left(),
                                Numeral(out unit.Name, 176, 28).AlignLeft().Left(44),
                                Picture(out unit.Rare, 112, 26).Right()
                            ),
                        Grid(
                            "stats",
                            2,
                            4,
                            StatRow("最大HP", out unit.Hp, 166),
                            StatRow("ATK", out unit.Atk, 166),
                            StatRow("DEF", out unit.Def, 166),
                            SpeedRow(out unit.SpdIcon, 166)
                        ),
                        SkillCard(SkillKind.Active, out unit.SkillName, out unit.SkillText, 336, 112)
                    )
                    .TopRight(56, 8)
            );

    /// <summary>
    /// These three buttons get no press handler here; they are handed to the view through its Exec
    /// fields.
    /// </summary>
    private static SceneObject RareButtons(RareGachaView rare)
    {
        // The old price with a line struck through it and the new one beside it, as one node, so
        // that both can be shown or hidden together.
        var discount = Node("discount")
            .Add(
                Caption(out rare.amountValue_Multi_Discount_Before, 56)
                    .At(-40, 0)
                    .Add(Wash("strike", Palette.Attacker).Sized(56, 3).Rotated(10)),
                Numeral(out rare.amountValue_Multi_Discount_After, 80, 24).Inked(Ink.Yellow).At(28, 0)
            );
        var batch = Roll(PrimaryButton("10回まわす", RollWidth, 104), "batch_btn", Symbol.Coin, out rare.amountValue_Multi)
            .As(out rare.ExecBatch);
        // Finds the well by the name that Roll gives it, so renaming "price" there would break
        // this. The discount lies over the ordinary price and starts hidden.
        batch.Child("price").Add(discount.At(16, 0).As(out rare.amountValue_Multi_DiscountObj).Hidden());
        return Rolls(
            Roll(GreenButton("1日1回 有償限定", RollWidth, 104), "payment_btn", Symbol.Coin, out rare.amountValue_Payment)
                .As(out rare.ExecPayment),
            Roll(Button("1回まわす", RollWidth, 104), "single_btn", Symbol.Coin, out rare.amountValue).As(out rare.ExecOne),
            batch.Add(HomeScreen.Attention(out rare.Rare_Multi_Gacha_Balloon, 224).Top(-40))
        );
    }

    /// <summary>
    /// The inner As stores amountText from the bare button, before Roll names it and adds the
    /// price; the outer one stores the finished button in ExecOne or ExecBatch.
    /// </summary>
    private static SceneObject PointButtons(PointGachaView point) =>
        Rolls(
            Roll(
                    Button("1回まわす", RollWidth, 104).As(out point.amountText),
                    "single_btn",
                    Symbol.GachaPoint,
                    out point.amountValue
                )
                .As(out point.ExecOne),
            Roll(
                    PrimaryButton("10回まわす", RollWidth, 104).As(out point.amountText_Multi),
                    "batch_btn",
                    Symbol.GachaPoint,
                    out point.amountValue_Multi
                )
                .As(out point.ExecBatch)
        );

    /// <summary>
    /// The caption takes its count from the gacha, so a Num of 5 reads "5回まわす". Unlike the other
    /// pages, the press is bound right here, to the event's own view.
    /// </summary>
    private static SceneObject EventButton(EventGachaView view, GachaMasterData gacha) =>
        Rolls(
            Roll(PrimaryButton($"{gacha.Num}回まわす", RollWidth, 104), "event_btn", Symbol.Coin, out view.amountValue)
                .OnPress(view.OnExecPress)
        );

    /// <summary>
    /// Shared by all the pages, so the roll buttons keep their height on the panel when the tab
    /// changes.
    /// </summary>
    private static SceneObject Rolls(params SceneObject[] buttons) => Row("rolls", 12, buttons).Bottom(24);

    /// <summary>
    /// Turns a plain button into one with a price. The title moves up to 22 and the well sits at
    /// -20; both are 36 high, so they clear each other by 6. The title is set before the well is
    /// added, while the price's own label is not yet in the button.
    /// </summary>
    private static SceneObject Roll(SceneObject button, string name, Symbol currency, out Label price) =>
        button
            .Named(name)
            .Sounding(Click.None)
            .BoundInCode()
            .Set<Label>(title => title.Owner.Sized(RollWidth - 48, 36).At(0, 22))
            .Add(Well("price", 184, 36).At(0, -20).Add(Icon(currency, 30).Left(6), Numeral(out price, 128, 24).At(16, 0)));

    /// <summary>
    /// One window serves the rolls of all pages, because they share the engine. Its text, balance
    /// and picture are stored in the engine's PopupWindow, which must exist by the time this runs.
    /// Cancelling just closes the window, and the other button calls OnExecGacha on the engine.
    /// </summary>
    private static SceneObject Confirmation(GachaTopEngine engine)
    {
        var parts = engine.PopupWindow;
        return Window("gacha_confirm", 640, 432, out var window)
            .As(out parts.Window)
            .Titled("ガチャ確認")
            .Add(
                Parchment("question", 560, 184).Top(56).Add(Message(out parts.InfoText, 520, 176).OnParchment()),
                Well("balance", 480, 56)
                    .Top(248)
                    .Add(Picture(out parts.PointIconImage, 40, 40).Left(16), Numeral(out parts.UsePtText, 400, 26).At(20, 0)),
                ButtonRow(
                    CancelButton("やめる").OnPress(window.WindowCloseAnimation),
                    PrimaryButton("まわす")
                        .Named("exec_btn")
                        .Sounding(Click.None)
                        .OnPress(engine.OnExecGacha)
                        .As(out parts.ExecButton)
                )
            );
    }
}
