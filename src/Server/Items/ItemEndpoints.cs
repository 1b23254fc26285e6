namespace Quenmoor.Server.Items;

/// <summary>The item master and a new player's stock.</summary>
internal static class ItemEndpoints
{
    [NewPlayer(order: 10)]
    public static void Stock(Call call)
    {
        foreach (var (id, count) in call.Master.Get<ItemMaster>().StartingStock)
            call.Player.Items.Add(id, count);
    }

    [Endpoint("app/item/get_master_data")]
    public static ItemDatas GetItems(Call call) => call.Master.Get<ItemMaster>().Table;
}
