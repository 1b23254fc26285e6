namespace Ferrowind.ConnectionDatas;

/// <summary>Asks where the title should lead: the tutorial, an open battle or home.</summary>
public sealed class TitleConnect() : Parameter("app/title/get_data")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public BattleData? _battleData;
        public bool _tutorial;

        public sealed class BattleData
        {
            public int battleMode;
            public bool isResult;
        }
    }
}
