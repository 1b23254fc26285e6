/*
 * Sends the tower's floors and where the player stands among them. The floors are the same for
 * everyone and come from TowerMaster, while the place is worked out from the one number that
 * TowerProgress keeps.
 */
namespace Quenmoor.Server.Modes;

/// <summary>The tower's floors and the player's place in it.</summary>
internal static class TowerEndpoints
{
    [Endpoint("app/tower/get_master_data", Fetch = true)]
    public static TowerGetMasterData.ResponseData GetFloors(Call call)
    {
        var floors = call.Master.Get<TowerMaster>().Floors;
        return new()
        {
            towerData = new() { id = 1, maxFloorNum = floors.Count },
            towerFloorDatas = [.. floors],
        };
    }

    [Endpoint("app/tower/get_data", Fetch = true)]
    public static TowerGetData.ResponseData GetProgress(Call call)
    {
        int cleared = call.Player.State<TowerProgress>().ClearedFloor;
        // In a tower of 50 floors, a player who has cleared none stands on 1, and one who has
        // cleared 50 stays on 50.
        int current = call.Master.Get<TowerMaster>().FloorAfter(cleared);
        return new()
        {
            userTowerData = new()
            {
                id = call.Player.Id,
                clearFloor = cleared,
                currentFloor = current,
                selectedFloor = current,
            },
        };
    }
}
