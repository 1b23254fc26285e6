/*
 * Builds the gacha scene and the timeline of its reveal. Build wires the two engines, loads
 * pictures and voices for three grades, lays out the stage and puts the prize layer on top.
 * Sequence then runs the states wait, unlock, open, papers and admire; the start and paper_end
 * triggers lead out of wait and papers, and two more triggers hold up a single letter. The clips
 * find objects by paths such as "gate/key", so a renamed node has to be renamed there too. They
 * also call methods on the engines, which makes their times part of the logic.
 */
using Quenmoor.Content.Sound;

namespace Quenmoor.Content.Gacha;

/// <summary>The reveal: a key opens the gate, whose colour hints at the best prize, and the heroes' answers fly out as letters.</summary>
public sealed class RevealScreen : IContentModule
{
    /// <summary>
    /// Two rows of five. The count also sets the length of the papers clip.
    /// </summary>
    private const int Letters = 10;
    /// <summary>
    /// Seconds between two letters; the letters overlap in flight, since one flies for 0.45.
    /// </summary>
    private const float LetterInterval = 0.16f;
    /// <summary>
    /// The key ends its rise at this height, and the rays, the gathering light and the shockwave
    /// are centred on it.
    /// </summary>
    private const float KeyholeY = -20;

    private readonly GachaAnimeEgnine show = new();
    private readonly GachaEngine engine = new();

    public void Build(ContentSet content)
    {
        // PrizeShow.Build reaches through this reference, so it has to be set before the screen is
        // put together at the end.
        engine.GachaAnimeEngine = show;
        show.GachaStartVoice = Lines("low");
        (show.LowRankEvent, show.MiddleRankEvent, show.HighRankEvent) = (
            Grade("low", 100),
            Grade("middle", 70),
            Grade("high", 20)
        );
        // The index is the number of stars less one: UnitImg[0] is letter_1 and UnitImg[4] is
        // letter_5. Items have a sprite of their own.
        var parts = show.GachaEfObject;
        (parts.ItemImg, parts.UnitImg) = (
            Art.Sprite("Gacha/letter_item"),
            Times(5, stars => Art.Sprite($"Gacha/letter_{stars + 1}"))
        );

        var letters = Times(Letters, Letter);
        // The letters are hidden at this point, so the search has to include inactive objects. The
        // array keeps the slot order that the papers clip passes to DispPaper.
        parts._Papers = [.. letters.Select(letter => letter.GetInChildren<Image>(includeInactive: true)!)];
        // Later children lie in front. The gate covers the letters until it is hidden, and the
        // flash covers the gate, the letters and the cut-in. The letters go in backwards, so that
        // slot 0, the middle one, ends up on top of its neighbours.
        var stage = Layer("stage")
            .Add(
                Backdrop("Gacha/stars"),
                Node("floor")
                    .At(0, -232)
                    .Scaled(1.6f, 0.3f)
                    .Add(Picture("Gacha/circle").Tinted(Palette.Gold.WithAlpha(0.8f)).Spinning(20)),
                Motes("motes", Palette.Gold, Screen.Width, Screen.Height, 14),
                Node("fan").Add(letters.Reverse()),
                HeldLetter(parts),
                Gate(parts),
                CutIn(parts),
                Wash("flash", Color.White).Fill().Hidden(),
                TapArea("gacha_start")
                    .Sounding(Click.Decide)
                    .OnPress(show.StartTrigger)
                    .As(out show.StartTriggerObj)
                    .Add(Strip("strip", 560, 56).Bottom(20).Add(Numeral("タップして扉をひらく", 480, 28)).Pulsing())
                    .Hidden()
            );
        // Sequence reads show.StartTriggerObj while it builds the wait clip, so it has to run
        // after the stage has filled that field. The animator is left disabled, and the wait state
        // with its voice does not begin until something enables it.
        stage.With(show).Animate(Sequence(letters)).Set<Animator>(animator => (show.MainAnime = animator).Enabled = false);
        content.Screen(SceneNames.gacha_scene, ScreenCanvas().With(engine).Add(stage, PrizeShow.Build(engine)));
    }

    private static AudioClip[] Lines(string grade) => Times(3, line => Recordings.Line($"gacha_{grade}_{line + 1}"));

    /// <summary>
    /// The name is part of each asset's name: "low" needs door_low, door_low_half, cutin_low and
    /// the recordings gacha_low_1 to gacha_low_3.
    /// </summary>
    private static GachaEventForRank Grade(string name, int upperRate) =>
        new()
        {
            doorImage = Art.Sprite($"Gacha/door_{name}"),
            doorImageHalf = Art.Sprite($"Gacha/door_{name}_half"),
            cutinImage = Art.Sprite($"Gacha/cutin_{name}"),
            naviVoice = Lines(name),
            upperRate = upperRate,
        };

    /// <summary>
    /// The right door is the left one's picture, mirrored. The frame is added after the doors, so
    /// they slide behind it. Both doors start in the low grade's picture.
    /// </summary>
    private static SceneObject Gate(GachaEfObject parts) =>
        Layer("gate")
            .Add(
                Picture("Theme/glow", 900, 1000).Named("light").Tinted(Palette.Ivory),
                Picture("Gacha/door_low").Named("left").At(-90, 0).As(out parts.DoorL),
                Picture("Gacha/door_low").Named("right").At(90, 0).Scaled(-1, 1).As(out parts.DoorR),
                Picture("Gacha/gate"),
                Rays(1100).Named("rays").At(0, KeyholeY).Hidden(),
                Gathering("gathering", Palette.Gold, 320, 60).At(0, KeyholeY).Hidden(),
                Node("key")
                    .At(0, -150)
                    .Add(
                        Picture("Theme/glow", 300, 300).Tinted(Palette.Gold.WithAlpha(0.7f)).Pulsing(),
                        Picture("Gacha/key", 84, 168).Bobbing(0, 6),
                        Twinkles("twinkles", Palette.Ivory, 140, 200)
                    ),
                Shockwave("click", Palette.Ivory, 520).At(0, KeyholeY).Hidden()
            );

    private static SceneObject CutIn(GachaEfObject parts)
    {
        // The clerk of the summoning office, with her crystal as on its counter.
        var bust = Cast.CastContent.GuideBust("crystal");
        // The face is a second sprite laid over the bust.
        var guide = Node("guide", 440, 440)
            .With(new Image { Sprite = bust.GetSprite("1") })
            .Add(Layer("face").With(new Image { Sprite = bust.GetSprite("1_2") }));
        // The band is tilted by 5 degrees, and its path in Unlock has the same slope: 114 / 1300
        // is about the tangent of 5 degrees, so it slides along its own length.
        return Picture("Gacha/cutin_low")
            .Named("cutin")
            .Rotated(5)
            .As(out parts.Cutin)
            .Add(Node("opening", 1280, 440).Bottom(10).Clipped().Add(guide.At(-260, -40)))
            .Hidden();
    }

    /// <summary>The fan fills from its middle outwards, so that a single letter hangs in the centre.</summary>
    private static SceneObject Letter(int slot)
    {
        var (row, column) = Math.DivRem(slot, Letters / 2);
        // Columns 0 to 4 become places 0, -1, 1, -2, 2. The division has to stay a whole-number
        // one: column 3 gives 4 / 2 = 2, and being odd, -2.
        var place = (column + 1) / 2 * (column % 2 == 0 ? 1 : -1);
        // The rows are 170 apart and sink towards their ends. Slot 3 has place -2 in row 0, so it
        // hangs at -424, 120 - 40 = 80.
        var home = new Vector2(place * 212, 120 - row * 170 - place * place * 10);
        // Move counts from the letter's resting place, so the negated home starts the flight at 0,
        // -232, the middle of the floor's circle. The slot enters the bobbing too, which keeps the
        // letters out of step.
        return Node($"letter{slot}")
            .At(home.X, home.Y)
            .Rotated(place * -5)
            .Add(Picture("Gacha/letter_1", 200, 140).Bobbing(0, 5, 1.6f + slot * 0.07f).Add(StarBurst("sparkle", Palette.Ivory)))
            .Animate(
                Clip(0.45f)
                    .Move(Self, (0, -home.X, -232 - home.Y), (0.45f, 0, 0, Ease.OutCubic))
                    .Scale(Self, (0, 0.1f), (0.45f, 1, Ease.OutBack))
            )
            .Hidden();
    }

    /// <summary>
    /// The letter pops in on its own picture while Raise shakes the hand around it, so the two
    /// movements add up.
    /// </summary>
    private static SceneObject HeldLetter(GachaEfObject parts) =>
        Layer("held")
            .Add(
                Wash("shade", Palette.Night.WithAlpha(0.6f)).Fill(),
                Rays(820),
                Gathering("gathering", Palette.Ivory, 420, 90).Hidden(),
                Node("hand")
                    .Add(
                        Picture("Gacha/letter_1", 448, 314)
                            .As(out parts.PaperInfoImg)
                            .Animate(
                                Clip(0.3f).PopIn(Self, length: 0.3f, from: 0.35f).Rotate(Self, (0, -24), (0.3f, 0, Ease.OutCubic))
                            )
                    ),
                StarBurst("raised", Palette.Gold, 48, 520, 0.9f).Hidden()
            )
            .Hidden();

    /// <summary>
    /// Unlock, open and papers follow one another as their clips end. GetNextTrigger comes at 1.15
    /// seconds of admire, shortly before that clip's end.
    /// </summary>
    private StatesBuilder Sequence(SceneObject[] letters) =>
        States()
            .State("wait", Clip(0.5f).Call(0.1f, show.PlayStartVoice).Show(show.StartTriggerObj, 0.3f))
            .On("start", "unlock")
            .State("unlock", Unlock())
            .Then("open")
            .State("open", Open())
            .Then("papers")
            .State("papers", Papers(letters))
            .On("paper_end", "admire")
            .State("admire", Clip(1.2f).Hide("flash").Call(1.15f, show.GetNextTrigger))
            .Triggered("paper_disp", HoldUp(0.7f))
            .Triggered("paper_disp_upper", Raise());

    /// <summary>
    /// The key rises until 0.5 seconds, turns from 0.65 to 0.95 and vanishes at 1.1, under the
    /// shockwave that began at 1.05. SetCutin is called at 1.9, as the band appears and sets off
    /// from beyond the right edge. The gate ends at a scale of 1.18, which Open takes up; change
    /// both together.
    /// </summary>
    private ClipBuilder Unlock() =>
        Clip(3.1f)
            .Call(0, engine.KeyMoveSEPlay)
            .Place("gate/key", (0, 0, -150), (0.5f, 0, KeyholeY, Ease.OutCubic))
            .Scale("gate/key", (0, 1), (0.25f, 1.4f, Ease.OutCubic), (0.55f, 0.7f, Ease.InQuad))
            .Call(0.65f, engine.KeyRollSEPlay)
            .Rotate("gate/key", (0.65f, 0), (0.95f, -90, Ease.OutBack))
            .Hide("gate/key", 1.1f)
            .Show("gate/click", 1.05f)
            .Show("gate/gathering", 1.05f)
            .Call(1.1f, show.DoorImageHalf)
            .Call(1.1f, show.PlaySe, "se_gacha_step1")
            .Move("gate", Shake(1.1f, 1.9f, 5))
            .Scale("gate", (0, 1), (1.1f, 1.06f), (3.1f, 1.18f))
            .Call(1.9f, show.SetCutin)
            .Active("cutin", (1.9f, true), (3.09f, false))
            .Move(
                "cutin",
                (1.9f, 1300, 114),
                (2.08f, 24, 2, Ease.OutCubic),
                (2.92f, -24, -2, Ease.Linear),
                (3.1f, -1300, -114, Ease.InQuad)
            );

    /// <summary>
    /// The doors part by 180 each from where they stand, so the left one goes from -90 to -270. The
    /// flash is opaque at 1.05 seconds, before the clip ends, so that Papers can remove the gate
    /// unseen.
    /// </summary>
    private ClipBuilder Open() =>
        Clip(1.1f)
            .Call(0, show.PlaySe, "se_gacha_door00")
            .Show("gate/rays")
            .Move("gate/left", (0, 0, 0), (0.8f, -180, 0, Ease.InQuad))
            .Move("gate/right", (0, 0, 0), (0.8f, 180, 0, Ease.InQuad))
            .Scale("gate", (0, 1.18f), (1.1f, 3, Ease.InQuad))
            .Show("flash", 0.6f)
            .Fade("flash", (0.6f, 0), (1.05f, 1));

    /// <summary>
    /// Lasts 0.4 + 10 * 0.16 = 2 seconds. The last letter, slot 9, appears at 1.74 and has its
    /// PaperEnd at 1.76; PaperLast follows at 1.9, where an eleventh letter would be.
    /// </summary>
    private ClipBuilder Papers(SceneObject[] letters) =>
        Clip(0.4f + Letters * LetterInterval)
            .Hide("gate")
            .Fade("flash", (0, 1), (0.3f, 0))
            .Each(
                letters,
                (clip, letter, slot) =>
                    clip.Show(letter, Arrival(slot))
                        .Call(Arrival(slot), show.DispPaper, slot)
                        .Call(Arrival(slot) + 0.02f, show.PaperEnd)
            )
            .Call(Arrival(Letters), show.PaperLast);

    /// <summary>
    /// Slot 0 arrives at 0.3 seconds, when the flash has just faded.
    /// </summary>
    private static float Arrival(int slot) => 0.3f + slot * LetterInterval;

    /// <summary>
    /// StartGetAnime is called at the given second, and the letter stays in view for another 0.3.
    /// The clip runs 0.1 longer still, so that the key that hides it lies inside the clip.
    /// </summary>
    private ClipBuilder HoldUp(float seconds) =>
        Clip(seconds + 0.4f)
            .Active("held", (0, true), (seconds + 0.3f, false))
            .Call(0, show.PaperInfo)
            .Call(0.02f, show.PlaySe, "se_gacha_stamp")
            .Call(seconds, show.StartGetAnime);

    /// <summary>
    /// Adds a surprise to the longer hold. The flash is opaque at 1.7 seconds, and SetMaxRareInfo
    /// runs at that instant, so the change is hidden behind white. The shaking stops at the same
    /// time.
    /// </summary>
    private ClipBuilder Raise() =>
        HoldUp(2.8f)
            .Active("held/gathering", (0.7f, true), (1.7f, false))
            .Call(0.7f, show.PlaySe, "se_gacha_step3")
            .Call(0.8f, show.PlayUpperVoice)
            .Move("held/hand", Shake(0.7f, 1.7f, 10))
            .Active("flash", (1.5f, true), (2.1f, false))
            .Fade("flash", (1.5f, 0), (1.7f, 1), (2.1f, 0))
            .Call(1.7f, show.SetMaxRareInfo)
            .Call(1.7f, show.PlaySe, "se_gacha_step4")
            .Active("held/raised", (1.75f, true), (2.9f, false));

    /// <summary>A tremble that grows and then stops dead.</summary>
    private static PointKey[] Shake(float from, float to, float reach)
    {
        const int Beats = 20;
        // Odd beats push one way and even beats the other, ever further. With a reach of 5 from
        // 1.1 to 1.9, beat 19 stands at +4.75 at 1.86 seconds. The last beat is forced to 0, or
        // the object would be left 5 off its place.
        return Times<PointKey>(
            Beats + 1,
            beat => (from + (to - from) * beat / Beats, beat == Beats ? 0 : reach * beat / Beats * (beat % 2 * 2 - 1), 0f)
        );
    }
}
