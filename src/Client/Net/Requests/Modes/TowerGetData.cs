namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the player's progress in the tower.</summary>
public sealed class TowerGetData() : Parameter("app/tower/get_data")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public UserTowerData userTowerData = null!;
    }
}
