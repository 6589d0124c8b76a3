using System.Globalization;
using Vornex.Vendors.Store;
using Zel.Core;
using Zel.Engagement;

namespace Zel.Store;

// A purchase asked for with a type and an offer name is reported once to analytics as a payment; any other goes to the analytics provider.
public sealed partial class AndroidStoreKitProvider
{
    void ReportPayment(string key, StorePurchase purchase)
    {
        var product = Catalogued(key);
        string price = ((product?.PriceAmountMicros ?? 0) / 1000000f).ToString(CultureInfo.InvariantCulture);
        if (!IAPMeta.Remove(key, out var meta))
        {
            if (ExponeaProvider.HasInstance)
                ExponeaProvider.OnPurchaseSuccesfull(key, price, product?.CurrencyCode ?? "USD", ExponeaProvider.GetBaseCost(key));
            return;
        }

        var payment = new Dictionary<string, object>
        {
            ["type"] = meta.type,
            ["offer_name"] = meta.offerName,
            ["productId"] = purchase.ProductId,
            ["gross_amount"] = price,
            ["currency"] = product?.CurrencyCode ?? "USD",
            ["isConsumable"] = CheckIfNonconsumable(key) ? "false" : "true",
        };
        if (Zelcore.GetParameter($"base_cost_{key}") is { Length: > 0 } baseCost)
            payment["base_cost"] = baseCost;
        Exponea.TrackEvent("payment", payment);
    }
}
