/*
 * Finds a pass that the player holds and tells whether a reward is waiting; with no passes the
 * answers are null and false.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The player's passes.</summary>
public class VipUserData
{
    private MyVipData[] _Datas = [];

    public MyVipData[] Datas
    {
        get => _Datas;
        init => _Datas = value;
    }

    public MyVipData? GetDataByPassId(int targetId) => Array.Find(_Datas, pass => pass.PassId == targetId);

    public bool CanGetReward() => _Datas.Any(pass => pass.CanGet);
}
