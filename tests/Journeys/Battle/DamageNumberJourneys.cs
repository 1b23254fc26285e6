using System.Globalization;

namespace Quenmoor.Journeys.Battles;

/// <summary>The numbers that hits and heals throw up over the fighters.</summary>
public sealed class DamageNumberJourneys : IDisposable
{
    /// <summary>The attack of each hit on the foe's leader and whether it is a skill's: scratches, a heavy blow, a flurry.</summary>
    private static readonly (int Attack, bool Skill)[] OnTheFoe =
    [
        (100, false),
        (4200, false),
        (600, true),
        (100, true),
        (1000, false),
        (80, true),
        (200, false),
        (300, true),
    ];

    private static readonly (int Attack, bool Skill)[] OnTheHero = [(60, false), (800, true), (100, false)];

    /// <summary>Heals of the hero, in shares of its greatest HP.</summary>
    private static readonly int[] Heals = [10, 1];

    private readonly Game _game = Game.AtHome();

    public DamageNumberJourneys() => Skirmish.Open(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_hit_and_heal_shows_its_number_where_it_lands_and_its_own_animation_alone_moves_sizes_and_ends_it()
    {
        var hits = _game.Ask(() =>
        {
            var drill = new Drill();
            var hits = OnTheFoe
                .Select(hit => Struck(drill, drill.Foe, hit))
                .Concat(OnTheHero.Select(hit => Struck(drill, drill.Hero, hit)))
                .Concat(Heals.Select(share => Healed(drill.Hero, share)))
                .ToArray();
            // The battle clock stands still, as in a skill's show; the numbers run on real time.
            BattleVer3Engine.Instance.BattlePause();
            return hits;
        });
        _game.Step();
        var shown = _game.Ask(() => Showing().ToArray());

        Assert.Equal(
            [
                (50, "damage_enemy"),
                (2100, "damage_enemy"),
                (300, "skilldam_enemy"),
                (50, "skilldam_enemy"),
                (500, "damage_enemy"),
                (40, "skilldam_enemy"),
                (100, "damage_enemy"),
                (150, "skilldam_enemy"),
                (33, "damage_player"),
                (444, "skilldam_player"),
                (55, "damage_player"),
                (100, "heal"),
                (10, "heal"),
            ],
            hits.Select(hit => (hit.Amount, hit.Trigger))
        );
        Assert.Equal(
            Sorted(hits.Select(hit => (hit.Amount, hit.Trigger))),
            Sorted(shown.Select(tip => (tip.Amount, tip.Trigger)))
        );
        foreach (var tip in shown)
        {
            var at = tip.At - hits.Single(hit => (hit.Amount, hit.Trigger) == (tip.Amount, tip.Trigger)).Place;
            Assert.InRange(at.X, -10, 10);
            Assert.InRange(at.Y, -8, 4);
        }
        // Shown in one frame, every number of a kind stands in the same pose of its animation: nothing lifts or sizes one alone.
        Assert.All(shown.GroupBy(tip => tip.Trigger), kind => Assert.Single(kind.Select(tip => tip.Pose).Distinct()));

        _game.Wait(0.5f);
        var halfway = _game.Ask(() => Showing().Select(tip => tip.Trigger).ToArray());
        Assert.Equal(Sorted(hits.Select(hit => hit.Trigger)), Sorted(halfway));
        _game.Wait(0.6f);
        Assert.Empty(_game.Ask(() => Showing().Select(tip => tip.Trigger).ToArray()));
    }

    private static (int Amount, string Trigger, Vector3 Place) Struck(
        Drill drill,
        BattleUnit victim,
        (int Attack, bool Skill) hit
    )
    {
        var dealt = drill.Foe.myDamage;
        dealt.Setup();
        (dealt.damage, dealt.isPskill) = (hit.Attack, hit.Skill);
        var place = victim.DrawnPlace;
        victim.TakeDamage(dealt, just: false);
        var side = victim.IsPlayer() ? "player" : "enemy";
        return (dealt.actualDamge, $"{(hit.Skill ? "skilldam" : "damage")}_{side}", place);
    }

    private static (int Amount, string Trigger, Vector3 Place) Healed(BattleUnit patient, int share)
    {
        var heal = new Heal();
        heal.Setup(share, 0, isFix: true);
        var place = patient.DrawnPlace;
        patient.TakeHeal(heal);
        return (patient.param.maxHp * share / 100, "heal", place);
    }

    private static IEnumerable<(int Amount, string Trigger, Vector3 At, string Pose)> Showing() =>
        BattleVer3Engine
            .Instance.battle.EffectCanvas.Children.Where(child => child.ActiveSelf)
            .Select(child => child.TryGet<DamageTip>())
            .OfType<DamageTip>()
            .Select(tip => (Read(tip), tip.Owner.Get<Animator>().State.Name, tip.Owner.LocalPosition, Pose(tip)));

    private static int Read(DamageTip tip) =>
        int.Parse(
            string.Concat(
                tip.numberSpriteRenderer.Where(slot => slot.Sprite is not null)
                    .Reverse()
                    .Select(slot => Array.IndexOf(tip.numberSprite, slot.Sprite))
            ),
            CultureInfo.InvariantCulture
        );

    /// <summary>Where and how large the row of digits is drawn, seen from the number's own place.</summary>
    private static string Pose(DamageTip tip)
    {
        Matrix3x2.Invert(tip.Owner.WorldMatrix, out var fromNumber);
        var row = tip.numberSpriteRenderer[0].Owner.Parent!.WorldMatrix * fromNumber;
        return string.Join(' ', new[] { row.M11, row.M12, row.M21, row.M22, row.M31, row.M32 }.Select(Rounded));
    }

    // Adding zero turns a rounded −0 into 0.
    private static string Rounded(float value) => (MathF.Round(value, 1) + 0f).ToString(CultureInfo.InvariantCulture);

    private static List<T> Sorted<T>(IEnumerable<T> items) => [.. items.Order()];
}
