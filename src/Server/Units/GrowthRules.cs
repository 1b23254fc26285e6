/*
 * Holds the growth rules that units, enemies and pawns share: rarities, weapon shapes, speeds, and
 * the cost tables derived from them. The constructor reads one data file, checks it, and only then
 * builds the tables, which index and dereference rows without testing them again. A rarity is
 * known by its position, so the first row is one star and ids are the index plus one. EnemyMaster
 * and PawnMaster call Shape while they load, to check a weapon and get its role and percentages.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Server.Units;

/// <summary>How rarity, weapon and level shape a fighter, and what growing costs.</summary>
public sealed class GrowthRules : IMaster
{
    /// <summary>The caps, the stats at level 1 and at both caps, and the prices of one rarity.</summary>
    public sealed record Rarity(
        int MaxLv,
        int LimitLv,
        int[] Hp,
        int[] Atk,
        int[] Def,
        int Sell,
        int RebirthExp,
        int[] ClassChange,
        Evolution? Evolution
    );

    /// <summary>What rising from a rarity costs.</summary>
    public sealed record Evolution(int Points, int[] RoleItems, int RoleCount, Dictionary<int, int> Items)
    {
        /// <summary>
        /// Roles count from 1, so role 2 takes the second item. The role's item comes first,
        /// followed by those that every role needs.
        /// </summary>
        public List<EvoMate> MaterialsOf(int role) =>
            [new(RoleItems[role - 1], RoleCount), .. Items.Select(item => new EvoMate(item.Key, item.Value))];
    }

    /// <summary>A weapon's role, its stats in percent, and its speed class.</summary>
    public sealed record Weapon(int Role, int Hp, int Atk, int Def, int Speed);

    private const int Roles = 3;
    /// <summary>
    /// Counts the role's own item too, which is why the check on an evolution allows fewer than
    /// this many others.
    /// </summary>
    private const int MaxMaterials = 4;

    private readonly float[] speeds;

    private sealed record Rules(
        Rarity[] Rarities,
        Dictionary<WeaponType, Weapon> Weapons,
        float[] Speeds,
        Ramp Experience,
        int EvolutionSalePercent,
        int[] Starters
    );

    public GrowthRules(MasterSource source)
    {
        var rules = source.Read<Rules>("Units/Data/growth.yaml");
        (Rarities, Weapons, speeds, Starters) = (rules.Rarities, rules.Weapons, rules.Speeds, rules.Starters);
        // The tables below take a rarity's number from its row's position, so a missing or surplus
        // row would give wrong numbers or none.
        source.Require(
            Rarities,
            Rarities.Count == source.Get<PlayerMaster>().Limits.UNITRARE_MAX,
            "there is one row to a rarity"
        );
        foreach (var rarity in Rarities)
            Check(source, rarity, isTop: rarity == Rarities[^1]);
        // Comparing sorted keys with the full list refuses a missing weapon as well as one that
        // does not belong.
        source.Require(Weapons, Weapons.Keys.Order().SequenceEqual(AllWeapons), "there is one row to each of the nine weapons");
        source.RequireAll(
            Weapons.Values,
            weapon => weapon is { Role: >= 1 and <= Roles, Hp: > 0, Atk: > 0, Def: > 0 },
            "a weapon has a role of 1 to 3 and three percentages"
        );
        source.Require(
            speeds,
            speeds.Length == UnitStatusUtility.SpdIconMax && speeds.All(speed => speed > 0),
            "there are ten speed classes"
        );

        // One experience curve serves every rarity, so the table runs to the highest level that
        // any of them can reach.
        Experience = UnitExpDatas.Tabulate(Rarities.Max(rarity => rarity.LimitLv), rules.Experience.At);
        RebirthExp =
        [
            .. Rarities.Select(
                (rarity, i) =>
                    new UnitRebirthExpData
                    {
                        id = i + 1,
                        rare = i + 1,
                        exp = rarity.RebirthExp,
                    }
            ),
        ];
        // The top rarity has no evolution and is left out, so five rarities would give four rows.
        // The sale price is rounded down: 75 points at 50 percent become 37.
        EvoPoints =
        [
            .. Rarities
                .SkipLast(1)
                .Select(rarity => rarity.Evolution!.Points)
                .Select(
                    (points, i) =>
                        new UnitEvoPointData
                        {
                            id = i + 1,
                            rare = i + 1,
                            point = points,
                            pointSale = points * rules.EvolutionSalePercent / 100,
                        }
                ),
        ];
        // The screen prices a change within the top rank as the rank above it, hence the fourth column.
        ClassChangeCosts = [.. Rarities.Select(int[] (rarity) => [0, .. rarity.ClassChange, rarity.ClassChange[^1]])];
    }

    /// <summary>
    /// Enum.GetValues gives ascending values, and the checks that compare this list with sorted
    /// keys depend on that order.
    /// </summary>
    public static IReadOnlyList<WeaponType> AllWeapons { get; } =
    [.. Enum.GetValues<WeaponType>().Where(weapon => weapon != WeaponType.All)];

    /// <summary>From one star up.</summary>
    public IReadOnlyList<Rarity> Rarities { get; }
    public IReadOnlyDictionary<WeaponType, Weapon> Weapons { get; }
    public IReadOnlyList<int> Starters { get; }
    public UnitExpDatas Experience { get; }
    public UnitRebirthExpData[] RebirthExp { get; }
    public UnitEvoPointData[] EvoPoints { get; }

    /// <summary>The table that <see cref="PornClassChangeParam.Cost"/> reads.</summary>
    public int[][] ClassChangeCosts { get; }

    /// <summary>
    /// Speed classes count from 1; Shape has checked the range for any class that it returns.
    /// </summary>
    public float SpeedValue(int speedClass) => speeds[speedClass - 1];

    /// <summary>Checks the weapon of a row and gives its shape, with the row's own speed class if it has one.</summary>
    public Weapon Shape(MasterSource source, object row, WeaponType weapon, int? speed)
    {
        source.Require(row, Weapons.TryGetValue(weapon, out var shape), "the weapon is one of the nine");
        // Works on a copy, so a row's own speed does not change the weapon's shared entry.
        shape = shape with { Speed = speed ?? shape.Speed };
        source.Require(row, shape.Speed >= 1 && shape.Speed <= speeds.Length, "speed is 1 to 10");
        return shape;
    }

    private static void Check(MasterSource source, Rarity rarity, bool isTop)
    {
        // The remainder test lets the gap between the caps split into equal whole steps,
        // REBIRTH_NUM_MAX of them: caps of 40 and 60 pass with steps of 5, while 40 and 62 fail.
        source.Require(
            rarity,
            rarity.MaxLv > 1 && rarity.LimitLv > rarity.MaxLv && (rarity.LimitLv - rarity.MaxLv) % REBIRTH_NUM_MAX == 0,
            "1 < maxLv < limitLv, and they differ by a multiple of 4"
        );
        // The list pattern demands exactly three entries and refuses a null array; only the first,
        // the stat at level 1, must be positive.
        source.Require(
            rarity,
            rarity is { Hp: [> 0, _, _], Atk: [> 0, _, _], Def: [> 0, _, _] },
            "a stat is given at three levels"
        );
        // Exactly two class-change prices are required, so ClassChangeCosts and PawnMaster can
        // index them without a test.
        source.Require(
            rarity,
            rarity is { RebirthExp: > 0, ClassChange: [> 0, > 0] },
            "rebirth and both class changes have a price"
        );
        // Holds both ways: the top must have none and each other rarity must have one, which
        // EvoPoints relies on when it skips the last row.
        source.Require(rarity, rarity.Evolution is null == isTop, "every rarity but the highest has an evolution");
        if (rarity.Evolution is not { } evolution)
            return;
        // RoleItems must have one entry for each role, or MaterialsOf would index past its end.
        source.Require(
            evolution,
            evolution is { RoleItems.Length: Roles, RoleCount: > 0, Items.Count: < MaxMaterials },
            "an evolution takes an item of each role and up to three more"
        );
        foreach (var item in evolution.RoleItems.Concat(evolution.Items.Keys))
            source.Require(evolution, source.Get<ItemMaster>().Find(item) != null, $"there is no item {item}");
    }
}
