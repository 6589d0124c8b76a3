/*
 * Finds the dictionary in a property list and turns its pairs into texts through GetPlistValue;
 * LoadPlist gives null when no dictionary is found.
 */
using System.Xml;
using Zel.Utils;

namespace Zel.Core;

/// <summary>Reads a property list as flat texts.</summary>
public static class PlistSimpleReader
{
    /// <exception cref="XmlException"/>
    public static Dictionary<string, string>? LoadPlist(string plistText)
    {
        ZelLogger.Log("PlistSimpleReader : LoadPlist");
        return Plist.FindDict(plistText, name => ZelLogger.Log(name)) is { } dict ? ParsePlist(dict) : null;
    }

    public static Dictionary<string, string> ParsePlist(XmlNode plistNode) => Plist.Pairs(plistNode, GetPlistValue);

    /// <summary>
    /// A nested dict or array becomes empty text, and a boolean takes its element's name, since
    /// that element holds no text.
    /// </summary>
    public static string GetPlistValue(XmlNode plistValue) => plistValue.Name switch
    {
        "dict" or "array" => "",
        "true" or "false" => plistValue.Name,
        _ => plistValue.InnerText,
    };
}
