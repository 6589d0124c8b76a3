using System.Xml;

namespace Zel.Core;

/// <summary>The shape that both property-list readers walk. Only elements count, so a comment may stand anywhere.</summary>
static class Plist
{
    public static XmlNode? FindDict(string text, Action<string> logNode)
    {
        var document = XmlText.Parse(text, keepWhitespace: true);
        foreach (var node in document.ChildNodes.Cast<XmlNode>().Where(node => node is not XmlWhitespace))
            logNode(node.Name);

        return document.DocumentElement is { Name: "plist" } root ? Elements(root).FirstOrDefault() : null;
    }

    public static IEnumerable<XmlElement> Elements(XmlNode parent) => parent.ChildNodes.OfType<XmlElement>();

    /// <summary>A repeated key keeps its first value, and a last key without a value is dropped.</summary>
    public static Dictionary<string, T> Pairs<T>(XmlNode dict, Func<XmlNode, T> readValue)
    {
        Dictionary<string, T> pairs = [];
        foreach (var pair in Elements(dict).Chunk(2))
        {
            if (pair is [var key, var value])
                pairs.TryAdd(key.InnerText, readValue(value));
        }

        return pairs;
    }
}
