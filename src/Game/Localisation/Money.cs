using System.Globalization;

namespace Vornex.Localisation;

/// <summary>Amounts of currency, which are written the "ru-RU" way in every language.</summary>
public static class Money
{
    static readonly NumberFormatInfo Russian = new() { NumberGroupSeparator = "\u00A0", NumberDecimalSeparator = "," };

    /// <summary>For battle tickets too.</summary>
    public static string Coins(int amount) => amount.ToString(Strings.CoinsFormat, Russian);

    public static string Gems(int amount) => amount.ToString(Strings.GemsFormat, Russian);
}
