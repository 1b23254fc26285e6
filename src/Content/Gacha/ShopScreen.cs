/*
 * Builds the shop's scene: three shelves behind tabs, a window that confirms a purchase, its
 * receipt and a breakdown of the player's coins. The price buttons of items and sets open the
 * confirmation, whose buy button calls BuyShopItem, whereas a coin pack's button goes straight to
 * its own StartBuy. ShopEngine and its BuyCoinEngine are the shared state: the builders write
 * labels, lists and windows into them through out arguments. Confirmation and breakdown are built
 * before the screen, because buttons on it need their controllers.
 */
using Quenmoor.Content.Home;

namespace Quenmoor.Content.Gacha;

/// <summary>The shop in the market: items, coin packs and sets.</summary>
public sealed class ShopScreen : IContentModule
{
    /// <summary>
    /// The panel around the lists adds 32 to this width and 28 to the height.
    /// </summary>
    private const float ListWidth = 752;
    private const float ListHeight = 456;
    /// <summary>
    /// Two such cells and a gap of 8 make 736, the list's width less 16.
    /// </summary>
    private const float HalfCell = 364;
    /// <summary>
    /// Leaves 32 on either side in the windows that are 720 wide.
    /// </summary>
    private const float SheetWidth = 656;

    public void Build(ContentSet content)
    {
        // BuyCoinEngine has to exist before the shelves are built, since they store the pack list
        // in it. It gets the script of one template cell instead of finished packs.
        var shop = new ShopEngine
        {
            BuyCoinEngine = new BuyCoinEngine { CellTemplate = PackCell().AsTemplate().Get<CoinItem>() },
        };
        // The window is made here for its controller, but it joins the canvas after the shelves
        // and the header, so that it opens in front of them.
        var confirmation = Confirmation(shop, out var confirm);
        var breakdown = Breakdown(out var coins);
        // The order of the children is the order of the layers: backdrop and guide, then the
        // shelves and header, then the windows. The viewer for details comes last and so lies over
        // the other windows.
        content.Screen(
            SceneNames.shop_scene,
            ScreenCanvas("ShopCanvas")
                .With(shop, shop.BuyCoinEngine)
                .Add(
                    Backdrop(Backdrops.Market),
                    Navigator.Build(out _, new Vector2(0, -180), Navigator.Pose.Present).Scaled(0.8f).At(-404, -32),
                    BelowHeader("shop")
                        .Add(
                            Tabs(shop).TopRight(22),
                            Panel("shelves", ListWidth + 32, ListHeight + 28).BottomRight().Add(Shelves(shop, confirm)),
                            MenuButton(Symbol.Coin, "コイン内訳", "無償・有償の枚数", 304, 88)
                                .Named("breakdown_btn")
                                .Sounding(Click.Open)
                                .OnPress(coins.WindowOpen)
                                .BottomLeft()
                        ),
                    Header("ショップ"),
                    confirmation,
                    Receipt(shop),
                    breakdown,
                    DetailWindows.Viewer()
                )
        );
    }

    /// <summary>A button that shows a price after the currency's sign.</summary>
    public static SceneObject PriceButton(SceneObject button, SceneObject sign, out Label price) =>
        button
            .Named("buy_btn")
            .As(out price)
            .Set<Label>(label => label.Owner.Sized(button.Size.X - 64, 36).At(14, 2))
            .Add(sign.Left(16, 2));

    // Each lit tab lies over its unlit twin, which is the button.
    private static SceneObject Tabs(ShopEngine shop) =>
        Node("tabs", 740, 68)
            .Add(
                Face("item_tab", "off", Symbol.Item, "アイテム", -250)
                    .Pressable(Click.Tab)
                    .Still()
                    .OnPress(shop.ChangeTabItem)
                    .As(out shop.ItemTabOff),
                Face("coin_tab", "off", Symbol.Coin, "コイン", 0)
                    .Pressable(Click.Tab)
                    .Still()
                    .OnPress(shop.ChangeTabCoin)
                    .As(out shop.CoinTabOff),
                Face("set_tab", "off", Symbol.Gift, "セット", 250)
                    .Pressable(Click.Tab)
                    .Still()
                    .OnPress(shop.ChangeTabCampaign)
                    .As(out shop.CampaignTabOff),
                Face("item_lit", "on", Symbol.Item, "アイテム", -250).Hidden().As(out shop.ItemTabOn),
                Face("coin_lit", "on", Symbol.Coin, "コイン", 0).Hidden().As(out shop.CoinTabOn),
                Face("set_lit", "on", Symbol.Gift, "セット", 250).Hidden().As(out shop.CampaignTabOn)
            );

    /// <summary>
    /// Makes either half of a tab; the state picks tab_on or tab_off. At -250, 0 and 250, faces of
    /// 240 leave gaps of 10 and fill the 740 of the tab bar exactly.
    /// </summary>
    private static SceneObject Face(string name, string state, Symbol symbol, string title, float x) =>
        Picture($"Theme/tab_{state}", 240, 68)
            .Named(name)
            .At(x, 0)
            .Add(Row("title", 8, Icon(symbol, 40), Numeral(title, size: 26)));

    /// <summary>
    /// The three pages lie on top of one another. The item page starts visible and the other two
    /// hidden, so whoever shows one has to hide the last. For sets, CampaignWindow is the whole
    /// page with its crest, while the controller belongs to the list inside it.
    /// </summary>
    private static SceneObject Shelves(ShopEngine shop, WindowControler confirm) =>
        Layer("lists")
            .As(out shop.ScrollObject)
            .Add(
                RecyclingList("items", ListWidth, ListHeight, ItemCell(confirm))
                    .As(out shop.ItemControllerLimitedScript)
                    .SlidingIn(24, 0)
                    .As(out shop.ItemWindow),
                ScrollArea("packs", ListWidth, ListHeight, PackGrid().As(out shop.BuyCoinEngine.CoinList))
                    .SlidingIn(24, 0)
                    .Hidden()
                    .As(out shop.CoinWindow),
                // Sets are few; the faint crest under them makes the short list look meant.
                Layer("set_page")
                    .Add(
                        Picture("Theme/crest", 240, 240).Tinted(Color.White.WithAlpha(0.08f)).Bottom(32),
                        RecyclingList("sets", ListWidth, ListHeight, SetCell(confirm))
                            .As(out shop.CampaignItemControllerLimitedScript)
                    )
                    .SlidingIn(24, 0)
                    .Hidden()
                    .As(out shop.CampaignWindow)
            );

    /// <summary>
    /// The size fitter lets the content grow with its rows, which is what gives the area something
    /// to scroll. Six packs need 3 * 140 + 2 * 8 = 436 before padding and fit the height of 456; a
    /// seventh starts a fourth row and overflows.
    /// </summary>
    private static SceneObject PackGrid() =>
        Node("content", ListWidth - 16, ListHeight)
            .With(
                new GridLayout
                {
                    CellSize = new(HalfCell, 140),
                    Spacing = new(8),
                    Columns = 2,
                    Padding = new Insets(0, 8),
                },
                new SizeFitter { FitHeight = true }
            );

    /// <summary>
    /// An item's cell is half as wide as the shelf and adds just a title to the common goods cell.
    /// The title starts at 108, clear of the icon, which ends at 96.
    /// </summary>
    private static SceneObject ItemCell(WindowControler confirm)
    {
        var cell = new ShopScrollContentItem();
        return Goods(cell, HalfCell, confirm).Add(Body(out cell.TitleText, 240).AlignLeft().TopLeft(108, 10));
    }

    /// <summary>
    /// A set takes the full width, 736, for its description, time limit and count. The description
    /// ends at 516, before the count, which begins at 544, and the button, which begins at 580.
    /// </summary>
    private static SceneObject SetCell(WindowControler confirm)
    {
        var cell = new ShopScrollCampaignContentItem();
        return Goods(cell, ListWidth - 16, confirm)
            .Add(
                Body(out cell.TitleText, 400).Inked(Ink.Yellow).AlignLeft().TopLeft(108, 8),
                Text("", 18, Ink.Plain, 408).As(out cell.DescriptionText).AlignLeft().Left(108, -2),
                Caption(out cell.TimeLimitText, 240).Inked(Ink.Red).AlignLeft().BottomLeft(108, 10),
                Caption(out cell.LimitNumText, 176).AlignRight().TopRight(16, 14)
            );
    }

    /// <summary>
    /// Lays out what items and sets have in common and fills the fields of their shared base,
    /// ShopCell. One press on the price runs two handlers: the cell's ButtonAction, added first,
    /// and the opening of the confirmation.
    /// </summary>
    private static SceneObject Goods(ShopCell cell, float width, WindowControler confirm)
    {
        // Has to come before the layout, which stores the icon's images in this object and then
        // attaches it to the same icon.
        cell.ItemImage = new VariableIcon();
        return Cell("goods", width, 104)
            .With(cell)
            .Add(
                PrizeIcon(out cell.ItemImage.m_Images, 84)
                    .With(cell.ItemImage)
                    .Pressable(Click.None)
                    .Still()
                    .WithDetails()
                    .Left(12),
                PriceButton(SmallButton("", 144), Icon(Symbol.Coin, 28), out cell.priceText)
                    .Sounding(Click.Open)
                    .OnPress(cell.ButtonAction)
                    .OnPress(confirm.WindowOpen)
                    .As(out cell.Button)
                    .BottomRight(12, 12),
                // Stamped on the button's coin, the reason reads as the button's state, not as a second notice
                // beside a set's count, and the price stays in sight. Its two lines stand close and barely slant,
                // so that it keeps within the button.
                Paragraph(out cell.notBuyText, 56, 40, 18)
                    .Inked(Ink.Red)
                    .Aligned(Alignment.Center)
                    .Set<Label>(label => label.LineSpacing = 1)
                    .Rotated(-4)
                    .BottomRight(96, 14)
                    .Hidden()
            );
    }

    /// <summary>
    /// Takes no confirmation window, unlike the goods cells. The lower row is tight: the chip ends
    /// at 108, the period runs from 116 to 220, and the price button begins at 224.
    /// </summary>
    private static SceneObject PackCell()
    {
        var cell = new CoinItem();
        return Cell("pack", HalfCell, 140)
            .With(cell)
            .Add(
                Picture("Theme/glow", 144, 144).Tinted(Palette.Gold.WithAlpha(0.35f)).Left(-12, 4),
                Picture(out cell.CoinImage, 104, 104).Left(8, 4),
                Body(out cell.NameText, 236).Inked(Ink.Yellow).AlignLeft().TopLeft(116, 8),
                Paragraph(out cell.DescTxt, 236, 48, 18).Showing(ShownTexts.CoinPacks).TopLeft(116, 38),
                PriceButton(SmallButton("", 128), Numeral("¥", 24, 20), out cell.PriceTxt)
                    .OnPress(cell.StartBuy)
                    .As(out cell.BuyBtn)
                    .BottomRight(12, 8),
                Layer("limited")
                    .As(out cell.LimitedObj)
                    .Add(
                        Chip("限定", Palette.Attacker, 96).As(out cell.LimitTxt).BottomLeft(12, 16),
                        Numeral(out cell.PeriodTxt, 104, 20).AlignLeft().BottomLeft(116, 16)
                    )
            );
    }

    /// <summary>
    /// Two pairs of parts share a place, and the second of each pair starts hidden: the number
    /// owned and the purchases left, then the coin change and the extension's rows. Whoever shows
    /// one has to hide its twin, or they overlap.
    /// </summary>
    private static SceneObject Confirmation(ShopEngine shop, out WindowControler window)
    {
        // ShopEngine has to supply this object itself, since the builder just fills its fields.
        var parts = shop.BuyCheckPopupWindows;
        // The call assigns window before the rest of the chain runs, so the cancel button can
        // already use it.
        return Window("buy_win", 720, 472, out window)
            .As(out shop.BuyPopup)
            .Titled("購入の確認")
            .Add(
                Sheet(parts)
                    .Add(
                        StatRow("所持数", out parts.HaveText, 240).BottomRight(16, 16).As(out parts.HavePlate),
                        StatRow("残りの購入回数", out parts.CanBuyNumTxt, 240)
                            .BottomRight(16, 16)
                            .Hidden()
                            .As(out parts.CanBuyNumObj)
                    ),
                Column(
                        "coins",
                        12,
                        ChangeRow("所持コイン", out parts.CoinBeforeText, out parts.CoinAfterText, SheetWidth),
                        Body("購入します。よろしいですか？")
                    )
                    .Top(272)
                    .As(out parts.CoinUseObj),
                Column(
                        "extension",
                        8,
                        ChangeRow("増築した回数", out parts.ExNumTxt, out parts.ExAfNumTxt, SheetWidth),
                        ChangeRow("所持できる数", out parts.MaxHaveNumTxt, out parts.MaxHaveAfNumTxt, SheetWidth)
                    )
                    .Top(272)
                    .Hidden()
                    .As(out parts.ExpansionObj),
                ButtonRow(
                    CancelButton().OnPress(window.WindowCloseAnimation),
                    PrimaryButton("購入する").OnPress(shop.BuyShopItem)
                )
            );
    }

    /// <summary>
    /// Fills a separate parts object, so the receipt has its own labels beside those of the
    /// confirmation. The burst sits at 88, the middle of the icon: 24 + 128 / 2.
    /// </summary>
    private static SceneObject Receipt(ShopEngine shop) =>
        Window("bought_win", 720, 376, out var window)
            .As(out shop.BuyResultPopup)
            .Titled("購入しました")
            .Add(
                Sheet(shop.BuyCheckoutPopupWindows)
                    .Add(StarBurst("burst", Palette.Gold, count: 20, reach: 140, seconds: 0.9f).Left(88)),
                ButtonRow(PrimaryButton("OK").OnBackKey().OnPress(window.WindowCloseAnimation))
            );

    /// <summary>
    /// Shared by confirmation and receipt; the caller's parts object decides whose fields are
    /// filled. It ends at 60 + 200 = 260, and the confirmation's rows follow at 272, so a taller
    /// sheet means moving those. The description may come from an item or a set, which is why both
    /// groups of texts are declared.
    /// </summary>
    private static SceneObject Sheet(ShopEngine.BuyCheckoutPopupWindow parts) =>
        Well("goods", SheetWidth, 200)
            .Top(60)
            .Add(
                Picture(out parts.IconImage, 128, 128).Left(24),
                Heading(out parts.TitleText, 464).AlignLeft().TopLeft(176, 16),
                Paragraph(out parts.DescriptionText, 464, 80).TopLeft(176, 60).Showing(ShownTexts.Items.Concat(ShownTexts.Sets)),
                Amount(Symbol.Coin, out parts.PriceText, 152).BottomLeft(180, 16)
            );

    /// <summary>
    /// With creates the script and hands it out as coins, so it has to come before the rows that
    /// fill its labels. The total is a label of its own; nothing here adds up the two amounts above
    /// it.
    /// </summary>
    private static SceneObject Breakdown(out WindowControler window) =>
        Window("breakdown_win", 560, 320, out window)
            .With(out CoinPreviewWindow coins)
            .Titled("コイン内訳")
            .Closable()
            .Add(
                Column(
                        "coins",
                        12,
                        StatRow("無償コイン", out coins.CoinFreeText, 480),
                        StatRow("有償コイン", out coins.CoinPaymentText, 480),
                        Divider(480),
                        StatRow(Symbol.Coin, "合計", out coins.CoinTotalText, 480)
                    )
                    .Top(72),
                Caption("購入したコインは有償コインになります").Bottom(32)
            );
}
