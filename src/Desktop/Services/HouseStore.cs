/*
 * Sells the shop's packs and passes through a sheet inside the game. Initialize comes first: it
 * keeps the listener and the declared products, then delivers again whatever was left unconfirmed.
 * Purchase opens the sheet and runs Ask on it, which saves an accepted purchase to a JSON file
 * before delivering it. Confirm takes it out of that file, so a purchase the game never confirmed
 * comes back at the next start.
 */
using System.Collections;
using System.Text.Json;
using Quenmoor.Server.Core;
using Quenmoor.Server.Gacha;

namespace Quenmoor.Desktop.Services;

/// <summary>A store that charges nothing. Like a real one, it keeps each purchase on disk until the game confirms it.</summary>
public sealed class HouseStore : IStore
{
    private const string Sheet = "Prefabs/StoreSheet";
    private const string Currency = "JPY";

    private StoreProduct[] _declared = [];
    private IStoreListener? _listener;

    private static string PendingPath => Path.Combine(App.DataFolder, "pending-purchases.json");

    private List<StorePurchase> Pending
    {
        // Read from disk on first use. After that only Keep replaces it, and only once the file
        // has been written.
        get => field ??= ReadPending();
        set;
    }

    public void Initialize(IReadOnlyCollection<string> productIds, IStoreListener listener)
    {
        // An id that the catalogue lacks is left out without an error, and Find then returns null
        // for it.
        _declared = [.. Catalogue().Where(product => productIds.Contains(product.Id))];
        _listener = listener;
        listener.OnInitialized(this);
        // Follows OnInitialized, so the listener has the store before a purchase arrives. It may
        // confirm during the call: Keep swaps in a new list, and this walk goes on over its own
        // copy.
        Pending.ToList().ForEach(listener.OnDelivered);
    }

    public StoreProduct? Find(string productId) => Array.Find(_declared, product => product.Id == productId);

    public void Purchase(StoreProduct product)
    {
        var listener = _listener ?? throw new InvalidOperationException("The store has not been initialised.");
        if (BuiltIn.Load<SceneObject>(Sheet)?.Instantiate() is not { } sheet)
        {
            // Without a sheet the player cannot be asked, so the listener gets a failure and is
            // not left waiting.
            listener.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable);
            return;
        }
        sheet.MakePersistent();
        sheet.Get<Canvas>().StartTask(Ask(sheet, product, listener));
    }

    /// <summary>
    /// An unknown id removes nothing. If the file cannot be written, the purchase stays in the
    /// list.
    /// </summary>
    public void Confirm(string transactionId) => Keep([.. Pending.Where(purchase => purchase.TransactionId != transactionId)]);

    private static IEnumerable<StoreProduct> Catalogue()
    {
        var shop = MasterData.Default.Get<ShopMaster>();
        return
        [
            .. shop.Packs.Values.Select(pack => new StoreProduct(pack.Product, pack.Name, pack.Yen, Currency)),
            .. shop.Passes.Datas.Select(pass => new StoreProduct(pass.ProductId, pass.Name, pass.Amount, Currency)),
        ];
    }

    private static List<StorePurchase> ReadPending()
    {
        // A missing file and a JSON null both give an empty list. A damaged file is moved aside
        // first, so the next save does not overwrite it.
        try
        {
            return File.Exists(PendingPath)
                ? JsonSerializer.Deserialize<List<StorePurchase>>(File.ReadAllText(PendingPath)) ?? []
                : [];
        }
        catch (JsonException)
        {
            Log.Warning($"The pending purchases are damaged; the file is kept as {AtomicFile.SetAside(PendingPath)}.");
            return [];
        }
    }

    private IEnumerator Ask(SceneObject sheet, StoreProduct product, IStoreListener listener)
    {
        // Null while the player has not chosen. The back key ends the wait with it still null,
        // which the test below treats as a refusal.
        bool? accepted = null;
        sheet.Child("sheet/title").Get<Label>().Text = product.Title;
        sheet.Child("sheet/price").Get<Label>().Text = $"¥{product.Price:0}";
        sheet.Child("sheet/accept_btn").Get<Button>().OnClick.AddListener(() => accepted = true);
        sheet.Child("sheet/cancel_btn").Get<Button>().OnClick.AddListener(() => accepted = false);
        do yield return null;
        while (accepted is null && !Input.BackKeyWentDown);

        // There is no yield after this, so the rest runs in the same pass although the sheet that
        // carries the task is gone.
        sheet.Destroy();
        if (accepted != true)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            yield break;
        }
        // A new id for each purchase, so that buying one product twice gives two entries and
        // Confirm removes just one.
        var transaction = Guid.NewGuid().ToString();
        var purchase = new StorePurchase(product.Id, transaction, HouseReceipts.For(product.Id, transaction));
        // A purchase that cannot be kept until the game confirms it is not charged.
        if (Keep([.. Pending, purchase]) is { } failure)
            listener.OnPurchaseFailed(product, failure);
        else
            listener.OnDelivered(purchase);
    }

    /// <summary>Returns why the purchases could not be kept, or null once they are.</summary>
    private PurchaseFailureReason? Keep(List<StorePurchase> purchases)
    {
        try
        {
            // Written before the list in memory changes: when this throws, Pending still holds
            // what it held before.
            AtomicFile.WritePrivate(PendingPath, JsonSerializer.SerializeToUtf8Bytes(purchases));
            Pending = purchases;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The pending purchases could not be saved: {e.Message}");
            // A full disk gets a reason of its own; other write failures count as the store being
            // unavailable.
            return DiskSpace.IsFull(e) ? PurchaseFailureReason.NoRoom : PurchaseFailureReason.PurchasingUnavailable;
        }
    }
}
