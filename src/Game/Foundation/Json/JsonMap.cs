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

    static string Text(Enum member, bool byName) => byName ? member.ToString() : EnumText.Format(member);

    /// <summary>Fails on a key that does not convert, and on two keys with one meaning.</summary>
    public static Dictionary<TKey, TValue> FromTextKeys<TKey, TValue>(IReadOnlyDictionary<string, TValue>? map)
        where TKey : struct, IConvertible
    {
        var result = new Dictionary<TKey, TValue>();
        if (map == null)
            return result;

        foreach (var (key, value) in map)
            result.Add(ParseKey<TKey>(key), value);
        return result;
    }

    /// <summary>Reads a document that is one such map.</summary>
    public static Dictionary<TKey, TValue> Deserialize<TKey, TValue>(string json) where TKey : struct, IConvertible =>
        FromTextKeys<TKey, TValue>(GameJson.Deserialize<Dictionary<string, TValue>>(json));

    static TKey ParseKey<TKey>(string key) => typeof(TKey).IsEnum
        ? (TKey)EnumText.Parse(typeof(TKey), key)
        : (TKey)Convert.ChangeType(key, typeof(TKey), CultureInfo.InvariantCulture);
}
