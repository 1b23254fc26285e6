/*
 * Sends a result number with a list of status numbers, and declares no reply type.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Reports how a battle ended.</summary>
public sealed class BattleEnd() : Parameter("app/battle/end")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int result;
        public int[] status = [];
    }
}
