using System.Globalization;
using Vornex.Model.Shop;
using Zel.Core;

namespace Vornex.Services;

public sealed partial class MobileIapManager
{
    /// <summary>The store product of an id, made and remembered when first asked for.</summary>
    public Product? GetProduct(string productId)
    {
        if (!_products.TryGetValue(productId, out var product))
        {
            decimal baseCost = BaseCostOf(productId);
            _products[productId] = product = new Product { Id = productId, BaseCost = baseCost, LocalizedPrice = baseCost };
        }

        return product;
    }

    static decimal BaseCostOf(string productId) =>
        (decimal)(GemPack.Get(productId)?.BaseCost ?? ShopBundle.Get(productId)?.BaseCost ?? 0);

    /// <summary>What the store tells of a product before it is bought, and what it vouches for after.</summary>
    public sealed partial class Product
    {
        public string Id { get; set; } = "";

        /// <summary>The balance's base cost until the store has told its own price.</summary>
        public decimal LocalizedPrice { get; set; }

        public string CurrencyCode { get; set; } = "USD";
        public decimal BaseCost { get; init; }
        public string? TransactionId { get; set; }
        public string? ReceiptJson { get; set; }

        public string GetFormattedPrice() => CurrencyCode == "USD"
            ? string.Format(CultureInfo.InvariantCulture, "${0}", Price)
            : string.Create(CultureInfo.InvariantCulture, $"{Price} {CurrencyCode}");

        decimal Price => LocalizedPrice > 0 ? LocalizedPrice : BaseCost;

        // The store's own price text is not asked for: every price the game shows is written from the exact price and the
        // currency code, as GetFormattedPrice does, so nothing would read it.
        internal void TakeStorePrice()
        {
            LocalizedPrice = Zelcore.GetInappDecimalPrice(Id) is > 0 and var price ? price : BaseCost;
            CurrencyCode = Zelcore.GetInappCurrencyCode(Id) is { Length: > 0 } code ? code : "USD";
        }
    }
}
