/*
 * Builds the stage map and fills the fields of the StageSelect passed to it. The scene is one
 * layer: scenery and clouds at the back, then an empty node for the stages, then the controls of
 * the main and the daily map, and the campaign slots on top. Stages are not placed here; Stage and
 * DailyStage make templates that the map keeps in its fields. The main and daily controls are
 * separate layers, of which the daily one starts hidden, so the map can switch between them.
 */
using static Quenmoor.Content.Quest.MapWidgets;

namespace Quenmoor.Content.Quest;

/// <summary>The map of an area, or the daily map, with its stages under drifting clouds.</summary>
internal static class StageMap
{
    private const int CampaignSlots = 3;
    private const float CampaignWidth = 200;
    /// <summary>
    /// Shared by the plaque and the campaign slots, so both stay clear of the header if its height
    /// changes.
    /// </summary>
    private const float BelowBar = HeaderHeight + 12;

    /// <summary>
    /// Call this once for a given StageSelect: Campaign appends to the map's list, so a second call
    /// would leave six entries in it instead of three.
    /// </summary>
    public static SceneObject Build(StageSelect map)
    {
        Stage().AsTemplate().As(out map.m_StageTemplate);
        DailyStage().AsTemplate().As(out map.m_DailyStageTemplate);
        // Whatever belongs to the main map alone goes inside this layer, so that it disappears
        // along with it. Controls added straight to "stage_select" would stay on the daily map
        // too.
        map.m_NormalMapObjects =
        [
            Layer("main_map")
                .Add(
                    Plaque(Symbol.Quest, Text("", 28, Ink.Sepia, 248, FontWeight.ExtraBold).As(out map.m_AreaName)),
                    // On the margin that the stage panel keeps, so that the panel covers it whole.
                    Emblem(map).BottomLeft(16, 16),
                    Arrow("prev_btn", Symbol.ArrowLeft, map.OnClickPrevArea, -1).Left(8).As(out map.m_PrevCursor),
                    Arrow("next_btn", Symbol.ArrowRight, map.OnClickNextArea, 1).Right(8).As(out map.m_NextCursor),
                    RoundButton(Symbol.Book, "エリア一覧", 88)
                        .Named("area_btn")
                        .Sounding(Click.Open)
                        .OnPress(map.OnClickAreaSelect)
                        .BottomRight(144, 20),
                    RoundButton(Symbol.Training, "鍛錬の荒野", 88)
                        .Named("daily_btn")
                        .OnPress(map.OnClickDailyMap)
                        .BottomRight(24, 20)
                ),
        ];
        // Hidden at first, since the main map is the one that starts in view.
        map.m_DailyMapObjects =
        [
            Layer("daily_map")
                .Hidden()
                .Add(
                    Plaque(Symbol.Training, Text("曜日ごとの試練", 28, Ink.Sepia, 248, FontWeight.ExtraBold)),
                    RoundButton(Symbol.Quest, "メインへ", 88)
                        .Named("normal_btn")
                        .OnPress(map.OnClickNormalMap)
                        .BottomRight(24, 20)
                ),
        ];
        // The two lists must be filled by now, because their layers are spread into the scene
        // here. Campaign slots count from the right edge: their offsets are 16, 224 and 432, so
        // slot 0 is the rightmost.
        return Layer("stage_select")
            .With(map)
            .Add(Scenery("map", out map.m_BG), Sky(), Node("stages").As(out map.m_Area))
            .Add([.. map.m_NormalMapObjects, .. map.m_DailyMapObjects])
            .Add(
                Times(
                    CampaignSlots,
                    slot => Campaign(map).Named($"campaign{slot}").TopRight(16 + slot * (CampaignWidth + 8), BelowBar + 8)
                )
            )
            .Hidden();
    }

    /// <summary>
    /// The clouds differ in height, size, speed and starting phase, so they do not move as one
    /// block.
    /// </summary>
    private static SceneObject Sky() =>
        Layer("clouds")
            .Add(
                Cloud(200, 1.1f, 70, 0.2f),
                Cloud(-30, 0.8f, 95, 0.7f),
                Cloud(-230, 1.3f, 55, 0.45f),
                Motes("motes", Palette.Ivory.WithAlpha(0.6f), 1136, 560, rate: 4)
            );

    /// <summary>Crosses the map and comes round again; <paramref name="phase"/> is how far across it starts.</summary>
    private static SceneObject Cloud(float y, float scale, float seconds, float phase)
    {
        // Half the length of a crossing: a cloud travels from -820 to 820 and then jumps back.
        const float Reach = 820;
        // With a phase of 0.2 and 70 seconds, the cloud starts at 820 * (0.4 - 1) = -492 and
        // reaches the right end after 70 * 0.8 = 56 seconds. It covers 1312 units in that time and
        // the last 328 in the other 14, so its speed is the same on both legs.
        var (start, leaves) = (Reach * (2 * phase - 1), seconds * (1 - phase));
        // The loop ends where it began, so its repeat does not show. The jump back takes 0.01
        // seconds and uses a step, so the cloud is not seen rushing across. The keys stay in order
        // while the phase lies above 0 and below 1, with more than 0.01 seconds left after the
        // cloud leaves.
        return Picture("Quest/cloud")
            .Scaled(scale)
            .At(0, y)
            .Animate(
                Loop(seconds)
                    .Move(Self, (0, start, 0), (leaves, Reach, 0), (leaves + 0.01f, -Reach, 0, Ease.Step), (seconds, start, 0))
            );
    }

    private static SceneObject Plaque(Symbol symbol, SceneObject name) =>
        Parchment("plaque", 344, 64)
            .TopLeft(16, BelowBar)
            .Add(Icon(symbol, 48).Left(18), name.Named("area_name").Right(24))
            .SlidingIn(-64, 0, 0.2f);

    /// <summary>
    /// PrizeIcon yields its images before With runs, so the new stone icon can take them over and
    /// be attached to the same node.
    /// </summary>
    private static SceneObject Emblem(StageSelect map) =>
        Plate("stone", 264, 64)
            .Add(
                PrizeIcon(out var images, 64).With(map.m_StoneIcon = new() { m_Images = images }).Left(4, 2),
                Caption("このエリアの魔石", 176).AlignLeft().Left(72, 14),
                Body(out map.m_StoneName, 176).AlignLeft().Left(72, -12)
            );

    /// <summary>
    /// The side is -1 for left and 1 for right, and gives the bobbing its direction: -6 or 6 units,
    /// towards the edge the arrow points to.
    /// </summary>
    private static SceneObject Arrow(string name, Symbol symbol, Action move, int side) =>
        Node(name, 72, 72).Add(Icon(symbol, 72).Bobbing(side * 6, 0)).Pressable(Click.Tab).OnPress(move);

    private static SceneObject Campaign(StageSelect map)
    {
        var slot = new StageSelect.CampaignItem();
        // The list must already exist on the map. Slots are appended in the order they are built,
        // so an entry's index matches its place on the screen.
        map.m_CampaignItemList.Add(slot);
        return Plate("campaign", CampaignWidth, 44)
            .Add(
                Picture(out slot.IconImg, 48, 48).Left(-4),
                Numeral(out slot.DescriptionText, CampaignWidth - 60, 18).Inked(Ink.Yellow).Right(12).Pulsing(0.7f)
            )
            .Hidden()
            .As(out slot.CampaignObj);
    }

    /// <summary>
    /// The "clear" and "complete" nodes each bring a pennant and a mark at the same spot, so they
    /// are meant as alternatives; together they would overlap. The icon holds each state's node to
    /// switch it on its own.
    /// </summary>
    private static SceneObject Stage()
    {
        var icon = new StageIcon();
        return Node("stage", 176, 192)
            .With(icon)
            .Add(
                Node("new")
                    .As(out icon.m_NewImgObj)
                    .Add(Beacon(), Picture("Theme/badge_new").Scaled(1.25f).At(-84, 44).Rotated(10).Bobbing()),
                Landmark(icon),
                Node("clear").As(out icon.m_ClearImgObj).Add(Pennant(), ClearMark().At(0, -112)),
                Node("complete")
                    .As(out icon.m_CompImgObj)
                    .Add(Pennant(), CompleteMark().At(0, -112), Twinkles("twinkles", Palette.Gold, 150, 120, 3)),
                Nameplate(icon).Add(Picture(out icon.m_MissionStarImage, 40, 40).Named("star").Left(-18))
            )
            .Pressable()
            .OnPress(icon.OnClickStageIcon);
    }

    /// <summary>
    /// Unlike in Stage, the press belongs to the landmark and not to the whole node, so that the
    /// icon can hold it as m_SelectBtn apart from the timer and the lock. The hit margin makes up
    /// for the smaller target. A DailyStageIcon is also a StageIcon, which lets Landmark and
    /// Nameplate fill the fields the two share.
    /// </summary>
    private static SceneObject DailyStage()
    {
        var icon = new DailyStageIcon();
        return Node("stage", 176, 192)
            .With(icon)
            .Add(
                Node("open")
                    .As(out icon.m_TimerObj)
                    .Add(
                        Beacon(),
                        Plate("timer", 152, 32)
                            .At(0, -116)
                            .Add(
                                Icon(Symbol.Clock, 32).Left(-2),
                                Numeral(out icon.m_CountDown.m_TimerText, 112, 20).Inked(Ink.Green).Right(10)
                            )
                    ),
                Landmark(icon)
                    .Pressable()
                    .OnPress(icon.OnClickStageIcon)
                    .As(out icon.m_SelectBtn)
                    .Set<Image>(image => image.HitMargin = 24),
                Node("lock").As(out icon.m_LockObj).Add(Picture(out icon.m_LockImg, 64, 64)),
                Nameplate(icon)
            );
    }

    private static SceneObject Landmark(StageIcon icon) => Managed(out icon.m_IconImage, 0).Named("landmark").Sized(160, 144);

    private static SceneObject Nameplate(StageIcon icon) =>
        Plate("name", 192, 38).At(0, -78).Add(Numeral(out icon.m_StageName, 156, 20).At(2, 1));

    private static SceneObject Pennant() => Picture("Quest/pennant").At(84, 0);

    /// <summary>Light that spreads over the ground around a stage which waits for the player.</summary>
    private static SceneObject Beacon() =>
        Node("beacon")
            .At(0, -30)
            .Scaled(1, 0.45f)
            .Add(
                Picture("Theme/glow", 340, 340).Tinted(Palette.Gold),
                Picture("Theme/ring", 260, 260)
                    .Tinted(Palette.Ivory)
                    .Animate(
                        Loop(1.6f).Scale(Self, (0, 0.55f), (1.6f, 1.1f, Ease.OutCubic)).Fade(Self, (0, 0), (0.2f, 1), (1.6f, 0))
                    )
            );
}
