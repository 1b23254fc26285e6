/*
 * Builds the scene objects that a battle's leaders and pawns are made from. Build registers the
 * enemy pair as templates, while EnginePieces calls Leader and Pawn directly for the player's
 * pair. Both hand Fighter a figure of their own kind, a skeleton for a leader and a sprite with
 * frame clips for a pawn. Fighter sets it beside a ground mark, a gauge and a balloon, and stores
 * these parts in the BattleUnit and FighterLook on the root.
 */
using static kvt.PawnSprite;

namespace Quenmoor.Content.Battle;

/// <summary>The objects that fighters are made from.</summary>
internal sealed class FighterTemplates : IContentModule
{
    /// <summary>
    /// Leader and Pawn give their figure this name and the tint clips look for it, so a figure
    /// named otherwise would not be coloured.
    /// </summary>
    private const string Figure = BattleUnitAnimation.FigureName;
    private const string Complete = "Complete";

    /// <summary>The troop shrinks a pawn, which its gauge must not follow.</summary>
    private const float PawnUnshrink = 1 / 0.7f;

    /// <summary>
    /// A troop-wide passive puts a balloon over every fighter of the troop at once; the pawns' stay smaller and under their
    /// leader's, so that the leader's reads whole and the pawns' stack as cards rather than as one blot.
    /// </summary>
    private const float PawnBalloon = 0.7f * PawnUnshrink;

    /// <summary>
    /// Both balloon orders lie between the gauges at -10 and the damage digits at 100 in the same
    /// layer, so words cover gauges and numbers cover words.
    /// </summary>
    private const int LeaderBalloonOrder = 51;
    private const int PawnBalloonOrder = 50;

    /// <summary>Under every figure, however high it stands.</summary>
    public const int GroundOrder = -30000;

    /// <summary>
    /// The figures are drawn for menus; on the field they are shrunk so that heroes in neighbouring lanes, 90 apart, and the
    /// rows of pawns, 30 apart, stand clear of one another rather than in a heap.
    /// </summary>
    private const float LeaderOnField = 0.8f;

    private const float PawnOnField = 0.85f;

    /// <summary>A warm white, so that the red that follows reads as the same blow.</summary>
    private static readonly Material Flash = new()
    {
        Name = "struck",
        Effect = ColorEffect.Silhouette,
        Color = Color.Hex(0xFFF4E8),
    };

    public void Build(ContentSet content)
    {
        content.Template(ObjectPoolArg.unitEnemy.TemplateName, Leader(CorpsType.Enemy));
        content.Template(ObjectPoolArg.pawnEnemy.TemplateName, Pawn(CorpsType.Enemy));
    }

    /// <summary>
    /// The animator comes from Fighter, so it can be switched off only on what Fighter returns. It
    /// holds nothing but the tints; the skeleton is separate from it.
    /// </summary>
    public static SceneObject Leader(CorpsType side) =>
        Fighter(
                "Unit",
                side,
                Node(Figure).With(OnField(new Skeleton())),
                LeaderOnField,
                height: 136,
                gaugeScale: 1.2f,
                balloon: (1, LeaderBalloonOrder)
            )
            .Set<Animator>(tints => tints.Enabled = false);

    /// <summary>
    /// A pawn has two animators, one on the figure for its motions and Fighter's on the root for
    /// the tints. The SpriteAnimation is taken out before Animate because the clips call its
    /// methods.
    /// </summary>
    public static SceneObject Pawn(CorpsType side) =>
        Fighter(
            "Pawn",
            side,
            Node(Figure)
                .With(OnField(new SpriteRenderer()), new SpriteUnitAnimeBehaviour())
                .With(out SpriteAnimation frames)
                .Animate(PawnMotions(frames)),
            PawnOnField,
            height: 104,
            gaugeScale: 1,
            balloon: (PawnBalloon, PawnBalloonOrder)
        );

    private static SceneObject Fighter(
        string kind,
        CorpsType side,
        SceneObject figure,
        float onField,
        float height,
        float gaugeScale,
        (float Scale, int Order) balloon
    )
    {
        // Gauge and balloon hang on the root, which is not shrunk here, so their height must
        // follow the figure: a leader's 136 becomes 108.8 and a pawn's 104 becomes 88.4.
        height *= onField;
        // The ground mark, gauge and balloon are siblings of the figure, not its children, so a
        // tint on the figure leaves their colours alone.
        var root = Node($"{kind}{side}")
            .With(out BattleUnit fighter)
            .With(out FighterLook look)
            .Add(
                Node("ground")
                    .With(
                        OnField(
                            new SpriteRenderer
                            {
                                Sprite = Art.Sprite($"Battle/fx/ground_{side.ArtName()}"),
                                SortingOrder = GroundOrder,
                            }
                        )
                    )
                    .Scaled(onField)
                    .As(out fighter.m_SideMark),
                figure.Scaled(onField).With<OrderInLayer>().As(out look.figure),
                HpGauge(side, out fighter.m_HpGaugeSlider).At(0, height).Scaled(gaugeScale).Hidden().As(out fighter.m_HpGauge),
                Talk(balloon.Order).At(0, height + 28 * balloon.Scale).Scaled(balloon.Scale).Hidden().As(out fighter.m_WordObj)
            )
            .Animate(Tints(), unscaled: true);
        (fighter.m_Look, look.company, look.flash) = (look, [fighter.m_SideMark, fighter.m_HpGauge, fighter.m_WordObj], Flash);
        return root;
    }

    /// <summary>
    /// Changes the drawable it is given and returns the same one, so that it fits inside With.
    /// Marks and figures share one layer, where GroundOrder can sort them.
    /// </summary>
    private static Drawable OnField(Drawable drawable)
    {
        (drawable.OverrideSorting, drawable.SortingLayer) = (true, SortingLayers.Unit);
        return drawable;
    }

    /// <summary>
    /// The bar is added first because the slider takes it as its fill. The gauge starts full and
    /// takes no input.
    /// </summary>
    private static SceneObject HpGauge(CorpsType side, out Slider slider) =>
        Picture("Battle/fx/hp_frame")
            .Named("hp")
            .Add(Picture($"Battle/fx/hp_{side.ArtName()}").Set<Image>(image => image.Type = ImageType.Filled).As(out var bar))
            .With(
                slider = new Slider
                {
                    Fill = bar,
                    Interactable = false,
                    Value = 1,
                }
            )
            .AtDepth(new Depth(SortingLayers.Effect, -10));

    private static SceneObject Talk(int order) =>
        Picture("Battle/fx/speech", 80, 32)
            .Named("talk")
            .Add(
                Picture("Battle/fx/speech_tail").Bottom(-7),
                Picture(out _, 26, 26).Named("icon").Left(5),
                Text("", 18, Ink.Sepia, 48).Set<Label>(label => label.MinFontSize = 16).Named("talk_txt").Fill(33, 2, 6, 2)
            )
            .AtDepth(new Depth(SortingLayers.Effect, order));

    /// <summary>
    /// A mark loops until another trigger comes. A blow ends in the off state, so a mark that was
    /// pulsing before it does not resume by itself.
    /// </summary>
    private static StatesBuilder Tints() =>
        States()
            .Triggered(nameof(UnitColorAnime.off), Clip(0).Tint(Figure, (0, Color.White)))
            .Triggered(nameof(UnitColorAnime.enemy), Marked(Color.Hex(0xFF4A4A)))
            .Triggered(nameof(UnitColorAnime.friend), Marked(Color.Hex(0x98F0FF)))
            // The flash comes first, then the figure blushes and recovers.
            .Triggered(
                nameof(UnitColorAnime.damage),
                Clip(0.28f)
                    .Tint(Figure, (0, Color.White), (0.05f, Color.White), (0.1f, Color.Hex(0xFF8A7C)), (0.28f, Color.White))
            )
            .Then(nameof(UnitColorAnime.off));

    /// <summary>
    /// Ends on the colour it began with, so the loop has no jump. Halfway, 0xFF4A4A has paled to
    /// about 0xFFB7B7.
    /// </summary>
    private static ClipBuilder Marked(Color color) =>
        Loop(0.8f)
            .Tint(
                Figure,
                (0, color),
                (0.4f, Color.Lerp(color, Color.White, 0.6f), Ease.InOutSine),
                (0.8f, color, Ease.InOutSine)
            );

    /// <summary>
    /// Folds the table into one state per motion, which leaves for Complete when Loop is not set.
    /// Event times are written by hand: Attack_2 comes up at 0.66 * 2 / 5 = 0.264 s and the attack
    /// event follows at 0.28 s, so a new length or picture count means moving the event too.
    /// </summary>
    private static StatesBuilder PawnMotions(SpriteAnimation frames)
    {
        var wait = Play(0.8f, Wait_0, Wait_1, Wait_2, Wait_1);
        (UnitMotion Motion, ClipBuilder Clip)[] motions =
        [
            (UnitMotion.unit_wait, wait),
            (UnitMotion.unit_walk, Play(0.72f, Walk_0, Walk_1, Walk_2, Walk_3, Walk_4, Walk_5, Walk_6, Walk_7)),
            (
                UnitMotion.unit_attack,
                Play(0.66f, Attack_0, Attack_1, Attack_2, Attack_3, Attack_4)
                    .Call(0.28f, frames.InvokeUnitEvent, SkeletonTrigger.attack)
            ),
            (UnitMotion.unit_skill, Play(1, Skill_0, Skill_1, Skill_2, Skill_3, Skill_4)),
            (UnitMotion.unit_skill_hit, Play(0.4f, Damage_0, Damage_1)),
            (UnitMotion.unit_dead, Play(0.4f, Damage_0, Damage_1)),
            (UnitMotion.unit_win, Play(0.7f, Win_0, Win_1, Win_2, Win_3, Win_4)),
            (UnitMotion.unit_damage, Play(0.4f, Damage_0, Damage_1)),
            (
                UnitMotion.unit_p_skill,
                Play(0.75f, P_Skill_0, P_Skill_1, P_Skill_2, P_Skill_3, P_Skill_4)
                    .Call(0.32f, frames.InvokeUnitEvent, SkeletonTrigger.effect)
            ),
            (UnitMotion.unit_no_shadow, Play(0.2f, NoShadow_0)),
            (UnitMotion.unit_run, Play(0.46f, Run_0, Run_1, Run_2, Run_3, Run_4, Run_5, Run_6)),
            (UnitMotion.unit_back_step, Play(0.4f, BackStep_0)),
        ];

        // A pawn is never told to begin waiting, so its first state loops whatever the flag says.
        return motions
            .Aggregate(
                States().State("start", wait),
                (states, each) => states.Triggered(each.Motion.GetName(), each.Clip).Then(Complete, flag: "Loop", isSet: false)
            )
            .State(Complete);

        // Spreads the pictures evenly, each staying until the next: two over 0.4 s change at 0 and
        // 0.2 s.
        ClipBuilder Play(float seconds, params PawnSprite[] pictures) =>
            Loop(seconds)
                .Each(
                    pictures,
                    (clip, picture, i) => clip.Call(seconds * i / pictures.Length, frames.OnSetSprite, picture.GetName())
                );
    }
}
