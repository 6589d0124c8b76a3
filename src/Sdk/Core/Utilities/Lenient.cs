using System.Globalization;

namespace Zel.Utils;

/// <summary>Reads the numbers and lists of a configuration the same way on every device.</summary>
public static class Lenient
{
    /// <summary>Takes a point or a comma for the decimal mark.</summary>
    public static bool TryParseFloat(string? text, out float value) =>
        float.TryParse(text?.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public static float Float(string? text, float fallback) => TryParseFloat(text, out float value) ? value : fallback;

    public static int Int(string? text, int fallback) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>A member's name in any case, or a defined number.</summary>
    public static bool TryParseEnum<T>(string? text, out T value) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out value) && Enum.IsDefined(value);

    /// <summary>The trimmed pieces between semicolons, without the empty ones.</summary>
    public static string[] List(string text) => text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
