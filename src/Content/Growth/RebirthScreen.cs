/*
 * Builds the scene for limit breaking, in which a chosen unit consumes shards or units of the same
 * kind, and connects it to a RebirthEngine. Layout adds the unit list and the feeding page to one
 * canvas. UnitPage fills a RebirthDetailWindow through smaller builders for progress, items, kin,
 * confirmation and result, which write their controls into the window or into scripts it holds.
 * The execute button calls OnExec, the confirmation calls OnConfExec, and two triggers on the
 * window start the timed clips made by Rite.
 */
using static Quenmoor.Content.Growth.GrowthParts;

namespace Quenmoor.Content.Growth;

/// <summary>The rebirth screen: the list, the page on which a unit is fed, and what came of it.</summary>
public sealed class RebirthScreen : IContentModule
{
    private const float PanelWidth = 688;
    private const float RowWidth = 640;
    /// <summary>
    /// Two columns, the 48 wide arrow and two gaps of 12 come to 376 * 2 + 48 + 24 = 824, which
    /// fits the 896 wide result window.
    /// </summary>
    private const float ColumnWidth = 376;

    public void Build(ContentSet content) => content.Screen(SceneNames.rebirth_scene, Layout(new()));

    internal static SceneObject Layout(RebirthEngine screen)
    {
        // The filter is made before the canvas because two places need it: the engine takes the
        // toggle's OnMark object as checkObj, and the footer takes the filter itself as a child.
        var filter = Filter(out var toggle, "突破済みも表示する", screen.OnClickCheckMark).Right();
        screen.checkObj = toggle.OnMark!;
        return ScreenCanvas(RebirthEngine.CanvasName)
            .With(screen)
            .Add(
                Backdrop(Backdrops.Library),
                Header("限界突破"),
                OwnedLists.Screen(screen, ListUnitScrollEngine.ListTypes.Rebirth, footer: FooterHeight),
                Footer("限界突破させるユニットを選んでください", filter),
                UnitPage(
                    screen.m_RebirthDetailWindow = new()
                    {
                        WindowRareString = "レア度の高いユニットが含まれています",
                        WindowPowerupString = "育成済みのユニットが含まれています",
                    }
                ),
                DetailWindows.Viewer()
            );
    }

    private static SceneObject UnitPage(RebirthDetailWindow window)
    {
        // hero is shared by HeroStage and the level plate, whose numeral is written into
        // hero.Level.
        var hero = window.RebirthDetailUnitInfoScript = new();
        // gathering starts hidden because Rite shows it at time 0 and hides it at the peak. The
        // effects and the shield are kept in locals so that the clips can address them after the
        // page is put together.
        var gathering = Gathering("gathering", Palette.Rarity(5), 240, 80, 0.5f).At(0, 40).Hidden();
        var broken = Celebration("broken", "限界突破！", Palette.Rarity(5), 1.5f).At(0, 40);
        var fed = Celebration("fed", "EXP UP!", Palette.Rarity(3), 1).At(0, 40);
        var shield = Shield();
        // The item script and the material script get OwnScript = window as they are made, so both
        // can reach the same window. Assigning them inside the argument list sets the window's
        // fields in the same step.
        var page = Cover(
            "rebirth_page",
            Backdrops.Library,
            Panel("feeding", PanelWidth, BodyHeight)
                .Right()
                .Add(
                    Progress(window).Top(20),
                    Section("超越の欠片を使う", RowWidth).Top(96),
                    Items(window.RebirthDetailItemScript = new() { OwnScript = window }).Top(138),
                    Section("同じユニットを使う", RowWidth).Top(224),
                    Kin(window.RebirthDetailMaterialUnitScript = new() { OwnScript = window }).Top(264),
                    PrimaryButton("限界突破する", 320)
                        .Named("rebirth_btn_exec")
                        .OnPress(window.OnExec)
                        .As(out window.ButtonAnimationScript)
                        .Bottom(20)
                ),
            HeroStage(hero, 408)
                .Left()
                .Add(
                    Plate("level", 184)
                        .Add(Text("LV", 18, Ink.Brass).Left(16), Numeral(out hero.Level, 112, 22).Right(12))
                        .Bottom(76),
                    gathering,
                    broken,
                    fed
                )
        );
        // The windows are added after the sheet and the shield last of all, so that it lies over
        // the rest of the page while a rite runs.
        page.With(window)
            .Add(
                Confirmation(window),
                Changes(window.RebirthExecAboutScript = new()),
                Notice("rebirth_max_win", "限界突破 MAX", Symbol.Rebirth, "このユニットは最大まで限界突破しました！")
                    .As(out window.AnimatorLvMaxObj),
                shield
            );
        // Feeding has two outcomes that follow the same course at different speeds. RebirthTrigger
        // peaks at 1 and ends at 2.5, with an extra sound at 0; ExpOnlyTrigger shows the EXP UP!
        // banner, peaks at 0.4 and ends at 1.3.
        var states = WindowStates(page)
            .Triggered(
                RebirthDetailWindow.RebirthTrigger,
                Rite(broken, 1, 2.5f, AudioClipList.SeList.se_get_rank3)
                    .Call(0, window.PlaySe, (int)AudioClipList.SeList.se_skill_light2)
            )
            .Triggered(RebirthDetailWindow.ExpOnlyTrigger, Rite(fed, 0.4f, 1.3f, AudioClipList.SeList.se_buff));
        window.AnimatorRebirthDetailWindow = page.Animate(states).Get<Animator>();
        return page;

        // The shield and the gathering appear at 0. At peak the gathering gives way to the effect
        // and its sound, and at end the shield goes and OnRebirthAnimationEnd is called. So peak
        // must lie before end, and end is also the length of the clip: a later key would fall
        // outside it. The window hears of the end at the moment the shield comes down.
        ClipBuilder Rite(SceneObject effect, float peak, float end, AudioClipList.SeList sound) =>
            Clip(end)
                .Show(shield)
                .Show(gathering)
                .Hide(gathering, peak)
                .Replay(effect, peak)
                .Call(peak, window.PlaySe, (int)sound)
                .Hide(shield, end)
                .Call(end, window.OnRebirthAnimationEnd);
    }

    /// <summary>
    /// With runs before Add, so m_RebirthIcon exists when RebirthMarks writes into its RebirthIcons
    /// field; keep that order. The current figure is right-aligned to the left of the slash and the
    /// maximum left-aligned to the right of it, so longer numbers grow outwards and the slash stays
    /// put.
    /// </summary>
    private static SceneObject Progress(RebirthDetailWindow window) =>
        Well("progress", RowWidth, 68)
            .With(window.m_RebirthIcon = new())
            .Add(
                RebirthMarks(out window.m_RebirthIcon.RebirthIcons, 52).Left(12),
                Text("EXP", 20, Ink.Brass).Left(236),
                Gauge(out window.m_RebirthAfterSlider, 336, Bar.Violet, 32)
                    .Right(16)
                    .Add(
                        Numeral(out window.m_RebirthAfterExpNow, 64, 22).Named("now").AlignRight().At(-42, 0),
                        Numeral("/", size: 22),
                        Numeral(out window.m_RebirthAfterExpMax, 64, 22).Named("max").AlignLeft().At(42, 0)
                    )
            );

    private static SceneObject Items(RebirthDetailItem counter)
    {
        var row = Node("items", RowWidth, 80)
            .With(counter)
            .Add(
                ItemIcon(out counter.itemIcon, 80)
                    .Pressable(Click.Tick)
                    .OnPress(counter.OnButton)
                    .WithDetails()
                    .Add(ListCells.Cursor(out counter.CursolObj))
                    .Left(8),
                Body(out counter.ItemHaveText, 224).Named("held").AlignLeft().Left(104),
                Stepper(out counter.ButtonMinus, out counter.ItemUseText, out counter.ButtonPlus).Right(8)
            );
        // Stepper has to fill ButtonMinus and ButtonPlus first, since this array copies the
        // references. The cast gives the method groups their Action type. Both buttons are treated
        // alike apart from the step.
        foreach (
            var (button, step) in ((ButtonEx, Action)[])
                [(counter.ButtonMinus, counter.OnMinus), (counter.ButtonPlus, counter.OnPlus)]
        )
        {
            // The press fires as the pointer goes down, so that each hold counts its steps from one.
            button.FastEvent = true;
            // OnFast hangs on the press and the step on Repeat, so a hold passes through both
            // handlers.
            button.Owner.OnPress(counter.OnFast);
            button.Repeat(step);
        }
        return row;
    }

    /// <summary>
    /// Two alternatives share the well: the list of units that can be fed and a message for when
    /// there are none. The message starts hidden, and kin holds both objects so that it can swap
    /// them. The grid is 632 by 188 inside 640 by 196, a margin of 4 all round.
    /// </summary>
    private static SceneObject Kin(RebirthDetailMaterialUnit kin) =>
        Well("kin", RowWidth, 196)
            .With(kin)
            .Add(
                OwnedLists
                    .UnitGrid(out kin.rebirthSelectScroll, ListUnitScrollEngine.ListTypes.Rebirth_Material, RowWidth - 8, 188)
                    .Named("kin_list")
                    .As(out kin.UnitMaterialObj),
                Column(
                        "no_kin",
                        8,
                        Icon(Symbol.Unit, 72).Tinted(Color.White.WithAlpha(0.4f)),
                        Caption("素材にできるユニットがいません")
                    )
                    .Hidden()
                    .As(out kin.UnitUnMaterialObj)
            );

    /// <summary>
    /// Cancel only closes the frame. The other button carries two handlers, OnConfExec for the work
    /// and the close animation for the frame. The warning label gets no text here; the sentences
    /// about rare and trained units are handed to the window in Layout.
    /// </summary>
    private static SceneObject Confirmation(RebirthDetailWindow window) =>
        Window("rebirth_confirm_win", 656, 360, out var frame)
            .As(out window.RebirthConfWindow)
            .Titled("確認")
            .Add(
                Message("素材にしたユニットはいなくなります。\n限界突破しますか？", 576, 80).Top(64),
                Warning(out window.WindowRebirthWarningText, 576, 96, 22).Aligned(Alignment.Top).Top(160),
                ButtonRow(
                    CancelButton().OnPress(frame.WindowCloseAnimation),
                    PrimaryButton("実行する").OnPress(window.OnConfExec).OnPress(frame.WindowCloseAnimation)
                )
            );

    /// <summary>
    /// Both columns come from State, told apart by white ink for before and green for after. The
    /// two parameter scripts are created in the argument list, so about holds them as soon as the
    /// window is built. The skill name stands above the columns because it is shown once for both.
    /// </summary>
    private static SceneObject Changes(RebirthExecAbout about) =>
        Window("rebirth_result_win", 896, 520, out var frame)
            .With(about)
            .Titled("限界突破成功")
            .Add(
                Row("skill", 12, Chip("必殺技", Palette.Attacker), Heading(out about.SkillName, 696).AlignLeft()).Top(60),
                Row(
                        "columns",
                        12,
                        State("before", about.BeforeParam = new(), Ink.White),
                        Icon(Symbol.ArrowRight, 48),
                        State("after", about.AfterParam = new(), Ink.Green)
                    )
                    .Top(108),
                ButtonRow(PrimaryButton("OK").OnBackKey().OnPress(frame.WindowCloseAnimation))
            );

    /// <summary>
    /// Writes the labels of one side into column. RebirthMarks yields the marks before the icon
    /// script that receives them is made, because C# evaluates the receiver of With ahead of its
    /// argument.
    /// </summary>
    private static SceneObject State(string name, RebirthExecAboutParam column, Material ink)
    {
        var layout = Column(
            name,
            4,
            RebirthMarks(out var marks, 48).With(column.RebirthIconScript = new() { RebirthIcons = marks }),
            StatRow(Symbol.LevelUp, "最大LV", out column.UnitLvMaxText, ColumnWidth),
            StatRow(Symbol.Skill, "必殺技LV", out column.SkillLvText, ColumnWidth),
            StatRow(Symbol.Power, "消費SP", out column.SkillSpText, ColumnWidth),
            Parchment("effect", ColumnWidth, 128)
                .Add(
                    Paragraph(out column.SkillDetailText, ColumnWidth - 40, 100, 18)
                        .Aligned(Alignment.Left)
                        .OnParchment()
                        .Showing(ShownTexts.ActiveSkills)
                )
        );
        // One ink goes to the three stat labels together; the skill text is left out because it
        // lies on parchment.
        column.UnitLvMaxText.Material = column.SkillLvText.Material = column.SkillSpText.Material = ink;
        return layout.With(column);
    }
}
