/*
 * Sends no fields of its own; the reply brings arena data and the battle points with their use
 * time.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Gives up the open battle.</summary>
public sealed class BattleDelete() : Parameter("app/battle/delete")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public ArenaDatas _ArenaDatas = null!;
        public int Bp;
        public long BpUseTime;
    }
}
