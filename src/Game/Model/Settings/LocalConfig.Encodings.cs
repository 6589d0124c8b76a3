/*
 * Converts switches, enumerations, dates and collections to the numbers and texts that Preferences
 * stores, and back. The property files call these helpers directly, while Reload and Save use them
 * to fill and write the in-memory settings. Enumeration and collection text that cannot be parsed
 * is logged through LogUnreadable, and the caller gets its default or whatever was collected.
 */
using System.Runtime.CompilerServices;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Foundation;
using Vornex.Foundation.Json;

namespace Vornex.Model.Settings;

public static partial class LocalConfig
{
    /// <summary>
    /// Only a stored 1 counts as true, so any other number, such as 2, reads as false.
    /// </summary>
    public static bool GetBoolValue(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBoolValue(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <typeparam name="T">An enumeration, or an optional one.</typeparam>
    public static T GetEnumValue<T>(string key, T defaultValue)
    {
        string text = Preferences.GetString(key);
        if (text.Length == 0)
            return defaultValue;
        // For an optional T such as BattleType?, the parser gets BattleType itself; the boxed
        // result then unboxes to either form.
        if (EnumText.TryParse(Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T), text, out object? value))
            return (T)value!;

        LogUnreadable(key, text);
        return defaultValue;
    }

    public static void SetEnumValue(string key, Enum? value) => Preferences.SetString(key, NameOrNull(value));

    /// <summary>
    /// Unlike an unreadable enumeration, an unreadable date gives the default without a log entry.
    /// </summary>
    public static DateTime GetDateTimeValue(string key, DateTime defaultValue) =>
        Preferences.GetString(key).TryDeserializeDateTime(out DateTime value) ? value : defaultValue;

    public static void SetDateTimeValue(string key, DateTime value) => Preferences.SetString(key, value.Serialize());

    // For the many switches whose key is their property's name.
    static bool GetSwitch(bool defaultValue, [CallerMemberName] string key = "") => GetBoolValue(key, defaultValue);

    static void SetSwitch(bool value, [CallerMemberName] string key = "") => SetBoolValue(key, value);

    /// <summary>
    /// HasKey separates a key that was never stored, which gives null, from a stored empty text.
    /// </summary>
    static string? GetOptionalText(string key) => Preferences.HasKey(key) ? Preferences.GetString(key) : null;

    // The framework would write a value that names no member in the culture's digits and minus sign, which reading refuses.
    static string? NameOrNull(Enum? value) => value is null ? null : EnumText.Name(value);

    static void SetOrDelete(string key, string? text)
    {
        if (text == null)
            Preferences.DeleteKey(key);
        else
            Preferences.SetString(key, text);
    }

    static void Refill<T>(List<T> list, string key) => Refill(list, key, GameJson.Deserialize<List<T>>);

    static void Refill<T>(ICollection<T> collection, string key, Func<string, IEnumerable<T>> parse)
    {
        // The same instance is emptied and refilled, so references to it held elsewhere stay
        // current.
        collection.Clear();
        string text = Preferences.GetString(key);
        if (text.Length == 0)
            return;

        try
        {
            // Items added before a failing Add, such as one for a duplicate dictionary key, remain
            // in the collection.
            parse(text).Do(collection.Add);
        }
        catch (Exception failure) when (failure is JsonException or FormatException or OverflowException or ArgumentException)
        {
            LogUnreadable(key, text);
        }
    }

    static void LogUnreadable(string key, string text) => Log.Error($"{nameof(LocalConfig)}: Failed to parse {key}: {text}");
}
