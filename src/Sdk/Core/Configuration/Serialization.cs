using System.Text;
using System.Xml;
using System.Xml.Serialization;
using Vornex.Engine.Diagnostics;

namespace Zel.Core;

public enum XMLFile { ioszelcore }

/// <summary>Objects kept as XML among the layer's resources.</summary>
public static class Serialization
{
    public static string GetFileDirectory(XMLFile file)
    {
        if (file == XMLFile.ioszelcore)
            return "Zelcore/common/ioszelcore";

        Log.Error($"file: {file} directory is not defined in serialization");
        return "";
    }

    public static T? DeserializeXML<T>(XMLFile file) => DeserializeXML<T>(GetFileDirectory(file));

    public static T? DeserializeXML<T>(XMLFile file, string fileName) => DeserializeXML<T>($"{GetFileDirectory(file)}/{fileName}");

    public static T? DeserializeXML<T>(string path)
    {
        string text = ZelResources.LoadText(path) ?? throw new FileNotFoundException($"The resource {path} was not found");
        // A plist names its document type; it is skipped, never read, so no entity can expand or reach out.
        using var reader = XmlReader.Create(new MemoryStream(Encoding.ASCII.GetBytes(text)), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    public static void Serialize(object value, XMLFile file) => Serialize(value, GetFileDirectory(file));

    public static void Serialize(object value, XMLFile file, string fileName) => Serialize(value, $"{GetFileDirectory(file)}/{fileName}");

    /// <summary>Writes nothing: a running app cannot change its resources.</summary>
    public static void Serialize(object value, string path) { }
}
