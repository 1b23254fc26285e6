namespace Quenmoor.Client.Net;

/// <summary>A confirmed store purchase, as posted to the server.</summary>
public sealed class PaymentPostData
{
    public string product_id = "";
    public string product_name = "";
    public string transaction_id = "";
    public string receipt = "";
}
