/*
 * Writes the particle effects of passive skills and registers them under the paths that
 * PathUtility gives. Build first adds one effect for each PskillEffectType, then walks the
 * passives in the master data and publishes their owner and target effects. ColourOf sorts a step
 * into a colour, and OnTarget uses that colour and the step's type to choose one of the shared
 * looks or none. Look turns the choice into Fx layers, which Shared places under a
 * ParticleEmitPlayer; Own does the same with layers of its own.
 */
using Quenmoor.Server.Core;
using Quenmoor.Server.Units;
using static kvt.PskillEffectType;
using static Quenmoor.Client.Battle.PassiveSkill;
using static Quenmoor.Client.Units.UnitManager;
using static Quenmoor.Content.Battle.Fx;
using Se = Quenmoor.Client.Sound.AudioClipList.SeList;

namespace Quenmoor.Content.Battle;

/// <summary>The shared effects, and for each passive skill one on its owner and one on the target of each of its steps.</summary>
internal sealed class PassiveEffects : IContentModule
{
    // Attack is red, defence blue and speed green, as on the buff icons; a debuff adds violet.
    private const int Red = 0xFF5A48;
    /// <summary>
    /// Blue and Red are more than tints: OnTarget matches on them, so moving a step type to or from
    /// either in ColourOf also changes the picture on its target.
    /// </summary>
    private const int Blue = 0x58B0FF;
    private const int Green = 0x6CE878;
    private const int Gold = 0xFFD84A;
    private const int Violet = 0xB070FF;
    private const int White = 0xFFFFFF;

    /// <summary>
    /// Read anew at each use, so the master data is not fetched when this class is first touched.
    /// </summary>
    private static MasterData Master => MasterData.Default;

    public void Build(ContentSet content)
    {
        // Look throws for a value it has no arm for, so a new member of the enum stops the build
        // here until it is given layers. A missing sound only leaves it silent.
        foreach (var effect in Enum.GetValues<PskillEffectType>())
            content.Add(
                PathUtility.GetPSkillEffect(effect.GetName()).GetResourceName(),
                Shared(effect.GetName(), Look(effect), SoundOf(effect))
            );

        foreach (var skill in Master.Get<SkillMaster>().Passives.Values)
        {
            Publish(content, PathUtility.GetPSkillMyEffect($"{skill.id}"), Own(skill));
            foreach (var (index, step) in skill.typeData.Index())
            {
                // The first step goes by the bare skill id and later ones are numbered from 2, so
                // index 1 asks ParticleEffect for number 2.
                var name = index == 0 ? $"{skill.id}" : MiscText.ParticleEffect($"{skill.id}", index + 1);
                // A shared look is built again under the step's own name, with its sound. Null
                // gives a silent ripple instead; as blue and red steps always have a look, it
                // comes out green, violet or gold.
                var look = OnTarget(skill, step);
                Publish(
                    content,
                    PathUtility.GetPSkillEffectUnit(name),
                    look is { } shared
                        ? Shared(name, Look(shared), SoundOf(shared))
                        : Shared(name, [Ripple(ColourOf(step), 100)], Se.none)
                );
            }
        }
    }

    private static void Publish(ContentSet content, PathUtility address, SceneObject effect)
    {
        // The same address is added and required, which the shared effects of the first loop are
        // not.
        content.Add(address.GetResourceName(), effect);
        content.Require(address.GetResourceName(), "a passive skill plays it");
    }

    // Active skills play these too, while the battle stands still.
    private static SceneObject Shared(string name, Fx[] layers, Se sound) =>
        Node(name)
            .With(new ParticleEmitPlayer { SeFileName = [sound] })
            .Add(layers.Select(layer => layer.BuildIdle().With<ParticleNonScaleTime>()))
            .AsTemplate();

    /// <summary>The player waits for the last layer, so that one lives longest.</summary>
    private static SceneObject Own(PSkillData skill)
    {
        // The first step alone sets the colour, whatever the others do, and a skill without steps
        // would fail here.
        var colour = ColourOf(skill.typeData[0]);
        Fx[] layers =
        [
            Glow(colour, 150),
            new Fx("streak", 56, 0.45f).Many(6, 70, 50).Flying(90, (140, 240)).Facing().Tinted(colour),
            Circle(colour, 120, 0.65f),
        ];
        // Unlike in Shared, the layers get no ParticleNonScaleTime and the player no sound.
        return Node($"{skill.id}")
            .With<ParticleEmitPlayer>()
            .Add(layers.Select(layer => layer.BuildIdle().Shifted(0, ParticleController.OwnEffectDrop)))
            .AsTemplate();
    }

    /// <summary>
    /// The ranges rest on the numeric order of PSkillType, so a member inserted between two bounds
    /// takes that range's colour. A type named nowhere falls to Red, and OnTarget then shows it as
    /// a weapon's blow.
    /// </summary>
    private static int ColourOf(PSkillTypeData step) =>
        (PSkillType)step.type switch
        {
            PSkillType.Healing or PSkillType.HealingFix or PSkillType.DebuffRelease => Green,
            PSkillType.BuffRelease or PSkillType.DebuffExtension or (>= PSkillType.AtkDebuff and <= PSkillType.RandomDebuff) =>
                Violet,
            PSkillType.GetSpByTiming or PSkillType.BuffExtension or (>= PSkillType.Stun and <= PSkillType.RandomBuff) => Gold,
            PSkillType.protect
            or PSkillType.ReduceDamByBuffNumOfTime
            or PSkillType.ReduceDamByBuffNumOfType
            or (>= PSkillType.ReduceDam and <= PSkillType.InvalidDam) => Blue,
            _ => Red,
        };

    /// <summary>Null for a step whose buff, debuff or stun brings its own picture.</summary>
    private static PskillEffectType? OnTarget(PSkillData skill, PSkillTypeData step) =>
        ((PSkillType)step.type, ColourOf(step)) switch
        {
            (PSkillType.Healing or PSkillType.HealingFix, _) => heal_ef,
            (PSkillType.DefIgnoreAtk, _) => shield_break,
            (_, Blue) => barrier_ef,
            (_, Red) => BlowOf(WeaponOf(skill), skill.id, sweeps: step.target != (int)PSkillTarget.One),
            _ => null,
        };

    /// <summary>
    /// Units' forms are searched before pawns' classes, and the first that carries the skill
    /// decides, even if others with another weapon share it. A skill that nobody carries counts as
    /// a sword's.
    /// </summary>
    private static WeaponType WeaponOf(PSkillData skill) =>
        (WeaponType)(
            Master.Get<UnitMaster>().Forms.Values.FirstOrDefault(form => form.pSkillId == skill.id)?.weapon
            ?? Master.Get<PawnMaster>().Classes.Values.FirstOrDefault(pawn => pawn.pSkillId == skill.id)?.weapon
            ?? (int)WeaponType.Sword
        );

    /// <summary>
    /// The guard covers both sword and axe, and its arm must stay above their plain ones. The skill
    /// id varies the picture: id 10 gives 10 % 4 = 2, two past slash_ef1. This needs the four
    /// slashes, and likewise the four blows, to be consecutive in the enum.
    /// </summary>
    private static PskillEffectType BlowOf(WeaponType weapon, int variant, bool sweeps) =>
        weapon switch
        {
            WeaponType.Sword or WeaponType.Axe when sweeps => circle_slash,
            WeaponType.Sword => slash_ef1 + variant % 4,
            WeaponType.Axe => slash_big_effect,
            WeaponType.Knuckle => blow_ef1 + variant % 4,
            WeaponType.Arrow or WeaponType.Spear => poke_ef,
            WeaponType.Magic => damage_curse,
            WeaponType.Gun => bom_ef,
            WeaponType.Shield => counter_ef,
            _ => critical_ef,
        };

    /// <summary>The troop plays the sounds of buffs itself, once for all its members.</summary>
    private static Se SoundOf(PskillEffectType effect) =>
        effect switch
        {
            barrier_ef => Se.barrier_ef,
            >= blow_ef1 and <= blow_ef4 => Se.blow,
            bom_ef => Se.bom01,
            circle_slash or (>= slash_big_effect and <= slash_ef4) => Se.slash_p,
            counter_ef => Se.hit_ef_p_2,
            critical_ef => Se.kira_p_1,
            damage_curse => Se.bad_ef_p_1,
            heal_ef => Se.heal_ef,
            poke_ef => Se.hit_ef_p_1,
            shield_break => Se.shield_break,
            stan_ef => Se.stan_ef,
            up_aura => Se.aura_ef_p_1,
            _ => Se.none,
        };

    /// <summary>
    /// Makes new Fx objects at each call. They cannot be shared between effects, because an Fx
    /// changes itself and puts its one Particles into the node it builds.
    /// </summary>
    private static Fx[] Look(PskillEffectType effect) =>
        effect switch
        {
            atk_up_ef => Raised(Red),
            def_up_ef => Raised(Blue),
            spd_up_ef => Raised(Green),
            atk_down_ef or def_down_ef or spd_down_ef => Lowered(),
            barrier_ef => [new Fx("barrier", 112, 0.55f).Popping(), Ring(White, 150)],
            blow_ef1 => Punch(Gold, 1),
            blow_ef2 => Punch(Red, 2),
            blow_ef3 => Punch(Blue, 3),
            blow_ef4 => Punch(White, 4),
            bom_ef =>
            [
                new Fx("smoke", 70, 0.6f).Many(3).Bursting(44).Tinted(0x706878).Swelling(0.5f),
                new Fx("blast", 110, 0.35f).Turned((0, 360)).Swelling(0.3f),
                Sparks(Gold, 6, 80),
            ],
            buff_long => Prolonged(Gold),
            debuff_long => Prolonged(Violet),
            buff_release => [Ring(Gold, 120), Debris("shard", 22, 5, 260).Tinted(Gold)],
            debuff_release =>
            [
                Ripple(0x9CF0FF, 110),
                new Fx("smoke", 36, 0.6f).Many(2, 40, 30).Flying(90, 130).Tinted(Violet, 0.8f).Shrinking(),
                Glitter(0xC8F8FF, 4),
            ],
            circle_slash => [new Fx("slash_red", 130, 0.35f).Spinning(-1100).Swelling(0.6f), Ripple(Gold, 150)],
            counter_ef => [new Fx(PathOf(Symbol.Defence), 80, 0.4f).Popping(), Ring(Blue, 160), Sparks(White, 6, 80)],
            critical_ef => [Glow(Gold, 180), new Fx("Theme/sparkle", 170, 0.35f).Spinning(160).Twinkling(), Sparks(Gold, 8, 100)],
            damage_curse => [Glow(Violet, 170), new Fx("wraith", 64, 0.55f).Flying(90, 70).Popping(), Sparks(Violet, 6, 80)],
            heal_ef => [Glow(Green, 120, 0.5f), new Fx("plus", 26, 0.75f).Many(3, 56, 44).Flying(90, (50, 90)).Popping()],
            miss_ef =>
            [
                new Fx(HitTemplates.Lettering("MISS", 104), 80, 0.7f).At(0, 100).Flying(90, 40).Tinted(0xC0CCE8).Popping(),
            ],
            poke_ef =>
            [
                new Fx("streak", 240, 0.25f).Turned((-12, 12)).Swelling(0.3f),
                Ring(Blue, 130, 0.3f).Wide(0.45f),
                Sparks(0xA8E4FF, 5, 70),
            ],
            shield_break =>
            [
                new Fx(PathOf(Symbol.Defence), 84, 0.2f).Swelling(0.7f),
                new Fx("slash_red", 150, 0.3f).Turned(-30).Swelling(0.6f),
                Debris("shard", 28, 7, 320).Tinted(Blue),
            ],
            slash_big_effect => [Glow(Red, 190), Cut("slash_red", 200, -40), Sparks(Gold, 7, 110)],
            slash_ef1 => [Cut("slash", 140, -35), Sparks(White, 5, 80)],
            slash_ef2 => [Cut("slash", 140, -45), Cut("slash", 140, 215), Sparks(Gold, 5, 80)],
            slash_ef3 => [Cut("slash_red", 140, 50), Sparks(Gold, 5, 80)],
            slash_ef4 =>
            [
                Cut("slash", 130, 110),
                new Fx("streak", 220, 0.3f).Many(3).Turned((0, 180)).Tinted(0xD8B8FF).Swelling(),
            ],
            stan_ef =>
            [
                Ring(Gold, 30, 0.9f).Wide(2.6f).At(0, 92).Popping(),
                new Fx("star", 26, 0.95f).Many(4, 64, 14).At(0, 96).Spinning(420).Popping(),
            ],
            up_aura =>
            [
                new Fx("pillar", 80, 0.6f).At(0, 0).Glowing(Color.Hex(Gold)).Popping(),
                Ripple(Gold, 130),
                Glitter(Gold, 4),
            ],
            _ => throw new ArgumentOutOfRangeException(nameof(effect)),
        };

    /// <summary>
    /// The angle is where the blade starts: at -140 degrees a second for 0.3 s it turns 42 further,
    /// from -35 to -77 for slash_ef1.
    /// </summary>
    private static Fx Cut(string blade, float size, float degrees) =>
        new Fx(blade, size, 0.3f).Turned(degrees).Spinning(-140).Swelling(0.6f);

    /// <summary>
    /// More blows are smaller and spread wider: one is up to 110 wide in an area of 16 by 14, four
    /// are up to 80 in 64 by 56. Twelve would bring the size to zero.
    /// </summary>
    private static Fx[] Punch(int rgb, int blows) =>
        [
            Ring(rgb, 150, 0.3f),
            new Fx("impact", 120 - 10 * blows, 0.3f).Many(blows, 16 * blows, 14 * blows).Turned((0, 360)).Twinkling(),
            Sparks(rgb, 6, 90),
        ];

    // The troop's icons in the HUD tell which stat changed; on the field the fighters themselves light up.
    private static Fx[] Raised(int rgb) =>
        [
            Ripple(rgb, 110),
            new Fx("pillar", 64, 0.7f).At(0, 0).Glowing(Color.Hex(rgb, 0.7f)).Popping(),
            new Fx("streak", 36, 0.6f).Many(4, 48, 50).At(0, 36).Flying(90, (90, 150)).Facing().Glowing(Color.Hex(rgb)),
        ];

    /// <summary>
    /// Shrinking replaces the growth that Ripple had set, so this ring closes in. The rest falls,
    /// where Raised climbs: streaks start around 110 up and sink 48 to 78 units in 0.6 s. Smoke is
    /// placed after Many, which resets its size range but not its place.
    /// </summary>
    private static Fx[] Lowered() =>
        [
            Ripple(Violet, 110).Shrinking(),
            Smoke(0x6A34A8, 0.5f, 44, 0.7f).Many(2, 40, 24).At(0, 70).Flying(270, 40),
            new Fx("streak", 36, 0.6f).Many(4, 48, 40).At(0, 110).Flying(270, (80, 130)).Facing().Tinted(Violet),
        ];

    /// <summary>
    /// At 257 degrees a second for 0.7 s the hourglass makes half a turn, 180 degrees, so speed and
    /// life must change together.
    /// </summary>
    private static Fx[] Prolonged(int rgb) =>
        [Ring(rgb, 80).At(0, 84), new Fx("hourglass", 28, 0.7f).At(0, 84).Spinning(257).Tinted(rgb).Popping()];
}
