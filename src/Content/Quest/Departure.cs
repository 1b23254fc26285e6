/*
 * Builds three separate pieces around setting out for a battle: the supporter list, the
 * preparation view and the follower bonus window. Each public method takes or creates the
 * component that runs its piece and fills that component's fields while building the scene
 * objects. Supporters uses Supporter for its row template, and Preparation combines Missions and
 * Orders along its lower edge. Preparation and Thanks do not depend on the supporter list having
 * been built.
 */
using static Quenmoor.Content.Quest.MapWidgets;

namespace Quenmoor.Content.Quest;

/// <summary>The choice of a supporter, the last look before a battle, and the thanks for having been a supporter.</summary>
internal static class Departure
{
    /// <summary>
    /// Shared by the mission and order panels, which stand side by side at the bottom, so that
    /// their top edges line up.
    /// </summary>
    private const float FootHeight = 192;

    public static SceneObject Supporters(SupporterSelect list)
    {
        // The row is stored as a template, and the scroll column below is made without rows;
        // m_SupporterList is where they belong.
        Supporter().AsTemplate().As(out list.m_SupporterNodeTemplate);
        return Overlay("supporter_select", list)
            .Add(
                BelowHeader("body")
                    .Add(
                        Panel("supporters", 1104, 548)
                            .Add(
                                Icon(Symbol.Attack, 40).TopLeft(28, 20),
                                Heading(out list.m_StageName, 360).AlignLeft().TopLeft(76, 20),
                                Caption("フレンドと同行するとガチャPが増えます").TopRight(340, 28),
                                StatRow(Symbol.Power, "パーティ戦力", out list.m_TotalPower, 288).TopRight(32, 22),
                                ScrollColumn("supporter_list", 1080, 468, out list.m_SupporterList, 4).Bottom(14, 4)
                            )
                            .SlidingIn(96, 0)
                    )
            );
    }

    /// <summary>
    /// Expects window.m_MissionState and window.m_NeedAct to exist already, because Missions and
    /// Orders write into their fields without creating them. The layer is returned hidden.
    /// </summary>
    public static SceneObject Preparation(PreparationBattle window) =>
        Layer("preparation")
            .With(window)
            .Add(
                Scenery("view", out window.m_Bg).Solid(),
                BelowHeader("body")
                    .Add(
                        PartyViews
                            .Preparation(out window.m_MapPreparationUnits, height: 348)
                            .Top()
                            .Add(FriendMark().TopRight(204, 20).As(out window.m_FriendIcon))
                            .SlidingIn(0, 32),
                        Missions(window.m_MissionState).BottomLeft().SlidingIn(-64, 0),
                        Orders(window).BottomRight().SlidingIn(64, 0)
                    )
            )
            .Hidden();

    public static SceneObject Thanks(out FollowerBonus bonus)
    {
        // With creates the FollowerBonus here, so this line must come before any use of bonus,
        // including the event wiring just below.
        var thanks = Window("follower_win", 640, 456, out var window).With(out bonus);
        // The OK button only starts the closing animation; HomeStart is tied to the window's
        // animation-end event, so the home screen's start waits for the animation.
        window.AnimationEndEvent.Wire(bonus.HomeStart);
        return thanks
            .As(out bonus.FollowerBonusWindow)
            .Titled("同行ボーナス")
            .Add(
                Node("emblem", 160, 160).Top(72, -184).Add(Rays(256), Icon(Symbol.Friend, 120)),
                Column(
                        "counts",
                        12,
                        StatRow(Symbol.Friend, "同行した人数", out bonus.followNum, 320),
                        StatRow(Symbol.GachaPoint, "獲得ガチャP", out bonus.getPoint, 320)
                    )
                    .TopRight(56, 108),
                Message("あなたのリーダーが同行者として活躍しました！\n報酬はギフトボックスに届いています。", 576, 88)
                    .Bottom(116),
                ButtonRow(PrimaryButton("OK").Named("close_btn").OnBackKey().OnPress(window.WindowCloseAnimation))
            );
    }

    /// <summary>
    /// Builds the row template. The icon and the whole cell both lead to OnClickSupporter, so a
    /// press on either picks the same supporter.
    /// </summary>
    private static SceneObject Supporter()
    {
        var row = new SupporterNode();
        // Kept in a local because the icon's WithDetails call needs the cell itself, before the
        // cell's own parts are added.
        var cell = Cell("supporter", 1056, 124).With(row);
        // Unlike the frame, weapon and rarity images, the face is not stored directly: m_UnitIcon
        // takes a Holder around it, hence the extra local.
        var icon = UnitIcon(out var face, out row.m_UnitPosFrame, out row.m_UnitWeapon, out row.m_RareIcon);
        row.m_UnitIcon = Holder(face);
        return cell.Add(
                icon.Pressable().Still().OnPress(row.OnClickSupporter).WithDetails(cell).Left(16).As(out row.m_UnitIconBtn),
                Numeral(out row.m_UserName, 272).Named("name").Verbatim().AlignLeft().TopLeft(128, 12),
                Caption(out row.m_UserLv, 152).AlignLeft().TopLeft(128, 46),
                Numeral(out row.m_UnitLv, 88, 22).Inked(Ink.Yellow).AlignLeft().BottomLeft(128, 17),
                StatRow(Symbol.Power, "戦力", out row.m_TotalPower, 184).BottomLeft(216, 14),
                FriendMark().TopLeft(296, 44).As(out row.m_FriendIcon),
                SkillCard(SkillKind.Leader, out row.m_SkillName, out row.m_SkillInfo, 488, 96).Left(412),
                Text("獲得ガチャP", 18, Ink.Brass).Right(28, 24),
                Amount(Symbol.GachaPoint, out row.m_GachaPoint, 112).Right(24, -14)
            )
            .Pressable()
            .Still()
            .OnPress(row.OnClickSupporter);
    }

    private static SceneObject Missions(MissionState state)
    {
        // Creates one box for each mission slot up front. The lines below fill in the boxes' star
        // and text, so the array and the rows on screen keep the same order.
        state.m_MissionBox = Times(MissionSlots, _ => new MissionState.MissionBox());
        // Select is lazy: the nodes are made, and the boxes' fields set, when the column reads the
        // sequence. Reading it a second time would make new nodes and point the boxes at those
        // instead.
        var lines = state.m_MissionBox.Select(box =>
            Node("mission", 504, 38)
                .Add(Picture(out box.m_MissionStar, 36, 36).Left(), Body(out box.m_MissionText, 456).AlignLeft().Left(44))
        );
        // The mission list and the "no missions" text are alternatives within one panel. The list
        // starts visible and the text hidden, so a quest without missions needs both switched.
        return Panel("missions", 560, FootHeight)
            .Add(
                Section("クエストミッション", 520).Top(16),
                Column("list", 2, lines).Bottom(18).As(out state.m_MissionWindow),
                Body("このクエストにミッションはありません").Inked(Ink.Muted).At(0, -20).Hidden().As(out state.m_NoMissionWindow)
            );
    }

    /// <summary>
    /// Writes the stamina cost's parts into window.m_NeedAct, and the enemy's power into the window
    /// itself.
    /// </summary>
    private static SceneObject Orders(PreparationBattle window)
    {
        var cost = window.m_NeedAct;
        // The cost row and the "free" plate are both 240 wide at the same top-right place, so just
        // one of them should be visible at a time. The cost row is the one shown at first.
        return Panel("orders", 536, FootHeight)
            .Add(
                StatRow(Symbol.Power, "敵戦力", out window.m_EnemyPower, 240).TopLeft(24, 24),
                StatRow(Symbol.Stamina, "消費行動力", out cost.UseActText, 240).TopRight(24, 24).As(out cost.UseActObj),
                Well("free", 240, 36).Add(Body("行動力消費なし")).TopRight(24, 24).Hidden().As(out cost.NoUseActObj),
                PrimaryButton("出撃！", 360, 92)
                    .Named("start_btn")
                    .Add(Icon(Symbol.Attack, 56).Left(40, 2))
                    .OnPress(window.OnClickBattleStart)
                    .Bottom(24)
            );
    }
}
