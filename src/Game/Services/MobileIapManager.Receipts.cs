using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Foundation.Json;
using Zel.Store;

namespace Vornex.Services;

// A receipt stays on disk from the store's success until the server has answered for it, so a run that dies in between is
// credited at the next start. The server takes each transaction once, so sending one twice cannot pay twice.
public sealed partial class MobileIapManager
{
    const string ReceiptsKey = "PendingReceipts";

    readonly HashSet<string> _inFlight = [], _received = [];

    static List<KeptReceipt> Kept =>
        Preferences.GetString(ReceiptsKey) is { Length: > 0 } json ? GameJson.Deserialize<List<KeptReceipt>>(json) : [];

    static string ReceiptOf(string productId) => GameJson.Serialize(new
    {
        orderId = GooglePurchaseDetails.PurchaseId,
        productId,
        purchaseTime = GooglePurchaseDetails.PurchaseTime,
        purchaseToken = GooglePurchaseDetails.PurchaseToken,
        signature = GooglePurchaseDetails.PurchaseSignature,
    });

    static void Keep(Product product)
    {
        var kept = Kept;
        if (kept.Any(receipt => receipt.TransactionId == product.TransactionId))
            return;

        kept.Add(new KeptReceipt(product.Id, product.TransactionId ?? "", product.ReceiptJson ?? ""));
        Store(kept);
    }

    static void Forget(Product product)
    {
        var kept = Kept;
        if (kept.RemoveAll(receipt => receipt.TransactionId == product.TransactionId) > 0)
            Store(kept);
    }

    static void Store(List<KeptReceipt> kept)
    {
        Preferences.SetString(ReceiptsKey, kept.Count == 0 ? "" : GameJson.Serialize(kept));
        Preferences.Save();
    }

    // A restart frees the backend client, and the credits under way go with it unanswered: the restarted game sends them again.
    void OnRestarting()
    {
        EndPurchase();
        _inFlight.Clear();
    }

    void SendUnansweredReceipts()
    {
        foreach (var receipt in Kept)
        {
            Log.Info($"Sending again the receipt of {receipt.ProductId}");
            _received.Add(receipt.TransactionId);
            Credit(new Product { Id = receipt.ProductId, TransactionId = receipt.TransactionId, ReceiptJson = receipt.ReceiptJson }, null);
        }
    }

    sealed record KeptReceipt(string ProductId, string TransactionId, string ReceiptJson);
}
