namespace Quenmoor.Client.Net;

// Item counts come from the server and replace the local ones.
public sealed partial class UserManager
{
    public List<ItemUserData> GetItemUserData() => user.ItemData ??= [];

    /// <summary>The player's entry of that item, made with a count of 0 if there is none.</summary>
    public ItemUserData GetItemUserDataWithItemId(int id)
    {
        if (user.GetItemUserData(id) is { } owned)
            return owned;

        var entry = new ItemUserData(id, 0);
        GetItemUserData().Add(entry);
        return entry;
    }

    public void SetItemUserData(List<ItemUserData> items) => user.ItemData = items;

    public void SetItemUserData(int id, int num) => GetItemUserDataWithItemId(id).UpdateItem(num);

    public void UpdateItemData(ItemUserData[]? updateItems)
    {
        // An item the local master lacks still takes the server's count, so nothing is lost.
        foreach (var item in updateItems ?? [])
            if (ItemDatas.GetData().GetDataWithId(item.Id)?.IsBuyToAdd() ?? true)
                SetItemUserData(item.Id, item.Num);
    }

    /// <summary>Takes the server's after-value of whatever each used item restored or extended.</summary>
    public void UseItem(ItemConsumeData[]? consumeItems)
    {
        foreach (var used in consumeItems ?? [])
        {
            if (ItemDatas.GetData().GetDataWithId(used.Id) is not { } item)
                Log.Warning($"Item {used.Id} was used, but the item master does not know it.");
            else if (item.Is(ItemData.TypeOfExtention.StoneFrame))
                SetStoneMax(used.AfterStoneStock);
            else if (item.Is(ItemData.TypeOfExtention.UnitFrame))
                SetUnitMax(used.AfterUnitStock);
            else if (item.Is(ItemData.TypeOfHeal.Bp))
                SetBp(used.AfterBp);
            else if (item.Is(ItemData.TypeOfHeal.Act))
                SetAct(used.AfterAct);
        }
    }
}
