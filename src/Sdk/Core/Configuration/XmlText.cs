using System.Xml;

namespace Zel.Core;

public static class XmlText
{
    static readonly XmlReaderSettings Settings = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    /// <summary>Passes over a document type without fetching or expanding anything that it names.</summary>
    /// <exception cref="XmlException"/>
    public static XmlDocument Parse(string text, bool keepWhitespace = false)
    {
        using var reader = XmlReader.Create(new StringReader(text), Settings);
        var document = new XmlDocument { PreserveWhitespace = keepWhitespace, XmlResolver = null };
        document.Load(reader);
        return document;
    }

    /// <summary>A configuration document's entries, of which the first of a name wins; null when its root is not "config".</summary>
    /// <exception cref="XmlException"/>
    public static Dictionary<string, string>? ReadConfig(string text)
    {
        if (Parse(text).DocumentElement is not { Name: "config" } root)
            return null;

        Dictionary<string, string> entries = [];
        foreach (XmlNode entry in root.ChildNodes)
            entries.TryAdd(entry.Name.Trim(), entry.InnerText.Trim());
        return entries;
    }
}
