/*
 * Lays out the arena's top view, the choice of a rival, the prize tables and the rankings, and
 * ties them to the engines that run them. Layout makes the PvpMenuEngine with two of its helpers,
 * then passes them to one builder per view; the builders store labels, images and objects in
 * engine fields through out arguments and bind buttons to engine methods. The prize tables and the
 * rankings share Board and Standing. The help pages call Layout too and find objects by name, so
 * names are part of the contract.
 */
using Quenmoor.Content.Rewards;
using static Quenmoor.Content.Modes.ModeWidgets;

namespace Quenmoor.Content.Modes;

/// <summary>The arena's top screen with its rivals, prize tables and rankings.</summary>
public sealed class ArenaScreen : IContentModule
{
    private const int PartySize = 5;
    /// <summary>
    /// The size of a list page, on which Board also relies: its panel is 32 wider than this and, at
    /// 500, 48 taller than ListHeight. Rows are 16 narrower, 784.
    /// </summary>
    private const float ListWidth = 800;
    private const float ListHeight = 452;

    /// <summary>
    /// The details viewer is added here and not in Layout, so the help pages, which use Layout
    /// alone, do without it.
    /// </summary>
    public void Build(ContentSet content) => content.Screen(SceneNames.pvp_top_scene, Layout(), DetailWindows.Viewer());

    internal static SceneObject Layout()
    {
        // Both helpers must exist before the tree is built, because Top stores its own window in
        // PvpRivalSelect and binds buttons to methods of both.
        var arena = new PvpMenuEngine { PvpRivalSelect = new PvpRivalSelect(), PvpRankRewardWindow = new PvpRankRewardWindow() };
        return ScreenCanvas("PvpCanvas")
            .With(arena)
            .Add(
                Backdrop("Modes/arena"),
                Top(arena).As(out arena.PvpRivalSelect.PvpTopWindow),
                Rivals(arena.PvpRivalSelect).Hidden(),
                Prizes(arena.PvpRankRewardWindow),
                Rankings(arena),
                Header("アリーナ").As(out arena.StaminaChanger)
            );
    }

    /// <summary>
    /// The help points at battle_btn, prizes_btn, time_left and week/standing, so renaming these
    /// objects means changing the help as well. The pairs of figures, 220 + 16 + 220, come to 456,
    /// the width of the medal row below them.
    /// </summary>
    private static SceneObject Top(PvpMenuEngine arena) =>
        BelowHeader("top")
            .Add(
                Panel("week", 520, 432)
                    .Left(24, -8)
                    .Titled("今週の戦績")
                    .Add(
                        Row(
                                "standing",
                                16,
                                Figure("順位", out arena.nowRanking, 220, Ink.Yellow),
                                Figure("ポイント", out arena.nowPoint, 220, Ink.Yellow)
                            )
                            .Top(64),
                        Row("fights", 16, Figure("対戦数", out arena.battleNum, 220), Figure("勝利数", out arena.winNum, 220))
                            .Top(168),
                        StatRow(Symbol.Medal, "所持している勲章", out arena.exchangeItemNum, 456).Top(280),
                        TimeLeft(arena).Bottom(40)
                    ),
                Column(
                        "menu",
                        12,
                        MenuButton(Symbol.Ranking, "ランキング", "今週の順位を見る", 400, 88)
                            .Named("ranking_btn")
                            .OnPress(arena.SetupRanking),
                        MenuButton(Symbol.Crown, "前回のランキング", "先週の順位を見る", 400, 88)
                            .Named("last_ranking_btn")
                            .OnPress(arena.SetupLastRanking)
                            .As(out arena.BeforeRankButton),
                        MenuButton(Symbol.Gift, "報酬一覧", "週の終わりに贈られる品", 400, 88)
                            .Named("prizes_btn")
                            .OnPress(arena.PvpRankRewardWindow.OpenWindow),
                        MenuButton(Symbol.Medal, "交換所", "勲章を品物と交換する", 400, 88)
                            .Named("exchange_btn")
                            .OnPress(arena.GoToExchange),
                        PrimaryButton("対戦する", 400, 96)
                            .Named("battle_btn")
                            .OnPress(arena.PvpRivalSelect.Open)
                            .As(out arena.battleBtn)
                    )
                    .Right(48)
            )
            .SlidingIn(-32, 0);

    /// <summary>
    /// The day number and its unit are handed over as objects besides the number's label, so the
    /// days can be switched apart from the hours. NormalText receives the whole row, not a label.
    /// </summary>
    private static SceneObject TimeLeft(PvpMenuEngine arena) =>
        Row(
                "time_left",
                4,
                Icon(Symbol.Clock, 36),
                Body("終了まで あと", 160),
                Numeral(out arena.dateNum, 40, 30).As(out arena.DateNumObj),
                Body("日", 32).As(out arena.DateTxtObj),
                Numeral(out arena.hourNum, 48, 30),
                Body("時間", 56).As(out arena.hourTxt)
            )
            .As(out arena.NormalText);

    private static SceneObject Rivals(PvpRivalSelect select)
    {
        // The slots come first because the row below turns them into cells. A cell's index, 0 to
        // 2, goes both into its name and to SelectEnemy, so the order of the slots is the order on
        // screen.
        select.slots = Times(3, _ => new PvpRivalSelect.RivalSlot());
        // Both parties stand 88 above the bottom to clear the buttons. The own line-up is 840
        // wide, and 840 × 0.66 is about 554, just inside its 556 node. On the other side the
        // prompt, the rival's party and the strength plate share one node and go to select as
        // three objects; the prompt and the party overlap, so they are meant to take turns.
        return BelowHeader("rivals")
            .With(select)
            .Add(
                Row(
                        "slots",
                        12,
                        select.slots.Select(
                            (slot, index) => Rival(slot).Named($"rival{index}").OnPress(select.SelectEnemy, index)
                        )
                    )
                    .Top(),
                Node("own", 556, 280)
                    .BottomLeft(0, 88)
                    .Add(
                        // Wide and small enough that five heroes stand apart, not through each other's shields.
                        PartyViews.LineUp(out select.PartyObjController, 840, 264, arrowsLow: true).Scaled(0.66f).At(0, -40),
                        Strength(out select.myPtName, out select.myPtNum, out select.speedIcon).Top()
                    ),
                Numeral("VS", 96, 48).Inked(Ink.Red).At(0, -72),
                Node("theirs", 520, 280)
                    .BottomRight(0, 88)
                    .Add(
                        ChoosePrompt().As(out select.ChoosePrompt),
                        Lineup("party", PartySize, out select.enemyParty, 88).At(0, -112).As(out select.EnemyPartyObj),
                        Strength(out select.selectEnemyName, out select.selectEnemyPower, out select.enemySpdIcon)
                            .Top()
                            .As(out select.EnemyPowerWinObj)
                    ),
                Row(
                        "buttons",
                        32,
                        Button("相手を探し直す", 264).Named("redraw_btn").OnPress(select.SetEnemyList),
                        PrimaryButton("バトル開始", 264).Named("start_btn").OnPress(select.BattleStart)
                    )
                    .Bottom()
            )
            .SlidingIn(48, 0);
    }

    /// <summary>
    /// The hint speaks of three opponents above, so it depends on the three slots and on their row
    /// being at the top. The arrow's negative offset lifts its edge 16 units over the top of this
    /// node.
    /// </summary>
    private static SceneObject ChoosePrompt() =>
        Node("choose", 480, 240)
            .Add(
                Picture("Theme/glow", 240, 240).Tinted(Palette.Gold.WithAlpha(0.3f)).At(0, 24),
                Icon(Symbol.Arena, 120).At(0, 24),
                Icon(Symbol.ArrowUp, 48).Bobbing(0, 6, 1.2f).Top(-16),
                Plate("hint", 440, 48).Add(Body("上の三人から対戦相手を選ぼう", 400)).Bottom()
            );

    /// <summary>
    /// The portrait ends at 16 + 96 = 112 and the text column starts at 124; with a width of 220 it
    /// ends at 344, leaving 16 of the cell's 360. The name and the press handler are added by
    /// Rivals, which knows the index.
    /// </summary>
    private static SceneObject Rival(PvpRivalSelect.RivalSlot slot) =>
        Cell("rival", 360, 160)
            .With(slot)
            .Add(
                Portrait(slot.Leader, 96).TopLeft(16, 16),
                Caption("Lv", 32).BottomLeft(24, 16),
                Numeral(out slot.enemyLv, 48).AlignLeft().BottomLeft(60, 12),
                Body(out slot.enemyName, 220).AlignLeft().Verbatim().TopLeft(124, 18),
                StatRow("総戦力", out slot.enemyPower, 220).TopLeft(124, 60),
                StatRow("ポイント", out slot.enemyPoint, 220).TopLeft(124, 104),
                Highlight().As(out slot.SelectObj).Hidden()
            )
            .Pressable(Click.Tab)
            .Still();

    /// <summary>
    /// Used for both sides of the match. The offsets on the right count from the plate's right edge
    /// and build on one another: the speed picture covers 16 to 88, the power 96 to 200 and the
    /// icon 204 to 236. The name ends at 228 from the left, 16 short of the icon, so widening one
    /// part means moving its neighbours.
    /// </summary>
    private static SceneObject Strength(out Label name, out Label power, out Image speed) =>
        Plate("strength", 480, 48)
            .Add(
                Body(out name, 208).AlignLeft().Verbatim().Left(20),
                Icon(Symbol.Power, 32).Right(204),
                Numeral(out power, 104).Inked(Ink.Yellow).AlignRight().Right(96),
                Picture(out speed, 72, 36).Right(16)
            );

    private static SceneObject Prizes(PvpRankRewardWindow window)
    {
        // Both lists have the same size because they take turns in the same panel. The points
        // table is the one left visible at the start, matching the first tab.
        var byPoints = ScrollColumn("by_points", ListWidth, ListHeight, out window.PointRewardList);
        var byRank = ScrollColumn("by_rank", ListWidth, ListHeight, out window.RankRewardList).Hidden();
        // The window keeps the RankRewardNode of a template row. Get can find it because PrizeRow
        // attaches it to the cell through With.
        window.RankRewardNode = PrizeRow().AsTemplate().Get<RankRewardNode>();
        // TabRow and Board must be given the same Tables: the first receives the pages, the second
        // puts Tables.Pages into the panel. TabRow is an argument, so it has run before Board
        // reads them.
        return Board(
            "prizes",
            window,
            TabRow(
                window.Tables,
                ("ポイント報酬", window.DispPointReward, byPoints),
                ("順位報酬", window.DispRankReward, byRank)
            ),
            window.Tables,
            Standing(out window.MyRanking, out window.NowPoint)
                .Add(Message("報酬は週の終わりに\nギフトへ届きます", 216, 72).Bottom(16))
        );
    }

    /// <summary>
    /// Prize i has its icon at 248 + 264i and its name at 318 + 264i. For the first that is an icon
    /// from 248 to 312 and a name from 318 to 506; the second begins at 512 and ends at 770, inside
    /// the row's 784.
    /// </summary>
    private static SceneObject PrizeRow()
    {
        // The arrays need their two elements before the cell is built, since the lambdas below
        // write into them through out.
        var row = new RankRewardNode { RewardImg = new RewardIcon[2], rewardNameTxt = new Label[2] };
        return Cell("row", ListWidth - 16, 88)
            .With(row)
            .Add(
                Picture(out row.RankingSimbol, 48, 48).Left(12),
                Numeral(out row.ptTxt, 176, 22).AlignLeft().Left(64),
                Highlight().As(out row.NowRankingIcon)
            )
            .Add(Times(2, i => PrizeWidgets.Prize(out row.RewardImg[i], 64, counted: false).Left(248 + 264 * i)))
            .Add(Times(2, i => Caption(out row.rewardNameTxt[i], 188).Inked(Ink.Plain).AlignLeft().Left(318 + 264 * i)));
    }

    private static SceneObject Rankings(PvpMenuEngine arena)
    {
        // The engine has to bring its own arenaRanking; Layout does not set it, and this method
        // writes to its fields at once.
        var ranking = arena.arenaRanking;
        // The assignment doubles as the argument, so the engine and the page share one window
        // controller.
        return Board(
            "rankings",
            ranking.Window = new WindowControler(),
            TabRow(
                ranking.Lists,
                ("上位", arena.DispTopRanking, List("tops")),
                ("フレンド", arena.DispFriendRanking, List("friends")),
                ("自分", arena.DispMyRanking, List("mine"))
            ),
            ranking.Lists,
            Standing(out ranking.nowRanking, out ranking.nowPoint).Add(Message(out ranking.infoText, 216, 72).Bottom(16))
        );

        // A list gets its own row and its own scroll engine, so the three tabs share no scrolling
        // state.
        static SceneObject List(string name) =>
            RecyclingList(name, ListWidth, ListHeight, RankingRow()).DrivenBy(new PvpScrollEngine());
    }

    private static SceneObject RankingRow()
    {
        var row = new RankingNode();
        // The cell is kept in a variable because the portrait inside it needs the whole row as the
        // target of its details.
        var cell = Cell("row", ListWidth - 16, 88).With(row);
        // The second argument of Left counts upwards from the middle, so the name at 16 stands
        // above the level at -18. The name ends at 188 + 360 = 548 and the points begin at 784 -
        // 24 - 200 = 560.
        return cell.Add(
            Picture(out row.RankPlate, 80, 80).Left(8).Add(Numeral(out row.RankText, 72, 22).At(0, 4)),
            Portrait(row.Portrait, 72).Pressable(Click.None).WithDetails(cell).Left(100),
            Body(out row.UserNameText, 360).AlignLeft().Verbatim().Left(188, 16),
            Caption(out row.UserLvText, 240).AlignLeft().Left(188, -18),
            Numeral(out row.PointText, 200, 26).Inked(Ink.Yellow).AlignRight().Right(24),
            Highlight().As(out row.NowRankingIcon)
        );
    }

    /// <summary>
    /// Both boards add a message 72 high and 16 above the bottom, which takes the strip from 272 to
    /// 344 of the panel's 360. The figures have to end above that.
    /// </summary>
    private static SceneObject Standing(out Label rank, out Label points) =>
        Panel("standing", 256, 360)
            .Add(
                Heading("あなたの戦績", 216).Top(24),
                Figure("順位", out rank, 208, Ink.Yellow).Top(72),
                Figure("ポイント", out points, 208, Ink.Yellow).Top(172)
            );

    /// <summary>
    /// The common frame of the prize and ranking pages. It has its own backdrop and reads
    /// pages.Pages while building, so the tabs must be complete when it is called.
    /// </summary>
    private static SceneObject Board(
        string name,
        WindowControler window,
        SceneObject tabs,
        TabbedPages pages,
        SceneObject aside
    ) =>
        Page(name, window)
            .Add(
                Backdrop("Modes/arena"),
                BelowHeader("body")
                    .Add(
                        tabs.TopLeft(24),
                        Panel("board", ListWidth + 32, 500).BottomLeft().Add(pages.Pages),
                        aside.TopRight(0, 48)
                    )
            );
}
