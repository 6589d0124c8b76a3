using System.Globalization;
using Vornex.Foundation.Json;

namespace Vornex.Foundation;

/// <summary>The text form of enumerations in documents and settings: a member's name in exact case, or a decimal number.</summary>
public static class EnumText
{
    public static string Format(Enum value) =>
        value.GetType().IsDefined(typeof(JsonEnumAsValueAttribute), inherit: false) ? value.ToString("D") : value.ToString();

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
