/*
 * Asks for the exchange's offers with no body of its own, which makes it a GET.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the medal exchange's offers.</summary>
public sealed class ExchangeGetData() : Parameter("app/exchange/get_data")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public List<ExchangeItem> datas = [];
    }
}
