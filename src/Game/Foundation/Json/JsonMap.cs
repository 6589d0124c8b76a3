using System.Globalization;

namespace Vornex.Foundation.Json;

/// <summary>Converts between a map keyed by an enumeration or an integer and the text-keyed form in which it travels.</summary>
public static class JsonMap
{
    /// <summary>Numbers as decimal text; members as the enumeration's own form, or by name where <paramref name="memberNames"/> says so.</summary>
    public static Dictionary<string, TValue> ToTextKeys<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> map, bool memberNames = false)
        where TKey : struct, IConvertible
    {
        var result = new Dictionary<string, TValue>();
        foreach (var (key, value) in map)
            result.Add(key is Enum member ? Text(member, memberNames) : key.ToString(CultureInfo.InvariantCulture), value);
        return result;
    }

    static string Text(Enum member, bool byName) => byName ? EnumText.Name(member) : EnumText.Format(member);

    /// <summary>Fails on a key that does not convert, and on two keys with one meaning.</summary>
    public static Dictionary<TKey, TValue> FromTextKeys<TKey, TValue>(IReadOnlyDictionary<string, TValue>? map)
        where TKey : struct, IConvertible => FromTextKeys<TKey, TValue>(map, memberNames: false);

    /// <summary>Reads a document that is one such map.</summary>
    public static Dictionary<TKey, TValue> Deserialize<TKey, TValue>(string json) where TKey : struct, IConvertible =>
        FromTextKeys<TKey, TValue>(GameJson.Deserialize<Dictionary<string, TValue>>(json));

    /// <summary>As <see cref="Deserialize{TKey, TValue}(string)"/>, for a map whose keys are the enumeration's member names.</summary>
    public static Dictionary<TKey, TValue> DeserializeByNames<TKey, TValue>(string json) where TKey : struct, Enum, IConvertible =>
        FromTextKeys<TKey, TValue>(GameJson.Deserialize<Dictionary<string, TValue>>(json), memberNames: true);

    static Dictionary<TKey, TValue> FromTextKeys<TKey, TValue>(IReadOnlyDictionary<string, TValue>? map, bool memberNames)
        where TKey : struct, IConvertible
    {
        var result = new Dictionary<TKey, TValue>();
        if (map == null)
            return result;

        foreach (var (key, value) in map)
            result.Add(ParseKey<TKey>(key, memberNames), value);
        return result;
    }

    static TKey ParseKey<TKey>(string key, bool memberNames)
    {
        if (!typeof(TKey).IsEnum)
            return (TKey)Convert.ChangeType(key, typeof(TKey), CultureInfo.InvariantCulture);
        if (memberNames && !Enum.IsDefined(typeof(TKey), key))
            throw new FormatException($"'{key}' is no name of a {typeof(TKey).Name}");

        return (TKey)EnumText.Parse(typeof(TKey), key);
    }
}
