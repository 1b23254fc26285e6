/*
 * Loads the items and the starting stock and checks what other code relies on. The constructor
 * first checks the rows, then the ids that the client names in code, and then builds Table,
 * because the check on the first rebirth item asks the table itself. The checks on class-change
 * items and on the stock come last. Other code reads Table, StartingStock or Find and can count on
 * what was checked here.
 */
namespace Quenmoor.Server.Items;

/// <summary>Every item of the game, and the stock that a new player starts with.</summary>
public sealed class ItemMaster : IMaster
{
    /// <summary>
    /// Name and Description are nullable because the sheet may lack them; the constructor's first
    /// check rules that out, so ToWire can use them.
    /// </summary>
    private sealed record Row(
        int Id,
        ItemData.CategoryType Category,
        int Type,
        int Value,
        int Rare,
        int Coin,
        string? Name,
        string? Description
    );

    private sealed record Sheet(Row[] Items, Dictionary<int, int> StartingStock);

    private const int WeaponCount = 9;

    /// <summary>The client names these ids in code.</summary>
    private static readonly (int Id, ItemData.CategoryType Category, int Type)[] FixedItems =
    [
        (ItemData.HEAL_ACT_ID, ItemData.CategoryType.Heal, (int)ItemData.TypeOfHeal.Act),
        (ItemData.HEAL_BP_ID, ItemData.CategoryType.Heal, (int)ItemData.TypeOfHeal.Bp),
        (ItemData.TRANING_POWERUP_NORMAL, ItemData.CategoryType.Traning, (int)ItemData.TypeOfTraning.Powerup),
        (ItemData.REBIRTH_ID, ItemData.CategoryType.Rebirth, 1),
        (ItemData.ARENA_POINT_ID, ItemData.CategoryType.Arena, 1),
        (ItemData.PornPowerupItemId, ItemData.CategoryType.Porn, (int)ItemData.TypeOfPorn.NumUp),
        (ItemData.PornEvoItemIdIndex, ItemData.CategoryType.Porn, (int)ItemData.TypeOfPorn.ClassChange),
        (ItemData.Key_Of_Trial, ItemData.CategoryType.Key, 1),
        (ItemData.Key_Of_Awake, ItemData.CategoryType.Key, 2),
    ];

    public ItemMaster(MasterSource source)
    {
        var sheet = source.Read<Sheet>("Items/Data/items.yaml");
        var rows = source.Index(sheet.Items, row => row.Id);
        source.RequireAll(
            sheet.Items,
            row => row is { Id: > 0, Rare: >= 1 and <= 5, Coin: >= 0, Name.Length: > 0, Description.Length: > 0 },
            "an item needs an id, 1 to 5 stars, a name and a description"
        );
        // The first argument falls back to the whole list when the row is missing, since there is
        // then no row to name.
        foreach (var (id, category, type) in FixedItems)
            source.Require(
                rows.GetValueOrDefault(id) ?? (object)sheet.Items,
                rows.TryGetValue(id, out var row) && row.Category == category && row.Type == type,
                $"item {id} must be of category {category}, type {type}"
            );

        Table = new ItemDatas { Datas = [.. sheet.Items.Select(ToWire)] };
        StartingStock = sheet.StartingStock;
        // Indexing with [0] needs at least one rebirth item, which the loop over FixedItems has
        // already established.
        source.Require(
            sheet.Items,
            Table.GetDataWithCategory(ItemData.CategoryType.Rebirth)[0].Id == ItemData.REBIRTH_ID,
            $"item {ItemData.REBIRTH_ID} must be the first rebirth item"
        );
        // For a class-change item, Value is the weapon it belongs to. None or two for a weapon
        // both fail, because PawnEndpoints looks the item up by weapon and needs one clear answer.
        foreach (int weapon in Enumerable.Range(1, WeaponCount))
            source.Require(
                sheet.Items,
                sheet.Items.Count(row =>
                    row is { Category: ItemData.CategoryType.Porn, Type: (int)ItemData.TypeOfPorn.ClassChange }
                    && row.Value == weapon
                ) == 1,
                $"weapon {weapon} needs exactly one class-change item"
            );
        // A count of 0 fails too, so an item that new players do not get is left out of the stock.
        source.Require(
            StartingStock,
            StartingStock.All(entry => rows.ContainsKey(entry.Key) && entry.Value > 0),
            "the starting stock must name items and counts"
        );
    }

    public ItemDatas Table { get; }

    /// <summary>Counts by item id.</summary>
    public IReadOnlyDictionary<int, int> StartingStock { get; }

    /// <summary>
    /// The default is the category whose enum value is 0.
    /// </summary>
    public static bool IsTicket(ItemData item) => item.Category == default;

    public ItemData? Find(int id) => Table.GetDataWithId(id);

    /// <summary>
    /// Sort follows the order in the sheet, counted from 1. A price of 0 coins marks the item as
    /// not for sale through BuyFlg.
    /// </summary>
    private static ItemData ToWire(Row row, int index) =>
        new()
        {
            Id = row.Id,
            Rare = row.Rare,
            Name = row.Name!,
            Category = row.Category,
            Type = row.Type,
            Value = row.Value,
            Description = row.Description!,
            Sort = index + 1,
            Coin = row.Coin,
            BuyFlg = row.Coin > 0,
            OpenFlg = true,
        };
}
