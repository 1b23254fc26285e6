using System.Globalization;
using System.Runtime.CompilerServices;
using static Quenmoor.Client.Battle.BattleMode;

namespace Quenmoor.Journeys.Battles;

/// <summary>The numbers that hits and heals throw up over the fighters.</summary>
public sealed class DamageNumberJourneys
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

    private const int BossQuest = 12;

    /// <summary>A tenth of a second: numbers struck this far apart read apart; two of one blow's moment may meet.</summary>
    private const int Apart = 6;

    [Fact]
    public void Every_hit_and_heal_shows_its_number_where_it_lands_and_its_own_animation_alone_moves_sizes_and_ends_it()
    {
        using var game = Game.AtHome();
        Skirmish.Open(game);
        var hits = game.Ask(() =>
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
        game.Step();
        var shown = game.Ask(() => Showing().ToArray());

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

        game.Wait(0.5f);
        var halfway = game.Ask(() => Showing().Select(tip => tip.Trigger).ToArray());
        Assert.Equal(Sorted(hits.Select(hit => hit.Trigger)), Sorted(halfway));
        game.Wait(0.6f);
        Assert.Empty(game.Ask(() => Showing().Select(tip => tip.Trigger).ToArray()));
    }

    [Fact]
    public void A_number_struck_a_tenth_of_a_second_after_another_stands_clear_below_it_whatever_their_kinds_and_offsets()
    {
        using var game = Game.AtHome();
        Skirmish.Open(game);
        var kinds = Enum.GetNames<DamageAnime>();
        var pairs = kinds.SelectMany(older => kinds.Select(newer => (Older: older, Newer: newer))).ToArray();
        // Five digits, on one spot: the earlier at the lowest random height and the later at the highest.
        var older = game.Ask(() => Strike([.. pairs.Select(pair => pair.Older)], -8));
        game.Step(Apart);
        var newer = game.Ask(() => Strike([.. pairs.Select(pair => pair.Newer)], 4));
        game.Step();

        var (frames, met) = (0, new List<string>());
        for (var seen = game.Ask(Seen); older.Any(seen.ContainsKey); seen = game.Ask(Seen), frames++)
        {
            foreach (var (i, pair) in pairs.Index())
                if (
                    seen.GetValueOrDefault(older[i]) is [var above]
                    && seen.GetValueOrDefault(newer[i]) is [var below]
                    && above.Overlaps(below)
                )
                    met.Add($"{pair.Newer} under {pair.Older}, {frames} frames on");
            game.Step();
        }

        Assert.InRange(frames, 20, 60);
        Assert.Empty(met);
    }

    [Fact]
    public void On_the_boss_quests_first_wave_no_number_touches_one_struck_on_its_fighter_a_tenth_of_a_second_apart()
    {
        using var game = Game.AtHome(call => call.Player.State<QuestProgress>().LastQuestId = BossQuest - 1);
        game.EnterBattle(BattleType.Normal, BossQuest);
        game.WaitForClash();
        var shows = new Dictionary<int, (int Start, float Time, int[] Fighters)>();
        var (pairs, clashes) = (new HashSet<(int, int, int, int)>(), new Dictionary<(int, int, int, int), string>());
        var (frame, struck, shot) = (0, 0, -60);
        for (var seen = game.Ask(Sighting); seen.Phase == PhaseState.Battle; seen = game.Ask(Sighting), frame++)
        {
            foreach (var gone in shows.Keys.Except(seen.Tips.Select(tip => tip.Id)).ToList())
                shows.Remove(gone);
            foreach (var tip in seen.Tips)
            {
                if (shows.TryGetValue(tip.Id, out var show) && tip.Time >= show.Time)
                    shows[tip.Id] = show with { Time = tip.Time };
                else
                {
                    shows[tip.Id] = (frame, tip.Time, StruckOn(seen.Fighters, tip.X, tip.Y));
                    struck++;
                }
            }
            var drawn = seen.Tips.Where(tip => tip.Box.Length > 0).ToList();
            foreach (var (older, newer) in drawn.SelectMany(one => drawn.Select(other => (one, other))))
            {
                var (first, second) = (shows[older.Id], shows[newer.Id]);
                if (second.Start - first.Start < Apart || !first.Fighters.Intersect(second.Fighters).Any())
                    continue;
                var pair = (older.Id, first.Start, newer.Id, second.Start);
                pairs.Add(pair);
                if (older.Box[0].Overlaps(newer.Box[0]))
                    clashes.TryAdd(
                        pair,
                        $"{older.Amount} struck at frame {first.Start} and {newer.Amount} at {second.Start} meet at {frame}"
                    );
            }
            // A picture of each busy moment, to look at in the window.
            if (drawn.Count >= 4 && frame - shot >= 60)
            {
                game.Shot("numbers");
                shot = frame;
            }
            game.Step();
        }

        Assert.InRange(struck, 50, int.MaxValue);
        Assert.InRange(pairs.Count, 20, int.MaxValue);
        Assert.True(
            clashes.Count == 0,
            $"{clashes.Count} of {pairs.Count} pairs met:\n{string.Join('\n', clashes.Values.Take(12))}"
        );
    }

    /// <summary>A number of each kind, each in a column of its own, at that height above the column's foot.</summary>
    private static int[] Strike(string[] kinds, float height) =>
        [
            .. kinds.Select(
                (kind, column) =>
                {
                    var tip = ObjectPoolManager.Instance.GetPoolObj(
                        ObjectPoolArg.damage,
                        BattleVer3Engine.Instance.battle.EffectCanvas
                    )!;
                    tip.LocalPosition = new Vector3(-520 + column * 42, -260 + height, 0);
                    tip.Get<DamageTip>().SetupDamage(99999);
                    tip.Get<Animator>().SetTrigger(kind);
                    return RuntimeHelpers.GetHashCode(tip.Get<DamageTip>());
                }
            ),
        ];

    /// <summary>Each number showing, with the box of its ink while any of it can be seen.</summary>
    private static Dictionary<int, Rect[]> Seen() => Tips().ToDictionary(RuntimeHelpers.GetHashCode, InkBox);

    private static (
        PhaseState Phase,
        (int Id, float X, float Y)[] Fighters,
        (int Id, float Time, float X, float Y, int Amount, Rect[] Box)[] Tips
    ) Sighting()
    {
        var battle = BattleVer3Engine.Instance.battle;
        var fighters = battle
            .GetAllUnitSc(CorpsType.Player)
            .Concat(battle.GetAllUnitSc(CorpsType.Enemy))
            .Select(fighter => (RuntimeHelpers.GetHashCode(fighter), fighter.DrawnPlace.X, fighter.DrawnPlace.Y))
            .ToArray();
        var tips = Tips()
            .Select(tip =>
                (
                    RuntimeHelpers.GetHashCode(tip),
                    tip.Owner.Get<Animator>().State.NormalizedTime,
                    tip.Owner.LocalPosition.X,
                    tip.Owner.LocalPosition.Y,
                    Read(tip),
                    InkBox(tip)
                )
            )
            .ToArray();
        return (battle.phase, fighters, tips);
    }

    /// <summary>The box on the screen around the ink of the digits still to be seen; none when no digit is.</summary>
    private static Rect[] InkBox(DamageTip tip)
    {
        var digits = tip
            .numberSpriteRenderer.Where(slot => slot is { Sprite: not null, Color.A: > 0, Owner.ActiveInHierarchy: true })
            .Select(slot => slot.InkBox())
            .ToList();
        if (digits.Count == 0)
            return [];
        var (low, high) = (
            digits.Select(box => box.Min).Aggregate(Vector2.Min),
            digits.Select(box => box.Max).Aggregate(Vector2.Max)
        );
        return [new Rect(low, high - low)];
    }

    /// <summary>
    /// The fighters from whose hit place the number could have been moved by its random offset, or the nearest when none is
    /// (it has moved off since). A number within reach of two fighters standing together counts as on either: the offset
    /// alone leaves the two no further apart than two on one fighter.
    /// </summary>
    private static int[] StruckOn((int Id, float X, float Y)[] fighters, float x, float y)
    {
        const float Slack = 0.01f;
        int[] within =
        [
            .. fighters
                .Where(fighter => Math.Abs(x - fighter.X) <= 10 + Slack && y - fighter.Y is >= -8 - Slack and <= 4 + Slack)
                .Select(fighter => fighter.Id),
        ];
        return within.Length > 0
            ? within
            : [fighters.MinBy(fighter => Vector2.DistanceSquared(new(fighter.X, fighter.Y), new(x, y))).Id];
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
        Tips().Select(tip => (Read(tip), tip.Owner.Get<Animator>().State.Name, tip.Owner.LocalPosition, Pose(tip)));

    /// <summary>The numbers up on the battle's effect canvas.</summary>
    private static IEnumerable<DamageTip> Tips() =>
        BattleVer3Engine
            .Instance.battle.EffectCanvas.Children.Where(child => child.ActiveSelf)
            .Select(child => child.TryGet<DamageTip>())
            .OfType<DamageTip>();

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
