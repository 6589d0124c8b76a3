using System.Globalization;

namespace Vornex.Localisation;

/// <summary>Amounts of currency, which are written the "ru-RU" way in every language.</summary>
public static class Money
{
    static readonly NumberFormatInfo Russian = new() { NumberGroupSeparator = "\u00A0", NumberDecimalSeparator = "," };

    /// <summary>For battle tickets too.</summary>
    public static string Coins(int amount) => Format(amount, Strings.CoinsFormat);

    public static string Gems(int amount) => Format(amount, Strings.GemsFormat);

    /// <summary>With a number format of the localisation, such as <see cref="Strings.CoinsFormat"/>.</summary>
    public static string Format(int amount, string format) => amount.ToString(format, Russian);
}
