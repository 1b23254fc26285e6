/*
 * Turns the names of foes, or the ids of hero forms, into enemy rows at a given level and groups
 * them into a battle's Lineup. The constructor reads the foes and checks their skills, pawns and
 * shapes. Muster then takes one battle's waves: Raise builds each enemy, after Find has settled
 * whether a name means a hero or a foe. Stats come from level curves common to all, scaled by the
 * weapon's shape from GrowthRules and then by the foe's own percentages.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Server.Units;

/// <summary>The foes, and the rule that makes troops of them, or of heroes, at any level.</summary>
public sealed class EnemyMaster : IMaster
{
    /// <summary>
    /// Must stay below IdsPerFoe, or the row ids of neighbouring foes would overlap: foe 2001 at
    /// level 35 gets 2001035.
    /// </summary>
    private const int MaxLevel = 150;
    private const int MaxTroops = 6;

    // An enemy row's id is its foe's id × this + its level.
    private const int IdsPerFoe = 1000;

    private readonly EnemyFile file;
    private readonly OrderedDictionary<string, Foe> foes;
    private readonly GrowthRules growth;
    private readonly UnitMaster units;

    private sealed record EnemyFile(Curve Curve, Turns Common, Turns Boss, Foe[] Foes);

    private sealed record Curve(Ramp Hp, Ramp Atk, Ramp Def, Ramp Pawns, Ramp Rebirths);

    private sealed record Turns(int First, int Every, int Pressed, int Rate);

    /// <summary>
    /// A null Speed takes the weapon's speed class, and a null Hp or Atk counts as 100 percent.
    /// </summary>
    private sealed record Foe(
        int Id,
        string Name,
        bool Boss,
        WeaponType Weapon,
        int? Speed,
        int Pawn,
        int Skill,
        int Passive,
        int Leader,
        int? Hp,
        int? Atk
    );

    public EnemyMaster(MasterSource source)
    {
        (growth, units) = (source.Get<GrowthRules>(), source.Get<UnitMaster>());
        file = source.Read<EnemyFile>("Units/Data/enemies.yaml");
        source.RequireAll(
            file.Foes,
            foe => foe is { Name: not null, Id: > UnitMaster.MaxVoicedId },
            "a foe has a name, and an id above those of the voiced heroes"
        );
        source.Index(file.Foes, foe => foe.Id);
        foes = source.Index(file.Foes, foe => foe.Name);
        foreach (var foe in file.Foes)
        {
            source.Get<SkillMaster>().Require(source, foe, foe.Skill, foe.Passive, foe.Leader);
            source.Require(foe, source.Get<PawnMaster>().Classes.ContainsKey(foe.Pawn), $"there is no pawn class {foe.Pawn}");
            // Called only for its checks, so that a bad weapon or speed shows at loading and not
            // when a battle first uses the foe.
            growth.Shape(source, foe, foe.Weapon, foe.Speed);
        }
    }

    /// <summary>The ids under which the foes' art is kept.</summary>
    public IEnumerable<int> FoeIds => file.Foes.Select(foe => foe.Id);

    /// <summary>Checks the waves that a row gives, as names of foes or ids of hero forms, and raises them to a level.</summary>
    public Lineup Muster(MasterSource source, object row, string[][]? waves, int level)
    {
        source.Require(row, level is >= 1 and <= MaxLevel, $"the enemy level is 1 to {MaxLevel}");
        // A null or empty list of waves fails the pattern, and a null wave fails too, since its
        // length is then null and in no range.
        source.Require(
            row,
            waves is [_, ..] && waves.All(wave => wave?.Length is >= 1 and <= MaxTroops),
            $"a battle has a wave, and a wave 1 to {MaxTroops} enemies"
        );
        EnemyData[][] troops = [.. waves.Select(wave => wave.Select(name => Raise(source, row, name, level)).ToArray())];
        // One level holds for the whole battle, so a foe that appears again shares its row: waves
        // A, A and A, B list four ids but only two rows. The power is that of the strongest wave,
        // not the sum.
        return new(
            [.. troops.Select(wave => wave.Select(troop => troop.id).ToArray())],
            [.. troops.SelectMany(wave => wave).DistinctBy(troop => troop.id)],
            troops.Max(wave => units.PartyPower(wave))
        );
    }

    /// <summary>
    /// A number that is a known form means the hero; any other text, even a number, is looked up
    /// among the foes. A hero fights here with no leader skill, never as a boss, and at 100
    /// percent.
    /// </summary>
    private Foe? Find(string name) =>
        int.TryParse(name, out var id) && units.Forms.TryGetValue(id, out var hero)
            ? new(
                hero.id,
                hero.name,
                Boss: false,
                (WeaponType)hero.weapon,
                hero.speed,
                hero.pornMId,
                hero.skillId,
                hero.pSkillId,
                Leader: 0,
                Hp: null,
                Atk: null
            )
            : foes.GetValueOrDefault(name);

    private EnemyData Raise(MasterSource source, object row, string name, int level)
    {
        var foe = Find(name) ?? throw source.Error(row, $"there is no foe {name}");
        var (shape, curve, turns) = (
            growth.Shape(source, row, foe.Weapon, foe.Speed),
            file.Curve,
            foe.Boss ? file.Boss : file.Common
        );
        // Each percentage is multiplied before its division by 100: a curve value of 1000 with a
        // weapon's 120 and a foe's 150 gives 1200, then 1800. Defence has no percentage of the
        // foe's own. A hero keeps the rarity of its form, while a foe has the highest as a boss
        // and 1 otherwise. The clamps hold pawns and rebirths within their limits wherever the
        // curves lead.
        return new()
        {
            id = foe.Id * IdsPerFoe + level,
            mId = foe.Id,
            name = foe.Name,
            pos = shape.Role,
            weapon = (int)foe.Weapon,
            rare = units.Forms.GetValueOrDefault(foe.Id)?.rare ?? (foe.Boss ? growth.Rarities.Count : 1),
            hp = curve.Hp.At(level) * shape.Hp / 100 * (foe.Hp ?? 100) / 100,
            atk = curve.Atk.At(level) * shape.Atk / 100 * (foe.Atk ?? 100) / 100,
            def = curve.Def.At(level) * shape.Def / 100,
            speed = shape.Speed,
            speedValue = growth.SpeedValue(shape.Speed),
            soldier = foe.Pawn,
            soldierNum = Math.Clamp(curve.Pawns.At(level), 0, PawnMaster.MaxPawns),
            skillId = foe.Skill,
            skillConTurn = turns.First,
            skillTurn = turns.Every,
            skillTurnSp = turns.Pressed,
            skillRate = turns.Rate,
            pSkillId = foe.Passive,
            lSkillId = foe.Leader,
            rebirthNum = Math.Clamp(curve.Rebirths.At(level), 0, REBIRTH_NUM_MAX),
        };
    }
}
