using Ferrowind.ConnectionDatas;

namespace Quenmoor.Client.Gacha;

/// <summary>Sends a roll. The server draws and takes the price; the client only applies its answer.</summary>
public static class GachaRollConnection
{
    public static void Roll(int gachaId, int pickCount, Action<GachaRoll.ResponseData> callback)
    {
        LoadingManager.LoadingStart();
        new GachaRoll
        {
            Request = new GachaRoll.RequestData { m_gacha_id = gachaId, pick_count = pickCount },
        }
            .OnSuccess(callback)
            .Send();
    }

    /// <summary>What every reply does: its prizes replace the last roll's and become the player's.</summary>
    public static void TakePrizes(GachaRoll.ResponseData reply)
    {
        LoadingManager.LoadingStop();
        var roll = UserManager.Instance.GetGachaUserData();
        roll.Clear();
        roll.SelectGachaId = reply.m_gacha_id;
        UserManager.Instance.UpdateItemData(reply.updateItems);
        foreach (var prize in reply.get_datas)
        {
            roll.Add(prize);
            if (prize.RewardData.type == RewardData.Types.UNIT)
                UnitManager.Instance.AddUnitWithId(prize.RewardData.DataId, prize.TId);
        }
    }
}
