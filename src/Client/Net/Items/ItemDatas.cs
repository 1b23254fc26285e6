/*
 * Keeps the item master's rows and answers lookups by scanning them; the filtered ones go through
 * Sorted, which builds a new list on each call.
 */
namespace Quenmoor.Client.Net;

/// <summary>The item master.</summary>
public sealed class ItemDatas : AppData<ItemDatas>
{
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/item/get_master_data");

    public List<ItemData> Datas = [];

    /// <summary>
    /// Hands out the live list itself, so a change made to it changes the master.
    /// </summary>
    public List<ItemData> GetDatas() => Datas;

    public ItemData? GetDataWithId(int itemId) => Datas.Find(item => item.Id == itemId);

    public List<ItemData> GetDataWithCategory(ItemData.CategoryType category) => Sorted(item => item.Category == category);

    public List<ItemData> GetShopDatas() => Sorted(item => item.BuyFlg);

    /// <summary>
    /// Of several matches the one with the lowest Sort wins; with none the result is null.
    /// </summary>
    public ItemData? GetPornEvoItemWithWeaponType(int weaponType) =>
        Sorted(item => item.Is(ItemData.TypeOfPorn.ClassChange) && item.Value == weaponType).FirstOrDefault();

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    private List<ItemData> Sorted(Func<ItemData, bool> filter) => [.. Datas.Where(filter).OrderBy(item => item.Sort)];
}
