/*
 * Builds the scene in which a training plan is chosen and then runs against the clock for points.
 * Layout gives the TraningEngine three scripts: the yard of figures striking dummies, the waiting
 * panel with the plans, and the progress panel with the clock, items and teachers. The last two
 * are layers of one canvas and both start hidden, so which one is seen is decided at run time.
 * StartShow is a short animation whose calls to TraningAnimEngine are timed against its pictures.
 * Several fields are filled by out arguments, so the order of construction matters throughout.
 */
using Quenmoor.Content.Gacha;
using Quenmoor.Content.Home;
using static Quenmoor.Content.Growth.GrowthParts;
using Voice = Quenmoor.Client.Sound.AudioClipList.NaviVoiceList;

namespace Quenmoor.Content.Growth;

/// <summary>The training ground, with the plans or the training under way along its foot.</summary>
public sealed class TrainingScreen : IContentModule
{
    private const float PanelHeight = 282;
    /// <summary>
    /// Five drills stand 160 apart, from x = 472 down to 472 - 160 * 4 = -168.
    /// </summary>
    private const int Figures = 5;
    /// <summary>
    /// Five slots of 124 with four gaps of 8 take 5 * 124 + 32 = 652, the width of the details box
    /// under them.
    /// </summary>
    private const int ItemSlots = 5;
    /// <summary>
    /// Length of one blow. The figure starts its attack at 0, and at HitAt the sparks appear and
    /// the dummy begins to swing, so HitAt must stay below the first swing key at 0.38.
    /// </summary>
    private const float BlowSeconds = 0.7f;
    private const float HitAt = 0.3f;

    /// <summary>
    /// One entry per plan, in the order of the tabs; the index is also what PushTraningSelect
    /// receives. The Name is not read by the layout code below. Three cards of 248 with gaps of 12
    /// take 768 of the panel's 816, whereas a fourth would need 1028.
    /// </summary>
    private static readonly (string Name, Symbol Symbol, Voice Voice)[] Plans =
    [
        ("基礎訓練", Symbol.Training, Voice.traning_1),
        ("野外演習", Symbol.Party, Voice.traning_2),
        ("強化合宿", Symbol.Crown, Voice.traning_3),
    ];

    public void Build(ContentSet content) => content.Screen(SceneNames.traning_scene, Layout(new()));

    /// <summary>
    /// Arguments are evaluated from first to last. StartShow writes into screen.TraningWait, so it
    /// has to come after the Waiting argument, which creates that object.
    /// </summary>
    internal static SceneObject Layout(TraningEngine screen) =>
        ScreenCanvas(TraningEngine.CanvasName)
            .With(screen)
            .Add(
                Backdrop("Places/battle/1"),
                Header("訓練"),
                Yard(screen.TraningUnitScript = new()),
                Waiting(screen, screen.TraningWait = new()),
                Progress(screen, screen.TraningProgress = new()),
                StartShow().As(out screen.TraningWait.TraningStartObj)
            );

    /// <summary>
    /// Even drills stand at y = -12 and odd ones at 32, which makes two staggered rows.
    /// </summary>
    private static SceneObject Yard(TraningUnitEngine yard)
    {
        yard.Units = Times(Figures, index => Drill($"drill{index}").At(472 - 160 * index, index % 2 == 0 ? -12 : 32));
        // Higher figures are further back, so they are added first and the front row is drawn over
        // them: drills 1 and 3, then 0, 2 and 4. Only the drawing order is sorted; yard.Units
        // keeps the order of the index.
        return Node("yard").With(yard).Add(yard.Units.OrderByDescending(unit => unit.AnchoredPosition.Y));
    }

    private static SceneObject Drill(string name)
    {
        // Both scripts sit on the same node. drill holds the animator and a reference to hero, and
        // hero performs the attack that the clip calls for.
        var (drill, hero) = (new TraningUnit(), new HomeUnit());
        // The pivot is near the foot of the picture, so the rotation in the clip rocks the dummy
        // on its base instead of spinning it about its middle.
        var dummy = Picture("Growth/dummy", 72, 104).Pivoted(0.5f, 0.06f).At(-76, 0);
        var sparks = Sparks("sparks", Palette.Gold, 10, 56).At(-68, 60).Hidden();
        // The swing goes to 16 degrees at 0.38, back to -7 at 0.54 and upright at 0.7. Training
        // can be left in the middle of a blow, so the waiting state hides the sparks and sets the
        // dummy straight again. The animator is fetched after Animate has added it.
        var root = Node(name)
            .With(drill, hero)
            .Add(dummy, Node("figure").Scaled(0.9f).With<Skeleton>().With(out hero.SkAnimeControllerScript), sparks)
            .Animate(
                States()
                    .Triggered(TraningUnit.WaitTrigger, Clip(0).Hide(sparks).Rotate(dummy, (0, 0)))
                    .State(
                        TraningUnit.TraningState,
                        Clip(BlowSeconds)
                            .Call(0, hero.AttackUnit)
                            .Show(sparks, HitAt)
                            .Rotate(dummy, (HitAt, 0), (0.38f, 16), (0.54f, -7), (BlowSeconds, 0))
                    )
                    .Any(TraningUnit.TraningTrigger, TraningUnit.TraningState)
            );
        (drill.HomeUnitScript, drill.AnimatorScript) = (hero, root.Get<Animator>());
        return root;
    }

    private static SceneObject Waiting(TraningEngine screen, TraningWait wait)
    {
        // The tabs are created before the layout because PlanCard looks them up by index and fills
        // in their controls. Their number follows Plans, and each takes its voice from there.
        wait._TraningSelectTab = Times(
            Plans.Length,
            index => new TraningWait.TraningSelectTab { naviVoice = Plans[index].Voice }
        );
        // Title and description start with general advice for the time before a plan is picked.
        // Both labels are handed to wait, so that it can replace their text.
        var layout = Layer("wait_panel")
            .With(wait)
            .Hidden()
            .Add(
                Navigator
                    .Build(out screen.Navi, new(336, 264), Navigator.Pose.Hourglass, 400)
                    .At(-424, -80)
                    .Showing(ShownTexts.TrainingLines),
                Panel("plans", 816, PanelHeight)
                    .BottomRight(16, 16)
                    .SlidingIn(0, -48)
                    .Add(
                        Row("tabs", 12, Times(Plans.Length, index => PlanCard(wait, index))).Top(24),
                        Parchment("about", 512, 124)
                            .BottomLeft(24, 20)
                            .Add(
                                Text("訓練を選びましょう", 24, Ink.Rubric, 464)
                                    .As(out wait.SerectTraningWindowTitleText)
                                    .AlignLeft()
                                    .Top(14),
                                Paragraph("時間がたつと強化Ptを獲得できます。\nゲームを閉じていても訓練は進みます。", 464, 60)
                                    .OnParchment()
                                    .As(out wait.SerectTraningWindowDescriptionText)
                                    .Showing(ShownTexts.TrainingDescriptions)
                                    .Top(50)
                            ),
                        PrimaryButton("訓練開始", 240, 88)
                            .Named("start_btn")
                            .OnPress(wait.TraningCounterStart)
                            .As(out wait.TraningStartBtn)
                            .BottomRight(24, 38)
                    )
            );
        // Navigator.Build assigns screen.Navi while the layout is made, so its buttons can be
        // wired only after that.
        screen.Navi.bodyButton.Owner.OnPress(screen.Navi.SetHappy);
        screen.Navi.chestButton.Owner.OnPress(screen.Navi.SetAngry);
        return layout;
    }

    /// <summary>
    /// Makes the card for one plan and stores its controls in the tab with the same index. The time
    /// and the points are left blank for the script to fill. The press passes the index counted
    /// from 0, while the node is named from 1: index 0 is plan1.
    /// </summary>
    private static SceneObject PlanCard(TraningWait wait, int index)
    {
        var tab = wait._TraningSelectTab[index];
        return Cell($"plan{index + 1}", 248, 104)
            .Add(
                Icon(Plans[index].Symbol, 72).Left(14),
                Numeral(out tab.timeText, 136, 30).TopRight(16, 10),
                Amount(Symbol.PowerPoint, out tab.ptText, 132).BottomRight(16, 12),
                ListCells.Cursor(out tab.selectObj)
            )
            .Pressable(Click.Tab)
            .OnPress(wait.PushTraningSelect, index)
            .As(out tab.buttonEx);
    }

    /// <summary>
    /// Parts that the items share are made first, then the items, then the layer that shows them
    /// all. progress stays the common owner: the items, the use button and the windows are given it
    /// or one of its methods.
    /// </summary>
    private static SceneObject Progress(TraningEngine screen, TraningProgress progress)
    {
        var teachers = progress.TeacherController = new();
        // The button is built here though it is added to the panel much later, because the items
        // below copy progress.UseButton.
        var useButton = PrimaryButton("使う", 208, 120)
            .Named("use_btn")
            .Sounding(Click.Open)
            .OnPress(progress.UseTraningItem)
            .As(out progress.UseButton);
        // The three labels come out of Details so that the items can share them.
        var details = Details(progress, out var name, out var held, out var description);
        // Five items hold the same button and the same three labels, so there is one details box
        // and the item that writes to it last is the one shown. Icon, title, cursor and chips
        // differ from item to item and are filled by Slot when the row is built.
        progress._TraningItem = Times(
            ItemSlots,
            _ => new TraningItem
            {
                TraningProgress = progress,
                UseButton = progress.UseButton,
                ItemNameText = name,
                ItemNumText = held,
                DescriptionText = description,
            }
        );
        // One figure goes into NormalTeachers and two into SuperTeachers, the second sliding in
        // 0.15 later. ItemUse is built twice, uncounted for ItemUseCheck and counted for
        // ItemSameUseCheck. Those two scripts and the video script are created here, while
        // TraningEndWindow is taken as progress already holds it.
        return Layer("progress_panel")
            .With(progress, teachers)
            .Hidden()
            .Add(
                Teacher(teachers.NormalTeachers, 3, 0).At(-440, 56),
                Teacher(teachers.SuperTeachers, 16, 0).At(-480, 64),
                Teacher(teachers.SuperTeachers, 20, 0.15f).At(-368, 52),
                Plate("clock", 400, 64)
                    .Top(HeaderHeight + 12, -104)
                    .Add(
                        Icon(Symbol.Clock, 56).Left(4),
                        Text("残り時間", 20, Ink.Brass).Left(68),
                        Numeral(out progress.TraningTimeView, 224, 40).Named("time").Right(16)
                    ),
                Plate("pay", 296, 48)
                    .Top(HeaderHeight + 20, 256)
                    .Add(
                        Icon(Symbol.PowerPoint, 44).Left(4),
                        Text("獲得予定", 20, Ink.Brass).Left(52),
                        Numeral(out progress.GetPointText, 128, 28).Named("points").Inked(Ink.Yellow).AlignRight().Right(20)
                    ),
                Panel("items", BodyWidth, PanelHeight)
                    .Bottom(16)
                    .SlidingIn(0, -48)
                    .Add(
                        Well("teacher", 176, 242)
                            .Left(20)
                            .Add(
                                Body("教官").Inked(Ink.Brass).Top(12),
                                Column("none", 12, EmptySlot(104), Caption("招待状で\n獲得Ptアップ"))
                                    .Top(56)
                                    .As(out teachers.NoUseTeacher),
                                Picture(out teachers.ItemIcon, 104, 104).Top(56),
                                Body(out teachers.ItemName, 160).Top(176)
                            ),
                        Row("slots", 8, progress._TraningItem.Select((slot, index) => Slot(slot).Named($"item{index + 1}")))
                            .TopLeft(208, 20),
                        details.BottomLeft(208, 20),
                        VideoWidgets
                            .VideoButton(out progress.m_VideoController, VideoController.ViewType.Traning)
                            .BottomRight(20, 20),
                        useButton.TopRight(20, 16).Pivoted(0.5f, 1)
                    ),
                TrainingWindows.ItemUse(progress, progress.ItemUseCheck = new(), counted: false),
                TrainingWindows.ItemUse(progress, progress.ItemSameUseCheck = new(), counted: true),
                TrainingWindows.Video(progress, progress.m_TraningVideo = new()),
                TrainingWindows.End(screen, progress.TraningEndWindow)
            );
    }

    /// <summary>
    /// Adds the new teacher script to the caller's list, which therefore must exist, and returns
    /// the node hidden.
    /// </summary>
    private static SceneObject Teacher(List<TraningTeacher> group, int speaker, float delay)
    {
        // A scale of -1 in x mirrors the portrait. The delay also lengthens the bobbing, 1.4
        // against 1.55, so that two teachers side by side do not move in step.
        var figure = Picture(Cast.CastContent.Speaker(speaker).Small()).Sized(176).Scaled(-1, 1).Bobbing(0, 4, 1.4f + delay);
        var root = Node("teacher")
            .Add(figure, StarBurst("stars", Palette.Gold, 20, 120))
            .SlidingIn(-96, 0, delay)
            .With(out TraningTeacher teacher)
            .Hidden();
        group.Add(teacher);
        return root;
    }

    /// <summary>
    /// The cursor and the two chips are added after the cell, so they lie over the icon. Both chips
    /// start hidden, and slot holds all three objects so that it can show the state it is in.
    /// </summary>
    private static SceneObject Slot(TraningItem slot) =>
        Node("slot", 124, 128)
            .With(slot)
            .Add(
                Cell("item_btn", 124, 128)
                    .Add(Picture(out slot.IconImage, 84, 84).Top(8), Numeral(out slot.TitleText, 116, 18).Bottom(8))
                    .Pressable(Click.Tick)
                    .OnPress(slot.OnPress)
                    .As(out slot.MyBtn),
                ListCells.Cursor(out slot.ViewObj),
                Chip("使用中", Palette.Shooter).Hidden().As(out slot.NowUseObj),
                Chip("使用不可", Palette.Navy, 104).Hidden().As(out slot.CantUseObj)
            );

    /// <summary>
    /// The hint and the parchment occupy the same well. The parchment is as large as the well and
    /// starts hidden, so the hint is read until an item is chosen and is covered once SelectItemObj
    /// is shown. The labels begin empty and are returned for the items to fill.
    /// </summary>
    private static SceneObject Details(TraningProgress progress, out Label name, out Label held, out Label description) =>
        Well("details", 652, 106)
            .Add(
                Caption("アイテムを選ぶと、時間の短縮や獲得Ptのアップができます"),
                Parchment("chosen", 652, 106)
                    .Hidden()
                    .As(out progress.SelectItemObj)
                    .Add(
                        Text("", 22, Ink.Rubric, 400).As(out name).AlignLeft().TopLeft(24, 12),
                        Text("所持数", 18, Ink.Sepia).TopRight(96, 16),
                        Text("", 22, Ink.Sepia, 64).Named("held").As(out held).AlignRight().TopRight(24, 12),
                        Paragraph(out description, 604, 52, 18).OnParchment().Top(44).Showing(ShownTexts.Items)
                    )
            );

    /// <summary>
    /// Starts hidden, with its layer at window depth. The burst is hidden separately, because the
    /// clip shows it only when the emblem lands.
    /// </summary>
    private static SceneObject StartShow()
    {
        const float Seconds = 1.7f;
        // The moment the emblem lands. The title, at 0.4, and the second sound, at 0.6, are
        // reckoned from here, so moving it shifts them as well.
        const float Clash = 0.3f;
        var root = Layer("start_show")
            .AtDepth(Depth.Window)
            .With(out TraningAnimEngine events)
            .Hidden()
            .Add(
                Wash("shade", Palette.Dimmer).Solid(),
                Node("burst")
                    .Hidden()
                    .As(out var burst)
                    .Add(Rays(900), Shockwave("wave", Palette.Ivory, 900), Sparks("sparks", Palette.Gold, 48, 420, 0.7f)),
                Icon(Symbol.Training, 200).At(0, 88).As(out var emblem),
                Strip("title", 800, 120)
                    .At(0, -72)
                    .Add(Text("訓練開始！", 80, Ink.Yellow, weight: FontWeight.Black))
                    .As(out var title)
            );
        // The whole show fades in by 0.12, holds until 1.45 and is gone at 1.7. The emblem falls
        // from three times its size to normal at 0.3, together with the impact sound and the
        // burst. UnitTraningEnd is called at 0 and UnitTraningStart at 1.4, just before the fade,
        // so that the change in the yard happens behind the shade. NonActive comes at the very
        // end, since an earlier call could cut off what follows.
        return root.Animate(
            Clip(Seconds)
                .Fade(Self, (0, 0), (0.12f, 1), (Seconds - 0.25f, 1), (Seconds, 0))
                .Call(0, events.UnitTraningEnd)
                .Scale(emblem, (0, 3), (Clash, 1, Ease.InCubic))
                .Call(Clash, events.ImpactSEPlay)
                .Show(burst, Clash)
                .SlideIn(title, 480, 0, Clash + 0.1f)
                .Call(Clash + 0.3f, events.SimbaleSEPlay)
                .Call(Seconds - 0.3f, events.UnitTraningStart)
                .Call(Seconds, events.NonActive)
        );
    }
}
