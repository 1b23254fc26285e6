/*
 * Gathers the level tables behind friend limits, stone slots and the opening of arena, tower and
 * palace, and answers questions about them by level. Create turns plain amounts into tables, and
 * BuiltIn uses it for the values that Fallback supplies. Each question is passed on to the table
 * concerned.
 */
namespace Quenmoor.Client.Quest;

/// <summary>What grows or opens with the player's level.</summary>
public sealed class LevelCapDatas : AppData<LevelCapDatas>
{
    public LevelCapFriendData friend = new();
    public LevelCapStoneSetNumData stoneSetNum = new();
    /// <summary>
    /// Without rows, its LevelCap gives 0 while IsOpen stays false, as there is no row to reach.
    /// </summary>
    public LevelCapArenaData arena = new();
    public LevelCapTowerData tower = new();
    public LevelCapPalaceData palace = new();

    /// <summary>The tables from amounts by level and the three opening levels.</summary>
    public static LevelCapDatas Create(
        SortedDictionary<int, int> friends,
        SortedDictionary<int, int> stoneSlots,
        int arena,
        int tower,
        int palace
    ) =>
        new()
        {
            friend = { datas = Rows(friends) },
            stoneSetNum = { datas = Rows(stoneSlots) },
            arena = { datas = Rows(new() { [arena] = 0 }) },
            tower = { datas = Rows(new() { [tower] = 0 }) },
            palace = { datas = Rows(new() { [palace] = 0 }) },
        };

    /// <summary>What holds until the server has answered; it must equal the server's tables.</summary>
    public static LevelCapDatas BuiltIn() =>
        Create(
            friends: new()
            {
                [1] = 10,
                [10] = 15,
                [20] = 20,
                [30] = 25,
                [40] = 30,
            },
            stoneSlots: new()
            {
                [1] = 2,
                [8] = 3,
                [15] = 4,
                [22] = 5,
                [30] = 6,
            },
            arena: 6,
            tower: 4,
            palace: 8
        );

    public int GetFriendMaxNum(int level) => friend.GetLevelCapNum(level);

    public int GetStoneSetNum(int level) => stoneSetNum.GetLevelCapNum(level);

    public int GetStoneSetMax() => stoneSetNum.GetLevelCapMax();

    /// <summary>
    /// The table has a single row, so its last row is the opening level: 6 with the built-in
    /// values.
    /// </summary>
    public int LevelCapArena() => arena.LevelCap();

    public int LevelCapTower() => tower.LevelCap();

    public int LevelCapPalace() => palace.LevelCap();

    /// <summary>
    /// With the built-in opening level of 6, level 5 gives false and level 6 gives true.
    /// </summary>
    public bool IsOpenArena(int level) => arena.IsOpen(level);

    public bool IsOpenTower(int level) => tower.IsOpen(level);

    public bool IsOpenPalace(int level) => palace.IsOpen(level);

    protected override Parameter CreateRequest() => new HomeGetLevelCap();

    protected override LevelCapDatas Fallback() => BuiltIn();

    /// <summary>
    /// Ids count from 1 in level order, so { [4] = 0 } becomes one row with Id 1, Level 4 and Num
    /// 0. The sorted dictionary guarantees the ascending order that BaseLevelCapData.LastRow needs
    /// to find the highest level.
    /// </summary>
    private static List<LevelCapData> Rows(SortedDictionary<int, int> amounts) =>
        [
            .. amounts.Select(
                (row, index) =>
                    new LevelCapData
                    {
                        Id = index + 1,
                        Level = row.Key,
                        Num = row.Value,
                    }
            ),
        ];
}
