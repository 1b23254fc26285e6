/*
 * Holds the look of each active skill family as a table, from which SkillShows builds its
 * templates. For each entry SkillShows.Build turns Charge, Area and Hit into three parts named
 * after Name, and its Show method plays them with the entry's colour and two sounds. An entry's
 * place in All is its look number, so inserting, removing or moving one changes what existing
 * effect ids play. Layers are timed from their own part's start and lean on Strike: the rock of
 * "smash" lasts 0.35 s and starts at 0.55 - 0.35 = 0.2, so it lands just as the crack, impact and
 * debris begin. A layer written that way needs its delay changed along with its length.
 */
using static Quenmoor.Content.Battle.Fx;
using Se = Quenmoor.Client.Sound.AudioClipList.SeList;

namespace Quenmoor.Content.Battle;

/// <summary>How a family of active skills looks and sounds.</summary>
/// <param name="Name">Names its parts.</param>
/// <param name="Colour">Of the user's aura and of the flash.</param>
/// <param name="Approach">Sounds as the area part begins.</param>
/// <param name="Impact">Sounds as the first effect lands.</param>
/// <param name="Area">Played once in the midst of the targets; it peaks after <see cref="Strike"/>.</param>
/// <param name="Hit">Played on each fighter that is hit.</param>
internal sealed record SkillLook(string Name, int Colour, Se Approach, Se Impact, Func<Fx[]> Area, Func<Fx[]> Hit)
{
    /// <summary>The seconds from an area part's start to the first effect.</summary>
    public const float Strike = 0.55f;

    // About the ground that a side covers.
    private const float Width = 380;
    /// <summary>
    /// Width and Depth are the spread that area layers hand to Many, so a change to either reaches
    /// many looks at once. Some layers widen them, as Width + 60 = 440 for the arrows or Depth +
    /// 120 = 340 for the snow, and follow a change too. The area parts of "slash" and "thrust", and
    /// the sparkles of "stars", give figures of their own and stay as they are.
    /// </summary>
    private const float Depth = 220;

    /// <summary>In the order of the look numbers in the master data, from 1.</summary>
    public static IReadOnlyList<SkillLook> All { get; } =
    [
        new(
            "slash",
            0x8CD0FF,
            Se.se_skill_slash01,
            Se.se_skill_slashafter,
            () =>
                [
                    new Fx("streak", 620, 0.2f).Many(9, 160, 120).Over(0.4f).Turned((0, 180)).Swelling(0.3f),
                    new Fx("slash", 400, 0.3f).Turned(-35).Spinning(-200).Swelling(0.6f).After(0.1f),
                    new Fx("slash", 400, 0.3f).Turned(200).Spinning(-200).Swelling(0.6f).After(0.3f),
                    new Fx("slash", 600, 0.45f).At(-80, Chest).Flying(0, 260).Swelling(0.6f).After(Strike - 0.05f),
                    Sparks(0xBFE8FF, 20, 320).After(Strike),
                ],
            () => [new Fx("slash", 130, 0.3f).Turned((0, 360)).Spinning(-240).Swelling(0.5f), Sparks(0xFFFFFF, 4, 80)]
        ),
        new(
            "smash",
            0xFFB040,
            Se.se_skill_wind01,
            Se.se_skill_rock01,
            () =>
                [
                    Ripple(0xFFB040, 560, Strike).Shrinking(),
                    new Fx("crack", 560, 1.1f).OnGround().Popping().After(Strike),
                    new Fx("rock", 190, 0.35f).Arriving(115, 520).Spinning(-400).After(Strike - 0.35f),
                    new Fx("streak", 300, 0.2f)
                        .Many(10, 160, 0)
                        .Over(0.2f)
                        .Arriving(115, 420)
                        .Tinted(0xFFD890)
                        .After(Strike - 0.35f),
                    Ripple(0xFFE0A0, 900, 0.6f).After(Strike),
                    Smoke(0xD8B888, 0.85f, 130, 0.8f).Many(10, Width, 60).At(0, 20).Flying((20, 160), (60, 160)).After(Strike),
                    new Fx("impact", 380, 0.3f).Twinkling().After(Strike),
                    Debris("rock", 54, 18, 760).At(0, 0).After(Strike),
                ],
            () => [Ripple(0xFFD890, 130), Debris("rock", 24, 3, 340)]
        ),
        new(
            "flame",
            0xFF6A28,
            Se.se_skill_fire,
            Se.se_skill_bom2,
            () =>
                [
                    Circle(0xFF6A28, 540, 1.4f),
                    Glow(0xFF5A18, 620, 1).After(0.3f),
                    new Fx("blast", 70, 0.3f).Many(8, Width, Depth).Over(0.3f).Arriving(135, 460).After(0.05f),
                    new Fx("flame", 120, 0.55f)
                        .Many(30, Width, Depth)
                        .At(0, 0)
                        .Over(0.7f)
                        .Flying(90, (60, 220))
                        .Twinkling()
                        .After(0.3f),
                    new Fx("blast", 320, 0.45f).Swelling(0.3f).After(Strike),
                    new Fx("Theme/sparkle", 26, 0.8f)
                        .Many(26, Width, Depth)
                        .Flying((60, 120), (120, 320))
                        .Tinted(0xFFC040)
                        .Twinkling()
                        .After(Strike),
                ],
            () =>
                [
                    new Fx("blast", 96, 0.3f).Turned((0, 360)).Swelling(0.3f),
                    new Fx("flame", 56, 0.6f).Many(2, 44, 10).At(0, 8).Flying(90, 70).Twinkling(),
                ]
        ),
        new(
            "arrows",
            0x9CF08C,
            Se.se_skill_syuru,
            Se.se_skill_hit2,
            () =>
                [
                    Ripple(0x9CF08C, 560, 0.7f),
                    new Fx("arrow", 150, 0.26f).Many(70, Width + 60, Depth).At(0, 10).Over(0.8f).Arriving((128, 134), 620),
                    new Fx("impact", 52, 0.16f).Many(40, Width + 60, Depth).At(0, 10).Over(0.8f).Twinkling().After(0.26f),
                    new Fx("leaf", 34, 0.9f)
                        .Many(16, Width, Depth)
                        .Over(0.6f)
                        .Flying((-20, 50), (120, 260))
                        .Tumbling()
                        .After(0.3f),
                ],
            () =>
                [
                    new Fx("arrow", 130, 0.1f).Many(2, 30, 30).Arriving((125, 140), 220),
                    Ring(0xD8FFC8, 110, 0.3f).After(0.08f),
                    Sparks(0xFFFFFF, 4, 70).After(0.08f),
                ]
        ),
        new(
            "thunder",
            0xFFE860,
            Se.se_skill_thunder01,
            Se.se_skill_thunder03,
            () =>
                [
                    Circle(0xFFE860, 540, 1.3f),
                    new Fx("bolt", 120, 0.2f).Many(10, Width, Depth).At(0, 0).Over(0.7f).Flickering().After(0.15f),
                    Glow(0x9C80FF, 640, 0.5f).After(Strike),
                    new Fx("bolt", 200, 0.45f).Wide(1.5f).At(0, -20).Flickering().After(Strike - 0.03f),
                    new Fx("smoke", 240, 1.25f).Many(9, Width + 140, 50).At(0, 280).Tinted(0x4A4470, 0.92f).Popping(),
                    Ripple(0xFFF4A0, 820).After(Strike),
                    Sparks(0xFFE860, 20, 280).After(Strike),
                ],
            () => [new Fx("bolt", 70, 0.3f).At(0, 0).Flickering(), Sparks(0xFFE860, 4, 70)]
        ),
        new(
            "stars",
            0xB0A0FF,
            Se.se_skill_kira01,
            Se.se_skill_bom3,
            () =>
                [
                    Circle(0xB0A0FF, 600, 1.5f),
                    new Fx("Theme/sparkle", 44, 0.6f).Many(40, 760, 420).At(-40, 130).Over(0.9f).Tinted(0xE8E0FF).Twinkling(),
                    new Fx("comet", 200, 0.3f).Many(16, Width + 60, Depth).At(0, 20).Over(0.8f).Arriving((130, 138), 640),
                    new Fx("impact", 110, 0.22f).Many(16, Width + 60, Depth).At(0, 20).Over(0.8f).Twinkling().After(0.3f),
                    new Fx("comet", 480, 0.4f).Arriving(134, 760).After(Strike - 0.4f),
                    Glow(0xFFE8A0, 640, 0.5f).After(Strike),
                    Ring(0xFFF0B0, 640, 0.5f).After(Strike),
                    new Fx("star", 56, 0.8f).Many(20).Bursting(300).Tumbling().Shrinking().After(Strike),
                ],
            () => [Ring(0xD0C4FF, 120, 0.3f), Debris("star", 28, 3, 320)]
        ),
        new(
            "gunfire",
            0xFFA040,
            Se.se_skill_machinegun,
            Se.se_skill_bom1,
            () =>
                [
                    new Fx("sight", 96, 0.5f).Many(6, Width, Depth).Over(0.3f).Spinning(180).Popping(),
                    new Fx("slug", 190, 0.16f).Many(56, Width, Depth).Over(1.1f).Arriving((176, 184), 640).After(0.15f),
                    Smoke(0x8A8290, 0.8f, 80, 0.6f).Many(12, Width, Depth).Over(1).Flying(90, 60).After(0.35f),
                    new Fx("impact", 70, 0.14f).Many(44, Width, Depth).Over(1.1f).Twinkling().After(0.3f),
                    new Fx("blast", 170, 0.35f).Many(6, Width, Depth).Over(0.7f).Swelling(0.3f).After(Strike),
                ],
            () => [new Fx("blast", 90, 0.3f).Turned((0, 360)).Swelling(0.3f), Sparks(0xFFD060, 5, 80)]
        ),
        new(
            "thrust",
            0xA868FF,
            Se.se_skill_wind02,
            Se.se_skill_clash2,
            () =>
                [
                    Circle(0xA868FF, 460, 1.2f),
                    new Fx("crack", 480, 1).OnGround().Popping().After(Strike),
                    new Fx("streak", 340, 0.2f).Many(16, 240, 120).Over(0.4f).Arriving(140, 520).Tinted(0xD0A8FF).After(0.1f),
                    new Fx("lance", 560, 0.25f).At(0, 0).Arriving(140, 700).After(Strike - 0.25f),
                    new Fx("lance", 560, 0.6f).At(0, 0).Turned(-40).After(Strike),
                    new Fx("pillar", 220, 0.5f).At(0, 0).Glowing(Color.Hex(0xA868FF)).Popping().After(Strike),
                    Ripple(0xE0C8FF, 840).After(Strike),
                    Debris("rock", 40, 12, 640).At(0, 0).After(Strike),
                ],
            () => [new Fx("streak", 220, 0.25f).Turned(-40).Swelling(0.3f), Sparks(0xD0A8FF, 5, 80)]
        ),
        new(
            "mend",
            0x80FFA0,
            Se.se_skill_light,
            Se.se_skill_cure1,
            () =>
                [
                    Circle(0x90FFB0, 560, 1.5f),
                    new Fx("pillar", 120, 0.8f)
                        .Many(8, Width, Depth)
                        .At(0, 0)
                        .Over(0.5f)
                        .Glowing(Color.Hex(0x70E890, 0.6f))
                        .Popping()
                        .After(0.1f),
                    Glitter(0xE8FFC8, 36, Width, Depth).Over(0.9f),
                    new Fx("plus", 44, 0.8f).Many(12, Width, Depth).Over(0.5f).Flying(90, (70, 140)).Popping().After(0.4f),
                    Ripple(0xD0FFD8, 780, 0.7f).After(Strike),
                ],
            () => [Glow(0xFFF0B0, 140), Sparks(0xFFFFFF, 4, 70)]
        ),
        new(
            "rally",
            0xFFD050,
            Se.se_skill_up,
            Se.se_skill_buff2,
            () =>
                [
                    Circle(0xFFD050, 540, 1.4f),
                    new Fx("Theme/rays", 400, 1.1f)
                        .At(0, 70)
                        .Spinning(40)
                        .Glowing(Color.Hex(0xFFC040, 0.45f))
                        .Popping()
                        .After(0.1f),
                    Glitter(0xFFE890, 24, Width, Depth).Over(0.8f).After(0.2f),
                    new Fx("streak", 140, 0.45f)
                        .Many(30, Width, Depth)
                        .Over(0.8f)
                        .Flying(90, (320, 520))
                        .Facing()
                        .Tinted(0xFFE890)
                        .After(0.2f),
                    Ripple(0xFFF0B0, 820, 0.6f).After(Strike),
                ],
            () => [Ring(0xFFD050, 130), Sparks(0xFFD050, 4, 70)]
        ),
        new(
            "curse",
            0x9848E8,
            Se.se_skill_dark,
            Se.se_skill_down,
            () =>
                [
                    Circle(0x9848E8, 560, 1.5f),
                    Smoke(0x6A34A8, 0.45f, 120, 0.9f)
                        .Many(16, Width + 60, Depth)
                        .Over(0.6f)
                        .Flying((60, 120), 40)
                        .Spinning((-40, 40)),
                    new Fx("streak", 120, 0.4f)
                        .Many(30, Width, Depth)
                        .At(0, 160)
                        .Over(0.7f)
                        .Flying(270, (300, 460))
                        .Facing()
                        .Tinted(0xC890FF)
                        .After(0.1f),
                    Ripple(0xC890FF, 820, 0.6f).Shrinking().After(Strike),
                ],
            () => [Smoke(0x6A34A8, 0.7f, 60, 0.55f).Flying(270, 50), Sparks(0xC890FF, 4, 70)]
        ),
        new(
            "frost",
            0x90E0FF,
            Se.se_skill_freeze,
            Se.se_skill_ice2,
            () =>
                [
                    Circle(0xB0ECFF, 560, 1.5f),
                    Smoke(0xD8F4FF, 0.5f, 170, 0.9f).Many(10, Width, Depth).At(-60, 10).Over(0.6f).Flying(0, 120),
                    new Fx("ice", 130, 0.8f).Many(9, Width, Depth).At(0, 0).Over(0.3f).Popping().After(0.25f),
                    new Fx("ice", 300, 0.8f).At(0, -20).Popping().After(Strike - 0.08f),
                    new Fx("snow", 44, 0.7f)
                        .Many(44, Width, Depth + 120)
                        .At(-260, 130)
                        .Over(0.8f)
                        .Flying((-25, -10), (520, 800))
                        .Tumbling(),
                    Debris("shard", 36, 20, 640).Tinted(0xB0ECFF).After(Strike + 0.45f),
                ],
            () => [new Fx("ice", 90, 0.55f).At(0, -4).Popping(), Debris("shard", 18, 3, 300).Tinted(0xB0ECFF)]
        ),
        new(
            "purify",
            0xA0F8F0,
            Se.se_skill_water1,
            Se.se_skill_cure2,
            () =>
                [
                    Circle(0xA0F8F0, 560, 1.5f),
                    Ripple(0xFFFFFF, 760, 0.7f).Many(3).Over(0.6f).After(0.2f),
                    new Fx("pillar", 200, 0.9f).Wide(2).At(0, -30).Glowing(Color.Hex(0x70E0E0, 0.6f)).Popping().After(0.3f),
                    new Fx("leaf", 40, 0.9f).Many(26, Width, Depth).Over(0.7f).Flying((50, 100), (140, 280)).Tumbling(),
                    Glitter(0xE0FFFF, 30, Width, Depth).Over(0.9f),
                ],
            () => [Glow(0xA0F8F0, 140), Sparks(0xFFFFFF, 4, 70)]
        ),
    ];

    /// <summary>Power gathering about the user.</summary>
    public Fx[] Charge() =>
        [
            Circle(Colour, 210, 0.9f),
            new Fx("pillar", 120, 0.7f).At(0, 0).Glowing(Color.Hex(Colour, 0.8f)).Popping(),
            new Fx("streak", 80, 0.25f).Many(18).Over(0.25f).Arriving((0, 360), 150).Tinted(Colour),
            Ring(Colour, 300).After(0.4f),
        ];
}
