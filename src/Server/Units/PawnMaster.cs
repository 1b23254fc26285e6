/*
 * Builds the pawn classes, the trees by which they change, and the costs of recruiting. The
 * constructor checks the ranks first, because each class takes its strength from its rank's share,
 * and then walks the tree of each weapon. AddTree calls itself for each branch and registers every
 * node both as a class and as a route, under the same id. Minions become classes only, with the
 * share of the first rank and no route.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Server.Units;

/// <summary>The pawn classes, their ranks and their class-change trees. A node of a tree has the id of its class.</summary>
public sealed class PawnMaster : IMaster
{
    public const int MaxPawns = 9;
    private const int RankCount = 3;
    private const int MaxBranches = 3;

    private readonly Dictionary<int, PornData> classes = [];
    private readonly Dictionary<int, PornEvoRoute> routes = [];
    private readonly PawnFile file;

    private sealed record PawnFile(Rank[] Ranks, Dictionary<WeaponType, Class> Trees, Dictionary<WeaponType, Class> Minions);

    /// <summary>
    /// Recruit has one price for each pawn above Min, so a rank of 2 to 4 pawns has two.
    /// </summary>
    private sealed record Rank(int Min, int Max, int Share, int[] Recruit);

    /// <summary>
    /// Lean shifts strength between attack and defence, and Next is null or empty for a class at
    /// the end of its tree.
    /// </summary>
    private sealed record Class(int Id, string Name, int Lean, int Passive, string Text, Class[]? Next);

    public PawnMaster(MasterSource source)
    {
        file = source.Read<PawnFile>("Units/Data/pawns.yaml");
        source.Require(
            file.Ranks,
            file.Ranks is [{ Min: DEFAULT_PORN_NUM, Max: 4 }, _, _],
            "there are three ranks, and the tutorial needs the first to run from 2 to 4 pawns"
        );
        // A null Recruit is refused as well, since its length then equals no number.
        source.RequireAll(
            file.Ranks,
            rank => rank is { Min: > 0, Max: <= MaxPawns } && rank.Recruit?.Length == rank.Max - rank.Min,
            "a rank leads at most 9 pawns and prices each above its min"
        );
        Ranks =
        [
            .. file.Ranks.Select(
                (rank, i) =>
                    new PornLvData
                    {
                        Rank = i + 1,
                        Min = rank.Min,
                        Max = rank.Max,
                    }
            ),
        ];
        // Pads each row with zeros to ten entries, so that the index is the number of pawns
        // already held. A rank of 2 to 4 has its two prices at 2 and 3, and zeros at 0, 1 and from
        // 4 to 9.
        RecruitCosts =
        [
            .. file.Ranks.Select(int[] (rank) => [.. new int[rank.Min], .. rank.Recruit, .. new int[MaxPawns + 1 - rank.Max]]),
        ];

        source.Require(
            file.Trees,
            file.Trees.Keys.Order().SequenceEqual(GrowthRules.AllWeapons),
            "there is one tree to each of the nine weapons"
        );
        foreach (var (weapon, root) in file.Trees)
        {
            CheckItems(source, weapon, root);
            AddTree(source, weapon, root, rank: 1);
        }
        foreach (var (weapon, minion) in file.Minions)
            AddClass(source, weapon, minion, rank: 1);
    }

    public IReadOnlyDictionary<int, PornData> Classes => classes;
    public IReadOnlyDictionary<int, PornEvoRoute> Routes => routes;
    public PornLvData[] Ranks { get; }

    /// <summary>The table that <see cref="PornPowerupParam.Cost"/> reads.</summary>
    public int[][] RecruitCosts { get; }

    /// <summary>
    /// Has an entry for each of the nine weapons; WeaponType.All has no tree, and asking for it
    /// throws.
    /// </summary>
    public int RootOf(WeaponType weapon) => file.Trees[weapon].Id;

    /// <summary>The rank of a class in a tree; 0 when it is not in it.</summary>
    public int RankOf(int rootId, int pawnId) => PornEvoRoute.Find(routes, rootId, node => node.pornId == pawnId).Rank;

    // The tutorial fills a new unit's first rank and changes its class, whichever hero was drawn.
    private void CheckItems(MasterSource source, WeaponType weapon, Class root)
    {
        var items = source.Get<ItemMaster>();
        var book = items.Table.GetPornEvoItemWithWeaponType((int)weapon);
        source.Require(root, book != null, $"there is no class-change item for {weapon}");
        // Takes the dearest first change of any rarity, not the sum, as one unit is changed:
        // prices of 3 and 8 need 8 items. Recruiting needs the sum of the first rank's prices. An
        // item absent from the stock counts as 0 and fails.
        source.Require(
            root,
            items.StartingStock.GetValueOrDefault(ItemData.PornPowerupItemId) >= file.Ranks[0].Recruit.Sum()
                && items.StartingStock.GetValueOrDefault(book.Id)
                    >= source.Get<GrowthRules>().Rarities.Max(rarity => rarity.ClassChange[0]),
            "the starting stock must pay for two pawns and any first class change"
        );
    }

    private void AddTree(MasterSource source, WeaponType weapon, Class row, int rank)
    {
        var next = row.Next ?? [];
        // Ranks 1 and 2 must branch and rank 3 must not, which also ends the recursion: deeper
        // rows are refused before they are visited.
        source.Require(
            row,
            rank < RankCount ? next.Length is >= 1 and <= MaxBranches : next.Length == 0,
            "a tree is three deep, with 1 to 3 branches to a class"
        );
        // Must come before the route is stored, because it refuses a used id, while the assignment
        // below would silently replace the earlier route.
        AddClass(source, weapon, row, rank);
        int[] children = [.. next.Select(child => child.Id)];
        routes[row.Id] = new()
        {
            id = row.Id,
            pornId = row.Id,
            NextRouteIds = string.Join(',', children),
            NextRouteIdArray = children,
        };
        foreach (var child in next)
            AddTree(source, weapon, child, rank + 1);
    }

    private void AddClass(MasterSource source, WeaponType weapon, Class row, int rank)
    {
        var share = file.Ranks[rank - 1].Share;
        // A lean smaller than the share keeps attack and defence above zero.
        source.Require(
            row,
            row is { Id: > 0, Name: not null, Text: not null } && Math.Abs(row.Lean) < share,
            "a class has an id, a name, a text and a lean below its share"
        );
        source.Require(
            row,
            row.Passive == 0 || source.Get<SkillMaster>().Passives.ContainsKey(row.Passive),
            $"there is no passive skill {row.Passive}"
        );
        // Attack gains the lean, defence loses it, and hit points lose half, rounded toward zero.
        // With a share of 100, a lean of 20 gives 90, 120 and 80 for hit points, attack and
        // defence; a lean of -20 gives 110, 80 and 120.
        var pawn = new PornData
        {
            id = row.Id,
            name = row.Name,
            pos = source.Get<GrowthRules>().Shape(source, row, weapon, null).Role,
            weapon = (int)weapon,
            pSkillId = row.Passive,
            hpRate = share - row.Lean / 2,
            atkRate = share + row.Lean,
            defRate = share - row.Lean,
            description = row.Text,
        };
        // Trees and minions share one set of ids, so a repeat is refused even between different
        // weapons.
        source.Require(row, classes.TryAdd(row.Id, pawn), $"{row.Id} is used twice");
    }
}
