namespace Quenmoor.Client.Gacha;

// TODO(Gacha): names that the request records need. Remove each as its real type arrives.
public partial class GachaMasterData
{
    public class GetData;
}

public partial class GachaUserData;

public partial class VipUserData
{
    public VipUserData? GetDataByPassId(int passId) => null;

    public void GetReward() { }

    public bool CanGetReward() => false;
}

public partial class VideoRewardDatas;
