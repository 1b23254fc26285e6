/*
 * Of copies a store purchase's product id, transaction id and receipt into a flat object of
 * strings for the server; product_name carries the product id too.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>A delivered purchase as the game server receives it.</summary>
public sealed class PaymentPostData
{
    public string product_id = "";
    public string product_name = "";
    public string transaction_id = "";
    public string receipt = "";

    public static PaymentPostData Of(StorePurchase purchase) =>
        new()
        {
            product_id = purchase.ProductId,
            product_name = purchase.ProductId,
            transaction_id = purchase.TransactionId,
            receipt = purchase.Receipt,
        };
}
