/*
 * Builds the home screen's pass layer: a window with one card per pass, and two announcements that
 * lie over it. Build makes the cards first, then gives the engine the home engine, the cards'
 * scripts and the scripts of both announcements, so that it can reach them later. Labels, icons
 * and buttons get into those scripts through out arguments while the tree is being built, so a
 * script has to exist before the parts that write into it.
 */
using Quenmoor.Content.Rewards;

namespace Quenmoor.Content.Gacha;

/// <summary>The home screen's passes, and the windows that announce a purchase and a reward.</summary>
public static class PassWindows
{
    /// <summary>
    /// Icons made for a reward row. At the cards' larger size of 96, four icons and three gaps of
    /// 12 come to 420, which just fits Inner's 424.
    /// </summary>
    private const int RewardSlots = 4;
    /// <summary>
    /// Two cards and the gap of 16 take 944 of the window's 1008, so a third pass would not fit
    /// beside them.
    /// </summary>
    private const float CardWidth = 464;
    private const float Inner = CardWidth - 40;

    /// <summary>The passes that have a card, in the master list's order.</summary>
    private static readonly int[] PassIds = [1, 2];

    public static SceneObject Build(VipPassEngine engine, HomeEngine home)
    {
        // ToList matters: the cards are walked twice, once for their scripts and once for the row.
        // A lazy Select would build them anew the second time, and PassObj would point at cards
        // that are not on screen.
        var cards = PassIds.Select(id => Card(engine, id)).ToList();
        (engine.HomeEngine, engine.PassObj) = (home, [.. cards.Select(card => card.Get<VipPassItem>())]);
        return Layer("passes")
            .Add(
                Window("vip_win", 1008, 568, out _)
                    .With(engine)
                    .Titled("パス")
                    .Closable()
                    .Shifted(0, -8)
                    .Add(Row("cards", 16, cards).Top(56)),
                Bought(out engine.BuyCompWindow),
                Taken(out engine.GetCompWindow)
            );
    }

    /// <summary>
    /// Builds both faces of a card at once: on_sale, kept as InvalidObj, and running, kept as
    /// EffectiveObj and hidden at first. They share the space from 168 downwards, so one has to be
    /// hidden whenever the other is shown.
    /// </summary>
    private static SceneObject Card(VipPassEngine engine, int passId)
    {
        var card = new VipPassItem { VipEngine = engine };
        return Cell($"pass{passId}", CardWidth, 484)
            .With(card)
            .Add(
                Node("stand")
                    .TopLeft(84, 88)
                    .Add(
                        Rays(176),
                        Picture($"Icons/item/vip{passId}", 120, 120),
                        Twinkles("twinkles", Palette.Gold, 136, 136, rate: 3)
                    ),
                Heading(out card.NameText, 280).AlignLeft().TopLeft(164, 16),
                Paragraph(out card.DescTxt, 280, 56, 18).Showing(ShownTexts.Passes).TopLeft(164, 60),
                StatRow(Symbol.Clock, "有効日数", out card.PeriodTxt, 280).TopLeft(164, 120),
                Layer("on_sale")
                    .As(out card.InvalidObj)
                    .Add(
                        Section("購入してすぐに", Inner).Top(168),
                        Row("coins", 16, PrizeWidgets.Prize(out card.PayCoin, 64, details: false), Body("有償コインを獲得"))
                            .Top(208),
                        Section("毎日もらえる", Inner).Top(280),
                        Rewards(out card.BaseRewards, 72).Top(324),
                        ShopScreen
                            .PriceButton(Button("", 208), Numeral("¥", 32), out card.PriceTxt)
                            .OnPress(card.StartBuy)
                            .As(out card.BuyBtn)
                            .Bottom(12)
                    ),
                Layer("running")
                    .Hidden()
                    .As(out card.EffectiveObj)
                    .Add(
                        Chip("有効中", Palette.Shooter).TopLeft(36, 132),
                        Section("本日の報酬", Inner).Top(168),
                        Rewards(out card.Rewards, 96).Top(232),
                        Caption("毎日0時に、新しい報酬が届きます").Top(356),
                        GreenButton("受け取る").Named("get_btn").OnPress(card.Get).As(out card.GetBtn).Bottom(12)
                    )
            );
    }

    // A live layout, so that the icons stay centred when the spare ones are hidden.
    private static SceneObject Rewards(out RewardIcon[] icons, float size)
    {
        // A lambda may not write to an out parameter, so the icon is discarded here and read back
        // from the finished prize.
        var prizes = Times(RewardSlots, _ => PrizeWidgets.Prize(out RewardIcon _, size));
        icons = [.. prizes.Select(prize => prize.Get<RewardIcon>())];
        return Row("rewards", 12, prizes).With(new RowLayout { Spacing = 12, Alignment = Alignment.Center });
    }

    /// <summary>
    /// The argument list creates parts before As and the out arguments fill its fields. The pass's
    /// picture joins the stand after the rays and the burst, so it lies in front of them.
    /// </summary>
    private static SceneObject Bought(out VipBuyCompWindow parts) =>
        Announcement("vip_bought_win", "パスを購入しました", 488, parts = new VipBuyCompWindow(), out var stand)
            .As(out parts.Window)
            .Add(
                stand.Add(
                    Picture(out parts.Item, 136, 136).Animate(Clip(0.6f).PopIn(Self, at: 0.15f, length: 0.45f, from: 0.2f))
                ),
                Strip("name", 520, 52).Top(256).Add(Heading(out parts.Name, 440)),
                Paragraph(out parts.Description, 576, 64).Aligned(Alignment.Center).Top(316).Showing(ShownTexts.Passes)
            );

    private static SceneObject Taken(out VipGetCompWindow parts) =>
        Announcement("vip_taken_win", "本日の報酬", 416, parts = new VipGetCompWindow(), out var stand)
            .As(out parts.Window)
            .Add(stand.Add(Rewards(out parts.Rewards, 104)), Body("報酬を受け取りました").Top(264));

    /// <summary>
    /// Makes the frame that both announcements share; its OK button also answers the back key. The
    /// stand is handed out but not yet placed: the caller has to add it to the window, or its rays
    /// and burst stay out of the scene.
    /// </summary>
    private static SceneObject Announcement(string name, string title, float height, Component parts, out SceneObject stand)
    {
        stand = Node("stand").Top(160).Add(Rays(264), StarBurst("burst", Palette.Gold, count: 20, reach: 180, seconds: 0.9f));
        return Window(name, 640, height, out var window)
            .With(parts)
            .Titled(title)
            .Add(ButtonRow(PrimaryButton("OK").OnBackKey().OnPress(window.WindowCloseAnimation)));
    }
}
