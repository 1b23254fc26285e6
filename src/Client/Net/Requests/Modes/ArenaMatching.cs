/*
 * Sends no fields of its own; the reply lists the rivals and the week number.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Draws arena rivals.</summary>
public sealed class ArenaMatching() : Parameter("app/arena/matching")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public List<ArenaDataManager.ArenaEnemyData> datas = [];
        public int weekNo;
    }
}
