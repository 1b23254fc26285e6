/*
 * Posts the quest to fight in the tower; unlike PalaceStart, its reply type holds nothing but the
 * enemies.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Starts a tower battle.</summary>
public sealed class TowerStart() : Parameter("app/tower/start")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int questId;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public UnitManager.EnemyData[] enemyMData = [];
    }
}
