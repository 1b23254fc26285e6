/*
 * Builds the tower scene's object tree and binds it to one TowerEngine, whose background
 * controller and open event are created with it because later steps write into both. Storeys makes
 * a scrolling column from a single template storey, and FloorPanel shows the chosen floor beside
 * it. The challenge button asks the engine for the pre-battle state, whose layer and backdrop
 * start hidden. FloorPanel and PreBattle each have their own info component but share the Prize
 * strip.
 */
using Quenmoor.Content.Rewards;
using static Quenmoor.Content.Modes.ModeWidgets;

namespace Quenmoor.Content.Modes;

/// <summary>The tower: its storeys on the left, the chosen floor's guardians and prize on the right.</summary>
public sealed class TowerScreen : IContentModule
{
    /// <summary>
    /// Half the width of the scroll area. The area is 640 wide and the floors are centred in it, so
    /// a storey of 440 runs from 100 to 540.
    /// </summary>
    private const float TowerX = 320;
    private const float StoreyWidth = 440;
    private const float StoreyHeight = 160;
    /// <summary>
    /// Fixes the number of guardian figures built, and so the length of uintImages. A wave with
    /// more units would have no figure for the rest.
    /// </summary>
    private const int LargestWave = 6;

    public void Build(ContentSet content) => content.Screen(SceneNames.tower_scene, Layout(), DetailWindows.Viewer());

    internal static SceneObject Layout()
    {
        var tower = new TowerEngine { m_BGController = new TowerBGController(), m_TowerOpenEvent = new TowerOpenEvent() };
        var scenery = tower.m_BGController;
        return ScreenCanvas("TowerCanvas")
            .With(tower, scenery, tower.m_TowerOpenEvent)
            .Add(
                Backdrop("Modes/tower_sky").As(out scenery.m_Default_BG),
                Backdrop(Backdrops.Armoury).As(out scenery.m_Preparation_BG).Hidden(),
                Picture("Modes/tower_ground").Bottom().Pivoted(0.5f, 0).As(out scenery.m_GroundImage),
                Layer("floor_select")
                    .As(out tower.m_FloorSelectObj)
                    .Add(Storeys(tower), FloorPanel(tower).Right(24, -32).SlidingIn(48, 0)),
                PreBattle(tower).As(out tower.m_PreBattleObj).Hidden(),
                Header("星見の高塔"),
                PrizeWidgets.IncentiveWindow(out tower.m_TowerIncentive, "階層クリア報酬")
            );
    }

    private static SceneObject Storeys(TowerEngine tower)
    {
        // The open event, the background controller and the engine receive parts of this one
        // scroll view, so Storeys needs the first two to be set on the engine already.
        var camera = tower.m_TowerOpenEvent;
        // Scroll view and template need each other: the storey's button keeps a reference to the
        // view, and the view's content contains the storey. The view is therefore created empty
        // first and gets its Content only after the floors exist.
        var view = tower.m_FloorScrollRect = new ScrollRectEx { Horizontal = false, Vertical = true };
        var list = camera.towerInfinitScroll = new TowerFloorInfiniteScroll
        {
            m_ItemBase = Storey(view),
            m_MarginBottom = 140,
            m_MarginTop = 240,
            m_instantateItemCount = 8,
        };
        // With the pivot on the lower edge, a change of height extends the content upwards and
        // leaves the ground floor end in place. The template is a real child of this node as well
        // as the list's m_ItemBase.
        var floors = Node("floors", StoreyWidth, Screen.Height)
            .Pivoted(0.5f, 0)
            .Bottom()
            .With(list)
            .With(out tower.m_TowerFloorItemController)
            .Add(list.m_ItemBase);
        // One node goes to three holders, so the scroll view, the open event and the background
        // controller all refer to the same moving content.
        view.Content = camera.towerScroll = tower.m_BGController.m_Content = floors;
        return Node("tower", 2 * TowerX, Screen.Height)
            .Left()
            .With(view)
            .With(out camera.towerScrollCanvas)
            .Add(Blocker(), floors);
    }

    private static SceneObject Storey(ScrollRectEx view)
    {
        // Both friend icons are created up front because Friend fills their fields further down.
        // The count here also decides how many are placed.
        var cell = new TowerFloorItem { m_FriendIcons = Times(2, _ => new TowerFloorFriendIcon()) };
        var wall = Picture("Modes/tower_floor").Named("floor_btn").Pressable(Click.Tab).Still().OnPress(cell.OnSelectedFloor);
        wall.Get<ButtonEx>().ScrollRectController = view;
        var glow = Node("chosen")
            .Add(
                Picture("Theme/glow", 320, 240).Tinted(Palette.Gold).Pulsing(0.6f),
                Icon(Symbol.ArrowRight, 56).At(-248, 0).Bobbing(8, 0, 0.8f)
            );
        var seal = Node("seal")
            .Add(Picture("Modes/tower_floor").Tinted(Palette.Night.WithAlpha(0.55f)), Icon(Symbol.Lock, 48).At(40, -36));
        var storey = Node("storey", StoreyWidth, StoreyHeight)
            .Add(
                wall,
                glow,
                PrizeWidgets.Prize(out cell.m_RewardIcon, 80, details: false),
                seal,
                Plate("number", 104, 44).At(-140, 0).Add(Numeral(out cell.m_FloorText, 88, 26))
            )
            .Animate(
                States()
                    .Triggered(TowerFloorAnim.LOCK.Name(), Look(chosen: false, locked: true))
                    .Triggered(TowerFloorAnim.WAIT.Name(), Look(chosen: false, locked: false))
                    .Triggered(TowerFloorAnim.SELECT.Name(), Look(chosen: true, locked: false))
            );
        // The Animator can be fetched only after Animate has run on the storey.
        cell.m_Animator = storey.Get<Animator>();
        // The cell sits on this outer node, and the tower top and friend icons are siblings of the
        // animated storey, so the looks below leave them alone. Friends stand at 112 and 176,
        // which leaves 8 between portraits of 56.
        return Node("floor", StoreyWidth, StoreyHeight)
            .Bottom()
            .With(cell)
            .Add(storey, Picture("Modes/tower_top").Bottom().As(out cell.m_LastFloorImg))
            .Add(cell.m_FriendIcons.Select((icon, i) => Friend(icon).At(112 + 64 * i, -32)));

        // Each look sets glow, seal and button together, so a state never inherits a leftover from
        // the one before. A locked storey shows the seal and cannot be pressed; a chosen one glows
        // and stays pressable.
        ClipBuilder Look(bool chosen, bool locked) =>
            Clip(0.1f).Active(glow, (0, chosen)).Active(seal, (0, locked)).Interactable(wall, (0, !locked));
    }

    /// <summary>
    /// The name plate starts hidden and is switched by pressing the portrait. Portrait writes into
    /// icon.m_Unit, which must already exist.
    /// </summary>
    private static SceneObject Friend(TowerFloorFriendIcon icon) =>
        Portrait(icon.m_Unit, 56)
            .Named("friend")
            .With(icon)
            .Pressable(Click.Tick)
            .OnPress(icon.ToggleName)
            .Add(
                Plate("name", 200, 56)
                    .Top(-60)
                    .As(out icon.m_NamePlate)
                    .Hidden()
                    .Add(Caption(out icon.m_FriendLv, 176).Top(2), Body(out icon.m_FriendName, 176).Verbatim().Bottom(2))
            );

    private static SceneObject FloorPanel(TowerEngine tower)
    {
        var info = tower.m_TowerFloorInfo = new TowerFloorInfo();
        // With spacing 76 the six figures get x = 0, -76, 76, -152, 152 and -228, before scaling
        // by 0.86. Lineup sorts the nodes by height but leaves the array in creation order, so
        // entry 0 is the middle figure.
        var guardians = Lineup("guardians", LargestWave, out var figures, 76).Scaled(0.86f).At(8, -80);
        info.uintImages = [.. figures];
        return Panel("floor_info", 472, 528)
            .With(info)
            .Add(
                Numeral(out info.stageFloorNum, 88, 56).Inked(Ink.Yellow).AlignRight().TopLeft(24, 12),
                Numeral("階", 40, 28).TopLeft(116, 40),
                StatRow(Symbol.Power, "推奨戦力", out info.difficulty, 264).TopRight(24, 36),
                Well("stage", 424, 208)
                    .Top(92)
                    .Clipped(8)
                    .Add(Picture("Theme/glow", 520, 240).Tinted(Palette.Crimson.WithAlpha(0.35f)).At(0, -56), guardians),
                Prize(info, 424).Top(312),
                PrimaryButton("挑戦する", 280, 72).Named("challenge_btn").OnPress(tower._EventChangeStatePreBattle).Bottom(24)
            );
    }

    /// <summary>
    /// Takes the type common to both info components, so each caller gets its own strip. Mind the
    /// two clearIcon fields: the one on rewardItem is the prize's icon, the one on the panel is the
    /// "already obtained" chip. The text width leaves 16 free at the right: 424 gives 296, starting
    /// at 112.
    /// </summary>
    private static SceneObject Prize(TowerFloorPanel panel, float width) =>
        Strip("prize", width, 104)
            .Add(
                PrizeWidgets.Prize(out panel.rewardItem.clearIcon, 88, counted: false).Left(8),
                Caption("初回クリア報酬").Left(112, 22),
                Body(out panel.rewardItem.clearItemText, width - 128).AlignLeft().Left(112, -14),
                Chip("獲得済み", Palette.Crimson, 104).TopRight(8, 12).As(out panel.clearIcon)
            );

    private static SceneObject PreBattle(TowerEngine tower)
    {
        // This component reaches the scene only through the briefing panel it is attached to. Its
        // NeedAct must exist on construction, because Briefing fills it before With runs.
        var info = new TowerPreparationFloorInfo();
        return BelowHeader("pre_battle")
            .Add(
                Briefing(info.NeedAct, tower.OnPushBattleStart)
                    .With(info)
                    .Add(
                        Icon(Symbol.Tower, 64).TopLeft(32, 28),
                        Numeral(out info.stageFloorNum, 184, 48).Inked(Ink.Yellow).AlignLeft().TopLeft(108, 24),
                        StatRow(Symbol.Power, "推奨戦力", out info.difficulty, 280).BottomLeft(32, 32),
                        Prize(info, 448).Left(344)
                    ),
                PartyViews.Preparation(out TowerPreparationUnit _, supporter: false, height: 360).Bottom()
            )
            .SlidingIn(48, 0);
    }
}
