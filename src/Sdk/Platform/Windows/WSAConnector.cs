using Vornex.Engine.Diagnostics;
using Zel.Utils;

namespace Zel.WSA;

/// <summary>
/// Borrows the Windows host's serialisers and property-list parser. The host sets a hook, and answers from inside it through the
/// matching callback, so that the operation returns that answer; an answer that comes later is what the next call returns.
/// </summary>
public static class WSAConnector
{
    public static Action<object>? serialize;
    public static Action<byte[]>? deserialize;
    public static Action<string>? parsePlist;
    public static Action<object>? serializeXML;
    public static Action<byte[]>? desrializeXML;

    static byte[]? lastSerializedData;
    static object? lastDeserializedData;
    static Dictionary<string, string>? lastParsedPlist;
    static byte[]? lastSerializedXMLData;
    static object? lastDeserializedXMLData;

    public static byte[]? Serialize(object objectToSerialize)
    {
        Ask(serialize, objectToSerialize, "NOT CONNECTED TO WINDOWS PHONE SERIALIZE !!!!!!!!!!!!!!!!!!!!!!!!!!!!");
        return lastSerializedData;
    }

    /// <exception cref="InvalidCastException">The host handed back an object of another type.</exception>
    public static T? Deserialize<T>(byte[] serializedData)
    {
        Ask(deserialize, serializedData, "NOT CONNECTED TO WINDOWS PHONE DESERIALIZE !!!!!!!!!!!!!!!!!!!!!!!!!!!!");
        return (T?)lastDeserializedData;
    }

    public static Dictionary<string, string>? ParsePlist(string notParsedPlist)
    {
        Ask(parsePlist, notParsedPlist, "NOT CONNECTED TO WINDOWS PHONE PARSE PLIST !!!!!!!!!!!!!!!!!!!!!!!!!!!!");
        return lastParsedPlist;
    }

    public static byte[]? SerializeXML(object objectToSerialize)
    {
        Ask(serializeXML, objectToSerialize, "NOT CONNECTED TO WINDOWS PHONE SERIALIZE XML !!!!!!!!!!!!!!!!!!!!!!!!!!!!");
        return lastSerializedXMLData;
    }

    /// <exception cref="InvalidCastException">The host handed back an object of another type.</exception>
    public static T? DeserializeXML<T>(byte[] serializedData)
    {
        Ask(desrializeXML, serializedData, "NOT CONNECTED TO WINDOWS PHONE DESERIALIZE XML !!!!!!!!!!!!!!!!!!!!!!!!!!!!");
        return (T?)lastDeserializedXMLData;
    }

    public static void SerialzieCallback(byte[] serializedObject) => lastSerializedData = serializedObject;
    public static void DeserializeCallback(object deserializedObject) => lastDeserializedData = deserializedObject;
    public static void SerialzieXMLCallback(byte[] serializedObject) => lastSerializedXMLData = serializedObject;
    public static void DeserializeXMLCallback(object deserializedObject) => lastDeserializedXMLData = deserializedObject;
    public static void ParsePlistCallback(Dictionary<string, string> parsedPlsit) => lastParsedPlist = parsedPlsit;

    /// <summary>The host's way into the layer's log.</summary>
    public static void LogCallback(string text, bool showAsWarning, bool forceShow)
    {
        if (!ZelLogger.DEBUG && !forceShow)
            return;

        if (showAsWarning)
            Log.Warning(text);
        else if (ZelLogger.DEBUG)
            ZelLogger.Log(text);
        else
            Log.Info("LOG INFO: " + text);
    }

    static void Ask<T>(Action<T>? hook, T argument, string notConnected)
    {
        if (hook is null)
            Log.Info(notConnected);
        else
            hook(argument);
    }
}
