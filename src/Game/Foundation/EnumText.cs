using System.Globalization;
using Vornex.Foundation.Json;

namespace Vornex.Foundation;

/// <summary>The text form of enumerations in documents and settings: a member's name in exact case, or a decimal number.</summary>
public static class EnumText
{
    public static string Format(Enum value) =>
        value.GetType().IsDefined(typeof(JsonEnumAsValueAttribute), inherit: false) ? Number(value) : Name(value);

    /// <summary>
    /// The member's name, or the number of a value that names none, written the same under every culture: the framework writes
    /// an enumeration's number in the culture's digits and minus sign, which some cultures write as U+2212, and reading takes "-".
    /// </summary>
    public static string Name(Enum value) => Enum.GetName(value.GetType(), value) ?? Number(value);

    static string Number(Enum value) =>
        ((IFormattable)Convert.ChangeType(value, value.GetTypeCode(), CultureInfo.InvariantCulture)).ToString(null, CultureInfo.InvariantCulture);

    public static object Parse(Type type, string text) =>
        TryParse(type, text, out object? value) ? value! : throw new FormatException($"'{text}' is not a {type.Name}");

    public static bool TryParse(Type type, string text, out object? value)
    {
        // The framework's parser alone would also take padded names and lists of names.
        value = null;
        bool isNameOrNumber = Enum.IsDefined(type, text)
            || int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
        return isNameOrNumber && Enum.TryParse(type, text, ignoreCase: false, out value);
    }
}
