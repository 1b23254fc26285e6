/*
 * Builds the result scene of a won battle around two objects: BattleResultEngine holds the labels,
 * pictures and windows, and BattleResultAnimEngine holds what the steps of the animation need.
 * Build makes the scene, Show the sheet and its layers, and Steps the state machine that leads
 * from experience through points, boxes and missions to the prizes. Clips call methods of the two
 * engines, and named triggers choose the next state. The layout methods also fill the engines'
 * fields and arrays, so they must run before Steps, which reads them.
 */
using Quenmoor.Content.Rewards;
using static Quenmoor.Client.Battle.BattleResultAnimEngine;

namespace Quenmoor.Content.Battle;

/// <summary>The result of a won battle: experience, points and treasure on one sheet, then the missions and their prizes.</summary>
public sealed class ResultScreen : IContentModule
{
    /// <summary>
    /// The trigger that a press sets; "read" and "last_read" are the states that wait for it.
    /// </summary>
    private const string Tap = "tap";
    /// <summary>
    /// Sizes the mission bars and their animators, and is also the largest number of prizes that
    /// has a state.
    /// </summary>
    private const int Missions = 3;
    private const float SheetWidth = 880;
    /// <summary>
    /// 880 - 64 = 816, which leaves 32 on either side of a centred row.
    /// </summary>
    private const float RowWidth = SheetWidth - 64;

    /// <summary>
    /// Both objects are filled while the scene is built and then attached to its canvas, so what
    /// the layout stores is what the running scene uses.
    /// </summary>
    private readonly BattleResultEngine engine = new();
    /// <summary>
    /// Box and Mission write into these arrays by index, so they must exist at full size before any
    /// layout is built.
    /// </summary>
    private readonly BattleResultAnimEngine steps = new()
    {
        Box = new SceneObject[BoxCount],
        MissionBarAnim = new Animator[Missions],
    };

    /// <summary>
    /// Assignments inside the arguments put one and the same object both on the scene and in an
    /// engine's field. Splitting them into two creations would leave the engine holding an object
    /// that isn't in the scene.
    /// </summary>
    public void Build(ContentSet content) =>
        content.Scene(
            SceneNames.battle_result_scene.GetName(),
            MainCamera(),
            ScreenCanvas("BattleResultCanvas")
                .As(out engine.BattleResultCanvas)
                .With(engine, steps, engine.UserUpdate = new(), engine.QuestUpdate = new())
                .Add(
                    Picture(out engine.BgImage, 1136, 640),
                    Wash("shade", Palette.Night.WithAlpha(0.35f)),
                    Show().Hidden().As(out engine.BattleResult),
                    DetailWindows.Unit(steps.UnitInfoScript = new UnitInfo()).As(out steps.UnitInfoObj),
                    DetailWindows.Stone(steps.stoneInfoSc = new StoneInfo()),
                    PrizeWidgets.StageClearWindow(out engine.StageClearRewardWindow),
                    ResultWindows.Follower(engine),
                    Curtain.Build()
                )
        );

    /// <summary>
    /// Puts the layers together, attaches the state machine and then connects the tap area to it.
    /// </summary>
    private SceneObject Show()
    {
        // Hidden until a state shows it, so a press can't set the trigger while numbers are
        // counting or boxes are opening.
        var tap = TapArea("tap_next").Sounding(Click.Decide).Add(Banners.TapHint().Bottom(6)).AtDepth(Depth.Hud).Hidden();
        // The arguments of Add are evaluated before Steps is called. By then Spoils, MissionSheet
        // and Prizes have stored the labels, boxes, bars and prize slots that the clips refer to;
        // calling Steps earlier would hand it empty fields.
        var show = Layer("BattleResult")
            .Add(
                Motes("motes", Palette.Gold, 1136, 640),
                Node("headline").At(0, 264).Add(Rays(420), Banners.Laurels(264, 0.42f), Banners.Title("クエストクリア", 56)),
                Spoils().Named("spoils").Bottom(56),
                MissionSheet().Named("missions").Bottom(56).Hidden(),
                Ribbon("", 560).Named("quest").As(out engine.HeadText).Top(96),
                ResultWindows.LevelUp(engine._LvUpWindow, steps).Named("level_up"),
                ResultWindows.Prizes(engine._MissionWindow).Named("prizes"),
                tap
            )
            .Animate(Steps());
        // The animator is there to fetch only after Animate has been called.
        steps.BaseAnimator = show.Get<Animator>();
        // Connected last because it needs that animator. The tap area is already among the
        // children, and the press is added to the same object.
        tap.OnPress<string>(steps.BaseAnimator.SetTrigger, Tap);
        return show;
    }

    /// <summary>
    /// The usual path is enter, level_up if needed, points, boxes, read, check, missions, a prizes
    /// state and last_read, then end. Except for the plain Then steps, a state waits for a trigger:
    /// Tap from the player, or one of the To... names.
    /// </summary>
    private StatesBuilder Steps()
    {
        // On belongs to the state added just before it. "points" hides the level-up window whether
        // or not it was shown, since it can be entered from either state. ToPrizes(0) means
        // different things by place: from "check" it goes straight to the end, from "missions" it
        // goes to "last_read", so that the stamped sheet stays until a tap.
        var states = States()
            .State(
                "enter",
                Clip(1.1f)
                    .PopIn("headline", 0.3f, 0.4f, from: 2)
                    .SlideIn("quest", 0, 24, 0.5f)
                    .SlideIn("spoils", 0, -48, 0.5f)
                    .Call(1.1f, steps.GetExpCnt)
            )
            .On(ToLevelUp, "level_up")
            .On(ToPoints, "points")
            .State("level_up", Clip(0).Show("level_up"))
            .On(ToPoints, "points")
            .State(
                "points",
                Clip(0.25f).Hide("level_up").Hide(engine.GetExpText).Show(engine.GotExpText).Call(0.25f, steps.GetPtCnt)
            )
            .On(ToBoxes, "boxes")
            .State("boxes", Boxes())
            .Then("read")
            .State("read", Clip(0).Show("tap_next"))
            .On(Tap, "check")
            .State("check", Clip(0).Hide("tap_next").Call(0, steps.CheckMisSetting))
            .On(ToMissions, "missions")
            .On(ToPrizes(0), "end")
            .State("missions", Stamps())
            .On(ToPrizes(0), "last_read");
        // Still adds exits to "missions", the last state so far, so this loop must come before the
        // one that adds new states. ToPrizes(2), for example, leads to "prizes2".
        for (var count = 1; count <= Missions; count++)
            states.On(ToPrizes(count), $"prizes{count}");
        // One state for each count, because the places of the prizes depend on how many there are.
        for (var count = 1; count <= Missions; count++)
            states.State($"prizes{count}", Prizes(count)).Then("last_read");
        // Every way through the missions meets here for a last tap; "end" clears the tap area and
        // prizes and hands control to BattleResultEnd.
        return states
            .State("last_read", Clip(0).Show("tap_next"))
            .On(Tap, "end")
            .State("end", Clip(0).Hide("tap_next").Hide("prizes").Call(0, engine.BattleResultEnd));
    }

    /// <summary>
    /// The points counter gives way to its total at 0.85 s. Meanwhile the boxes appear 0.1 s apart
    /// from 0.3 and open 0.3 s apart from 1: box 2 appears at 0.5 and opens at 1.6. Index 4 opens
    /// at 2.2, the very end of the clip, so a higher index would need a longer one.
    /// </summary>
    private ClipBuilder Boxes() =>
        Clip(2.2f)
            .Hide(engine.GetPtText, 0.85f)
            .Show(engine.GotPtText, 0.85f)
            .Each(steps.Box, (clip, _, i) => clip.Call(0.3f + i * 0.1f, steps.BoxView, i).Call(1 + i * 0.3f, steps.OpenBox, i));

    /// <summary>
    /// The spoils leave to the left as the missions come in from the right. MissionCheck waits
    /// until 0.2 s, when the sheet shown at 0.15 is active. The three bars are then checked at 0.7,
    /// 1.1 and 1.5 s, each 0.4 s apart to leave room for a stamp of 0.45 s to land, and
    /// MissionRewardChange follows at 2.3, after the last stamp.
    /// </summary>
    private ClipBuilder Stamps() =>
        Clip(2.3f)
            .SlideOut("spoils", -160, 0)
            .Hide("spoils", 0.2f)
            .Show("missions", 0.15f)
            .SlideIn("missions", 160, 0, 0.15f)
            .Call(0.2f, steps.MissionCheck)
            .Each(steps.MissionBarAnim, (clip, _, i) => clip.Call(0.7f + i * 0.4f, steps.MissionNowClearCheck, i))
            .Call(2.3f, steps.MissionRewardChange);

    /// <summary>
    /// Shows the first count slots 0.15 s apart and centres them as a row with a step of 232. Three
    /// prizes stand at -232, 0 and 232, two at -116 and 116, one at 0. The 2f matters: whole-number
    /// division would put two prizes at 0 and 232. The slot is the parent of the icon's owner, so
    /// this relies on ResultWindows.Prizes having filled the list and nested the icons that way.
    /// </summary>
    private ClipBuilder Prizes(int count) =>
        Clip(0.8f)
            .Show("prizes")
            .Each(
                engine._MissionWindow._DispMissionReward.Take(count).Select(slot => slot.IncentiveIcon.Owner.Parent!),
                (clip, slot, i) => clip.Show(slot, 0.15f + i * 0.15f).Place(slot, (0, (i - (count - 1) / 2f) * 232, 0))
            );

    /// <summary>
    /// Building the rows also fills the engine's labels and, through Box, the array of boxes.
    /// </summary>
    private SceneObject Spoils() =>
        Panel("sheet", SheetWidth, 456)
            .Add(
                Column(
                        "rows",
                        8,
                        Experience(),
                        Points(),
                        Section("獲得した宝箱", RowWidth),
                        Row("boxes", 40, Times(BoxCount, Box))
                    )
                    .Bottom(44)
            );

    /// <summary>
    /// The counter and total from Gain lie in one place; the "points" state swaps them once the
    /// experience has been counted.
    /// </summary>
    private SceneObject Experience() =>
        Well("experience", RowWidth, 120)
            .Add(
                Picture("Theme/button_round_primary", 96, 96)
                    .Left(16)
                    .With(engine.LvupAnime = new SimpleAnimation { AnimeType = SimpleAnimation.AnimationType.Wait })
                    .Add(Numeral("国家Lv", size: 18).At(0, 24), Numeral(out engine.MyLvText, 80, 40).Inked(Ink.Yellow).At(0, -8)),
                Body("獲得経験値").Inked(Ink.Brass).TopLeft(132, 14),
                Gain(out engine.GetExpText, out engine.GotExpText).TopLeft(268, 8),
                Gauge(out engine.ExpGauge, RowWidth - 156, Bar.Yellow, 28).Right(24, -4),
                Caption("次のレベルまで").BottomRight(128, 12),
                Numeral(out engine.NextExpText, 100, 22).AlignRight().BottomRight(28, 10)
            );

    /// <summary>
    /// Laid out like the experience row, but its counter is swapped for the total during the boxes.
    /// </summary>
    private SceneObject Points()
    {
        // Made first because its icon and text are filled by out arguments further down; the same
        // object goes to the engine and onto the balloon.
        var balloon = engine.CampaignBalloon = new AttensionBalloon();
        return Well("points", RowWidth, 80)
            .Add(
                Icon(Symbol.PowerPoint, 60).Left(34),
                Body("獲得強化Pt").Inked(Ink.Brass).Left(132),
                Gain(out engine.GetPtText, out engine.GotPtText).Left(268),
                Icon(Symbol.ArrowRight, 32).At(56, 0),
                Caption("所持").Right(252),
                Amount(Symbol.PowerPoint, out engine.NowPtText, 208).Right(24),
                Balloon("campaign", 280, 44)
                    .With(balloon)
                    .TopLeft(200, -36)
                    .Hidden()
                    .Add(Picture(out balloon.icon, 32, 32).Left(12), Text("", 18, Ink.Rubric, 220).Left(48).As(out balloon.text))
            );
    }

    /// <summary>
    /// Both numbers share a place, width and alignment, so swapping them changes the colour and
    /// value without a jump. The total starts hidden.
    /// </summary>
    private static SceneObject Gain(out Label counter, out Label total) =>
        Node("gain", 160, 42)
            .Add(Numeral(out counter, 160, 30).AlignLeft(), Numeral(out total, 160, 30).Inked(Ink.Green).AlignLeft().Hidden());

    /// <summary>
    /// Builds one slot: an empty frame that always shows, and over it a hidden box that is stored
    /// in steps.Box for BoxView and OpenBox to reach by index.
    /// </summary>
    private SceneObject Box(int index)
    {
        // The VariableIcon is given the prize's own images, so both work on the same pictures.
        var item = PrizeWidgets
            .Prize(out var prize, 104, details: false)
            .Named("item")
            .With(new VariableIcon { m_Images = prize.m_Images })
            .Add(Caption("", 152).Named("name").Inked(Ink.Plain).Bottom(-34));
        // The box is pressed flat by 0.08 s, then stretches while it fades out from 0.1 to 0.22.
        // The burst and the prize come up at 0.1 and 0.12, behind the fading box, which hides the
        // exchange. The prize has finished growing at 0.47, within the 0.6 s of the clip.
        var opening = Clip(0.6f)
            .Squash("box", (0, 1, 1), (0.08f, 1.2f, 0.75f), (0.22f, 1.3f, 1.5f, Ease.OutQuad))
            .Fade("box", (0.1f, 1), (0.22f, 0))
            .Show("burst", 0.1f)
            .Show("item", 0.12f)
            .PopIn("item", 0.12f, 0.35f, from: 0.2f);
        // The animation sits on the inner node, and the names "box", "burst" and "item" in its
        // clips are looked up under that node. Only this inner node is hidden, so the frame is
        // seen before its box drops in.
        return Node($"slot{index}", 120, 128)
            .Add(
                EmptySlot(112),
                Node($"box{index}")
                    .Add(
                        Node("burst")
                            .Add(Rays(200), Flash("flash", Color.White, 280), StarBurst("stars", Palette.Gold, 18, 130))
                            .Hidden(),
                        Picture(out _, 104, 104).Named("box"),
                        item.Hidden()
                    )
                    .Animate(
                        States()
                            .State(
                                "appear",
                                Clip(0.45f).Move("box", (0, 0, 120), (0.45f, 0, 0, Ease.OutBounce)).Fade("box", (0, 0), (0.1f, 1))
                            )
                            .Triggered(BoxOpen, opening)
                    )
                    .Hidden()
                    .As(out steps.Box[index])
            );
    }

    /// <summary>
    /// Makes the bars and then one row for each of them.
    /// </summary>
    private SceneObject MissionSheet()
    {
        // Must come before the rows, since Mission takes its bar out of this array.
        engine._MissionWindow._Bar = Times(Missions, _ => new BattleResultEngine.MissionWindow.MissionBar());
        return Panel("sheet", SheetWidth, 456)
            .Add(Column("rows", 12, [Section("クエストミッション", RowWidth), .. Times(Missions, Mission)]).Bottom(32));
    }

    /// <summary>
    /// Lays the "won" cell over the "open" one, each with its own icon and text, so that clearing a
    /// mission only has to show the upper cell.
    /// </summary>
    private SceneObject Mission(int index)
    {
        // The out arguments below fill this bar, which the engine already holds.
        var bar = engine._MissionWindow._Bar[index];
        // MissionCleared shows the won cell at once, without a stamp. MissionNowClear plays the
        // stamp: it shrinks from three times its size and lands at 0.15 s, when the star, the
        // burst and the row's small jolt begin. The mission's text is added after both cells, so
        // it stays readable over either.
        var row = Node($"mission{index}", RowWidth, 104)
            .Add(
                Cell("open", RowWidth, 104)
                    .Add(Icon(Symbol.StarEmpty, 64).Left(20), Reward(out bar.IncentiveIcon, out bar.IncentiveText, Ink.Muted)),
                Cell("won", RowWidth, 104, selected: true)
                    .Hidden()
                    .Add(
                        Icon(Symbol.Star, 64).Named("star").Left(20),
                        Reward(out bar.IncentiveIconForGet, out bar.IncentiveTextForGet, Ink.Yellow),
                        Picture("Battle/scene/stamp").Rotated(10).Right(28).Add(Numeral("達成", size: 32).Inked(Ink.Red))
                    ),
                Numeral(out bar.MissionText, 520, 26).AlignLeft().Left(104, 22),
                StarBurst("burst", Palette.Gold, 20, 150).Left(52).Hidden()
            )
            .Animate(
                States()
                    .State("open")
                    .Triggered(MissionCleared, Clip(0).Show("won"))
                    .Triggered(
                        MissionNowClear,
                        Clip(0.45f)
                            .Show("won")
                            .Scale("won/stamp", (0, 3), (0.15f, 1, Ease.InCubic))
                            .Fade("won/stamp", (0, 0), (0.12f, 1))
                            .PopIn("won/star", 0.15f, 0.3f, from: 0)
                            .Show("burst", 0.15f)
                            .Move(Self, (0.15f, 0, 0), (0.2f, 0, -6), (0.35f, 0, 0, Ease.OutBack))
                    )
            );
        // Stored under the same index as the bar, so that MissionNowClearCheck(i) and bar i speak
        // of the same mission.
        steps.MissionBarAnim[index] = row.Get<Animator>();
        return row;
    }

    /// <summary>
    /// Used in both cells of a mission at the same place, so the icon and text don't shift when the
    /// won cell covers the open one; only the ink differs.
    /// </summary>
    private static SceneObject Reward(out Image icon, out Label name, Material ink) =>
        Node("reward", 520, 40)
            .Left(104, -22)
            .Add(Picture(out icon, 40, 40).Left(), Body(out name, 464).Inked(ink).AlignLeft().Left(48));
}
