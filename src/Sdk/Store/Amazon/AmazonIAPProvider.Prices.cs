using System.Globalization;
using Vornex.Vendors;

namespace Zel.Store;

// The other store gives a price only as the text it shows; the number and a currency code are read from that text.
public sealed partial class AmazonIAPProvider
{
    public string GetInappPrice(string key, bool getFormattedPrice, out string priceSymbol)
    {
        priceSymbol = "";
        return products?.GetValueOrDefault(key) is { } item ? item.Price : "0";
    }

    public string GetInappPriceWithoutSpecialCharacters(string key)
    {
        if (products?.GetValueOrDefault(key) is not { } item)
            return "0";

        string number = string.Concat(item.Price.Where(c => char.IsAsciiDigit(c) || c is ',' or '.'));
        return $"{number} {CurrencyOf(item.Price, Phone.Utilities.Country)}";
    }

    public static char HexToChar(string hex) => (char)int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    /// <param name="country">The device's country, in two or three letters.</param>
    internal static string CurrencyOf(string price, string country)
    {
        if (price.Contains('$'))
            return country.ToUpperInvariant() switch
            {
                "CA" or "CAN" => "CDN",
                "AU" or "AUS" => "AUD",
                "BR" or "BRA" => "BRL",
                _ => "USD",
            };
        if (price.Contains(HexToChar("20AC")))
            return "EUR";
        if (price.Contains(HexToChar("00A3")))
            return "GBP";
        if (price.Contains(HexToChar("00A5")))
            return country.ToUpperInvariant() is "JP" or "JPN" ? "JPY" : "CNY";
        if (price.Contains(HexToChar("007A")) && price.Contains(HexToChar("0142")))
            return "PLN";
        return "";
    }
}
