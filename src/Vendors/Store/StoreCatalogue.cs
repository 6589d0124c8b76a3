using System.Globalization;
using Vornex.Engine.Storage;

namespace Vornex.Vendors.Store;

/// <summary>What the store sells: <c>content/sdk/store.txt</c>, as the store's console would list it.</summary>
static class StoreCatalogue
{
    public static IReadOnlyDictionary<string, StoreProduct> Products => field ??= Read(Content.ReadText("sdk/store.txt") ?? "");

    // id  price  currency  title | description
    internal static Dictionary<string, StoreProduct> Read(string text)
    {
        var products = new Dictionary<string, StoreProduct>();
        foreach (string line in text.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0 && !line.StartsWith('#')))
        {
            string[] cells = line.Split((char[]?)null, 4, StringSplitOptions.RemoveEmptyEntries);
            if (cells.Length < 4 || !decimal.TryParse(cells[1], NumberStyles.Number, CultureInfo.InvariantCulture, out decimal price))
                throw new FormatException($"The store's catalogue has a broken line: {line}");

            string[] words = cells[3].Split('|', 2, StringSplitOptions.TrimEntries);
            products[cells[0]] = new StoreProduct(cells[0], words[0], words.ElementAtOrDefault(1) ?? "", Format(price, cells[2]),
                (long)(price * 1_000_000), cells[2]);
        }

        return products;
    }

    static string Format(decimal price, string currency) => currency switch
    {
        "USD" => string.Create(CultureInfo.InvariantCulture, $"${price:0.00}"),
        "EUR" => string.Create(CultureInfo.GetCultureInfo("de-DE"), $"{price:0.00} €"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{price:0.00} {currency}"),
    };
}
