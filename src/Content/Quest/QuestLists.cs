/*
 * Builds the panels that list quests and fills the fields of the controllers passed in, through
 * out arguments and As. MainLine and Daily differ in their row templates and in the facts beside
 * the list, and both hand these to Sheet for the common layout. The rows come from Entry, which
 * takes what is peculiar to a kind of row as extras. Missions stands apart: it builds a window
 * with a fixed number of slots.
 */
using static Quenmoor.Content.Quest.MapWidgets;
using static Quenmoor.Content.Rewards.PrizeWidgets;

namespace Quenmoor.Content.Quest;

/// <summary>The quests of a stage, main or daily, and the window of a quest's missions.</summary>
internal static class QuestLists
{
    private const float SideWidth = 336;
    private const float ListWidth = 760;
    /// <summary>
    /// 760 - 16 = 744, so a row leaves 16 units of the list's width free.
    /// </summary>
    private const float RowWidth = ListWidth - 16;
    private const float RowHeight = 148;
    private const float Height = 548;
    /// <summary>
    /// Three icons of 72 with gaps of 6 take 3 * 72 + 2 * 6 = 228 of the 244 units in Spoils. A
    /// fourth would need 306 and stick out.
    /// </summary>
    private const int ShownDrops = 3;

    public static SceneObject MainLine(QuestSelect list)
    {
        // The template is not added to the sheet; the list gets at it through this field.
        MainRow().AsTemplate().As(out list.m_TemplateStageNode);
        // The reward object is read here, not created, so the QuestSelect must already hold one.
        // The out arguments below fill its fields.
        var reward = list.m_StageReward;
        return Sheet(
            "quest_select",
            list,
            Node("reward", SideWidth - 40, 160)
                .Add(
                    Section("ステージクリア報酬", SideWidth - 40).Top(),
                    Prize(out reward.m_StageRewardIcon, 88, counted: false).BottomLeft(8, 20),
                    Paragraph(out reward.m_StageRewardText, 184, 88, 22).AlignLeft().BottomLeft(108, 20),
                    Chip("獲得済み", Palette.Crimson, 104)
                        .Named("got")
                        .Rotated(8)
                        .BottomLeft(0, 16)
                        .As(out reward.m_StageRewardGetImage)
                ),
            ScrollColumn("quest_list", ListWidth, Height - 76, out list.m_List, 4).As(out list.m_Scroll),
            Row(
                    "modes",
                    8,
                    ModeTab("normal", list.OnClickNormalMode).As(out list.m_NormalBtnImg),
                    ModeTab("hard", list.OnClickHardMode).As(out list.m_HardBtnImg)
                )
                .As(out list.m_ModeChangeTab)
        );
    }

    public static SceneObject Daily(DailyQuestSelect list)
    {
        // One scroll column serves two kinds of row. Both templates come from Entry, so they have
        // the same size and differ in their extras.
        WeekdayRow().AsTemplate().As(out list.m_TemplateDailyStageNode);
        LimitRow().AsTemplate().As(out list.m_TemplateRebirthStageNode);
        // As with the stage reward, m_CountDown must already exist on the list, because the
        // timer's label is written into it.
        return Sheet(
            "daily_quest_select",
            list,
            Node("time", SideWidth - 40, 160)
                .Add(
                    Section("残り時間", SideWidth - 40).Top(),
                    Icon(Symbol.Clock, 64).BottomLeft(16, 32),
                    Numeral(out list.m_CountDown.m_TimerText, 192, 36).Named("timer").Inked(Ink.Green).BottomLeft(88, 38)
                ),
            ScrollColumn("daily_list", ListWidth, Height - 76, out list.m_StageList, 4),
            Caption("アイコンの長押しで報酬を確認できます")
        );
    }

    public static SceneObject Missions(MissionInfo info)
    {
        // The items are made first, so that the controller's array and the window's panels share
        // them. Three panels of 112 with two gaps of 8 take 352, which from 64 down ends at 416 in
        // a window of 448. MissionSlots also sets the number of stars in a quest row, which keeps
        // the two in step.
        info.m_DispMissionInfos = Times(MissionSlots, _ => new MissionInfoItem());
        return Window("mission_info", 800, 448, out _)
            .With(info)
            .Titled("クエストミッション")
            .Add(Column("missions", 8, info.m_DispMissionInfos.Select(Mission)).Top(64))
            .Closable();
    }

    /// <summary>
    /// The heights here depend on one another. On the left, the facts start at 312 and both callers
    /// make them 160 high, so they end at 472 and leave 76 of the 548 for the power row. On the
    /// right, the bar takes 76 and the ground starts at 84, while the rows, 548 - 76 = 472 high and
    /// set on the bottom edge, begin right under the bar. A change to the bar's height has to be
    /// repeated in both callers' scroll columns.
    /// </summary>
    private static SceneObject Sheet(string name, QuestList list, SceneObject facts, SceneObject rows, SceneObject corner) =>
        Overlay(name, list)
            .Add(
                BelowHeader("body")
                    .Add(
                        Panel("stage", SideWidth, Height)
                            .Left()
                            .Add(
                                Picture("Theme/glow", 320, 280).Tinted(Palette.Gold.WithAlpha(0.45f)).Top(-8),
                                Managed(out list.m_StageImage, 0).Sized(240, 216).Top(20).Bobbing(0, 4, 3),
                                Heading(out list.m_StageName, SideWidth - 40).Top(240),
                                Divider(SideWidth - 56).Top(284),
                                facts.Top(312),
                                StatRow(Symbol.Power, "パーティ戦力", out list.m_TotalPower, SideWidth - 40).Bottom(28)
                            )
                            .SlidingIn(-96, 0),
                        Node("quests", ListWidth, Height)
                            .Right()
                            .Add(
                                Panel("bar", ListWidth, 76).Top().Add(Section("クエスト", 280).Left(24), corner.Right(28)),
                                Panel("ground", ListWidth, Height - 84).Top(84).As(out list.m_Ground),
                                rows.Bottom(0, 8)
                            )
                            .SlidingIn(96, 0)
                    )
            );

    /// <summary>
    /// The mode is part of the asset's name as well as the node's: "hard" loads level_hard_off and
    /// names the node hard_tab. Both tabs start with their "off" picture, and the list holds their
    /// images to change them.
    /// </summary>
    private static SceneObject ModeTab(string mode, Action choose) =>
        Picture($"Icons/common/level_{mode}_off").Named($"{mode}_tab").Pressable(Click.Tab).OnPress(choose);

    /// <summary>
    /// The shared parts reach 440 from the left, where the clear chip ends (352 + 88). Extras are
    /// pinned to the right and have the remaining 304 of the row's 744 units; anything wider would
    /// run into the chip.
    /// </summary>
    private static SceneObject Entry(QuestRow row, params SceneObject[] extras) =>
        Cell("quest", RowWidth, RowHeight)
            .With(row)
            .Add(
                Icon(Symbol.Attack, 44).TopLeft(20, 20),
                Numeral(out row.m_StageName, 280, 28).Named("name").AlignLeft().TopLeft(72, 22),
                StatRow(Symbol.Power, "敵戦力", out row.m_EnemyTotalPower, 208).BottomLeft(20, 24),
                StatRow(Symbol.Stamina, "消費行動力", out row.m_ActNum, 196).BottomLeft(236, 24),
                Chip("CLEAR", Palette.Royal, 88).Named("clear").TopLeft(352, 28).As(out row.m_ClearIcon)
            )
            .Add(extras)
            .Pressable()
            .Still()
            .OnPress(row.OnSelectQuest);

    private static SceneObject MainRow()
    {
        var row = new QuestNode();
        // The out images are discarded because the row needs the nodes. The next line reads the
        // images back from those nodes in the same order, so the first entry of m_MissionStars is
        // the first star in the row.
        var stars = Times(MissionSlots, _ => Picture(out Image _, 56, 56));
        row.m_MissionStars = [.. stars.Select(star => star.Get<Image>())];
        return Entry(
            row,
            Row("stars", 4, stars).TopRight(44, 16),
            SmallButton("ミッション", 176)
                .Named("mission_btn")
                .Sounding(Click.Open)
                .OnPress(row.OnSelectMissionInfo)
                .BottomRight(44, 20)
                .As(out row.m_MissionInfoBtn)
        );
    }

    private static SceneObject WeekdayRow()
    {
        var row = new DailyStageNode();
        // The icons are collected from the nodes below, so the out value is not needed here. Drop
        // still needs the row, to pass a tap on to its OnSelectQuest.
        var drops = Times(ShownDrops, _ => Drop(row, out var _));
        row.m_RewardItems = [.. drops.Select(drop => drop.Get<RewardIcon>())];
        // Both Spoils wells sit at the same place on the right, so showing the two together would
        // lay one over the other. The row holds them as separate objects to switch between them.
        return Entry(
            row,
            Spoils("主な報酬", Row("drops", 6, drops)).As(out row.m_RewardItemObj),
            Spoils(
                    "獲得強化Pt",
                    Row("points", 12, Drop(row, out row.m_RewardStrpoint), Numeral(out row.m_RewardText, 120, 30).AlignLeft())
                )
                .As(out row.m_RewardStrPointObj)
        );
    }

    private static SceneObject LimitRow()
    {
        var row = new RebirthStageNode();
        var reward = Row("reward", 12, Drop(row, out row.m_RewardIcon), Numeral(out row.m_ClearReward, 72, 30).AlignLeft());
        // The whole entry, not a button inside it, is what m_BattleBtn refers to.
        return Entry(row, Spoils("クリア報酬", reward)).As(out row.m_BattleBtn);
    }

    // The icon takes the pointer for its long press, so it passes a tap on to its row.
    private static SceneObject Drop(QuestRow row, out RewardIcon icon) =>
        Prize(out icon, 72, counted: false).Sounding(Click.Decide).OnPress(row.OnSelectQuest);

    /// <summary>
    /// The well is 116 high: the caption hangs from its top edge and the things stand 10 above its
    /// bottom, which leaves room for icons of 72.
    /// </summary>
    private static SceneObject Spoils(string caption, SceneObject things) =>
        Well("spoils", 244, 116).Right(16).Add(Text(caption, 18, Ink.Brass).Top(4), things.Bottom(10));

    /// <summary>
    /// The "open" and "cleared" cells have the same size and place, and the item holds both to show
    /// the one that fits. Text, reward and stamp are added after them and so lie over either cell.
    /// The prize is made without details of its own, and the panel as a whole takes the press for
    /// them.
    /// </summary>
    private static SceneObject Mission(MissionInfoItem item) =>
        Node("mission", 736, 112)
            .With(item)
            .Add(
                Cell("open", 736, 112).Add(Icon(Symbol.StarEmpty, 64).Left(20)).As(out item.notClearWindow),
                Cell("cleared", 736, 112, selected: true).Add(Icon(Symbol.Star, 64).Left(20)).As(out item.clearWindow),
                Numeral(out item.missionText, 504).AlignLeft().Left(100, 18),
                Text("報酬", 18, Ink.Brass).Left(100, -20),
                Body(out item.incentiveText, 400).AlignLeft().Left(152, -20),
                Prize(out item.rewardIcon, 84, counted: false, details: false).Right(24),
                Chip("達成", Palette.Crimson).Rotated(8).BottomRight(18, 10).As(out item.clearStamp)
            )
            .Pressable(Click.None)
            .Still()
            .WithDetails();
}
