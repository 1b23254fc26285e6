/*
 * Serves the item table, fills a new player's stock and lets a player drink a potion, whose effect
 * comes from ApplyItem.
 */
namespace Quenmoor.Server.Items;

/// <summary>The item master, a new player's stock and drinking potions.</summary>
internal static class ItemEndpoints
{
    [NewPlayer(order: 10)]
    public static void Stock(Call call)
    {
        foreach (var (id, count) in call.Master.Get<ItemMaster>().StartingStock)
            call.Player.Items.Add(id, count);
    }

    [Endpoint("app/item/get_master_data", Fetch = true)]
    public static ItemDatas GetItems(Call call) => call.Master.Get<ItemMaster>().Table;

    [Endpoint("app/item/consume")]
    public static ItemConsume.ResponseData Drink(Call call, ItemConsume.RequestData request)
    {
        var item = call.Master.Get<ItemMaster>().Find(request.m_item_id);
        // ApplyItem works for one item and reports a Num of 1, so other counts are refused. Find's
        // result may be null, which the pattern also turns away.
        Refusal.Unless(item is { Category: ItemData.CategoryType.Heal } && request.use_num == 1);
        return new()
        {
            m_item_id = item.Id,
            use_num = 1,
            updateItems = [call.Player.Items.Spend(item.Id, 1)],
            consumeItems = [call.ApplyItem(item)],
        };
    }
}
