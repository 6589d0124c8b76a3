/*
 * Answers price questions from the catalogue; for a key it lacks, or before any product list has
 * come, the currency is "USD" and the price zero.
 */
using System.Text.RegularExpressions;

namespace Zel.Store;

public sealed partial class AndroidStoreKitProvider
{
    public string GetInappCurrency(string key) => Catalogued(key)?.CurrencyCode ?? "USD";

    /// <summary>
    /// The store counts in millionths: 1990000 gives 1.99, exact because the division is in
    /// decimal.
    /// </summary>
    public decimal GetInappDecimalPrice(string key) => Catalogued(key) is { } product ? product.PriceAmountMicros / 1000000m : 0;

    public string GetInappPriceWithoutSpecialCharacters(string key) =>
        Catalogued(key) is { } product ? $"{Digits(product.Price)} {product.CurrencyCode}" : "0";

    public string GetInappPrice(string key, bool getFormattedPrice, out string priceSymbol)
    {
        priceSymbol = "";
        if (Catalogued(key) is not { } product)
            return "0";

        priceSymbol = product.CurrencyCode;
        return getFormattedPrice ? GetInappPriceWithoutSpecialCharacters(key) : Digits(product.Price);
    }

    /// <summary>
    /// Keeps both separators as they stand: "$1,234.50" becomes "1,234.50".
    /// </summary>
    static string Digits(string price) => Regex.Replace(price, "[^0-9,.]", "");
}
