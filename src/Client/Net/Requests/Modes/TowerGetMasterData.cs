/*
 * Asks, with no body of its own, for one tower record and the array of its floors.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the tower and its floors.</summary>
public sealed class TowerGetMasterData() : Parameter("app/tower/get_master_data")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public TowerData towerData = null!;
        public TowerFloorData[] towerFloorDatas = [];
    }
}
