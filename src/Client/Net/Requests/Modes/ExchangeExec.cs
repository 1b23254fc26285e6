/*
 * Sends the prize's id and how many to take; the reply repeats both and adds the item counts after
 * the exchange.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Exchanges medals for a prize.</summary>
public sealed class ExchangeExec() : Parameter("app/exchange/exec")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int id;
        public int num;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int id;
        public int num;
        public ItemUserData[] updateItems = [];
    }
}
