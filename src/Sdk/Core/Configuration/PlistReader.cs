/*
 * Turns property-list text into a tree of PlistValue. LoadPlist finds the top element and
 * ParseDict reads its pairs; GetPlistValue then picks a form by element name and calls ParseDict
 * or ParseArray again for nested content. The result is null when the root is not a plist or has
 * no element inside.
 */
using System.Xml;
using Vornex.Engine.Diagnostics;

namespace Zel.Core;

public enum PlistValueType { dict_value, array_vaule, number_value, boolean_vaule, string_vaule, date_value, data_value }

/// <summary>Of the four values only the one that <paramref name="type"/> names is set; numbers, dates and data stay texts.</summary>
public sealed record PlistValue(
    PlistValueType type, bool bValue = false, string? sValue = null, PlistValue[]? array = null,
    Dictionary<string, PlistValue>? dict = null);

/// <summary>Reads a property list with its types and nesting.</summary>
public static class PlistReader
{
    /// <exception cref="XmlException"/>
    public static Dictionary<string, PlistValue>? LoadPlist(string plistText) =>
        Plist.FindDict(plistText, Log.Info) is { } dict ? ParseDict(dict) : null;

    public static Dictionary<string, PlistValue> ParseDict(XmlNode dict) => Plist.Pairs(dict, GetPlistValue);

    /// <summary>
    /// Keeps document order, and an element without children gives an empty array, not null.
    /// </summary>
    public static PlistValue[] ParseArray(XmlNode array) => [.. Plist.Elements(array).Select(GetPlistValue)];

    /// <summary>
    /// A boolean carries its value in the element name and has no text, so true is read from the
    /// name; plain values keep their inner text.
    /// </summary>
    public static PlistValue GetPlistValue(XmlNode value) => GetValueType(value.Name) switch
    {
        PlistValueType.dict_value and var type => new(type, dict: ParseDict(value)),
        PlistValueType.array_vaule and var type => new(type, array: ParseArray(value)),
        PlistValueType.boolean_vaule and var type => new(type, bValue: value.Name == "true"),
        var type => new(type, sValue: value.InnerText),
    };

    /// <summary>
    /// Names are matched with case, and a name not listed becomes string_vaule instead of failing.
    /// </summary>
    public static PlistValueType GetValueType(string elementName) => elementName switch
    {
        "dict" => PlistValueType.dict_value,
        "array" => PlistValueType.array_vaule,
        "real" => PlistValueType.number_value,
        "true" or "false" => PlistValueType.boolean_vaule,
        "date" => PlistValueType.date_value,
        "data" => PlistValueType.data_value,
        _ => PlistValueType.string_vaule,
    };
}
