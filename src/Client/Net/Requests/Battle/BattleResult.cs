namespace Ferrowind.ConnectionDatas;

/// <summary>Collects the result of a won battle.</summary>
public sealed class BattleResult() : Parameter("app/battle/result")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public BattleResultData Datas = null!;
    }
}
