using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Engine.Web;
using Zel.Utils;

namespace Zel.Store;

// The JSON form of both copies, and the time stamp that decides between them. The stamp is written in one fixed form, whatever the
// phone's language, and read back in that form or, for a document written elsewhere, in any form the phone understands.
public static partial class AndroidSave
{
    static void PrefsLoad()
    {
        string text = Preferences.GetString(PrefsKey, Absent);
        if (text == Absent || !Preferences.HasKey(PrefsKey))
            return;

        offLineDict = Parse(text) ?? [];
        if (ZelLogger.DEBUG)
            LogEntries("#AS Download OffLine", offLineDict);
        LoadComplite();
    }

    static void PrefsSave() => Preferences.SetString(PrefsKey, handleSavePrefs(offLineDict));

    static string handleSavePrefs(Dictionary<string, object?> copy)
    {
        var document = new JsonObject();
        foreach (var (key, value) in copy)
            document[key] = value switch
            {
                null => null,
                int number => JsonValue.Create(number),
                long number => JsonValue.Create(number),
                float number when float.IsFinite(number) => JsonValue.Create(number),
                double number when double.IsFinite(number) => JsonValue.Create(number),
                // JSON has no number for NaN or infinity, so such a float is kept as its text, which the float getter reads back.
                _ => JsonValue.Create(TextOf(value)),
            };
        return document.ToJsonString();
    }

    /// <summary>Null when the text is not a JSON object.</summary>
    static Dictionary<string, object?>? Parse(string text)
    {
        try
        {
            if (WebJson.Parse(text) is not JsonObject document)
                return null;

            var copy = new Dictionary<string, object?>();
            foreach (var (key, node) in document)
                copy[key] = ValueOf(node);
            return copy;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static object? ValueOf(JsonNode? node) => node?.GetValueKind() switch
    {
        null or JsonValueKind.Null => null,
        JsonValueKind.String => node.GetValue<string>(),
        JsonValueKind.Number => node.AsValue().TryGetValue(out long whole) ? whole : node.GetValue<double>(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => node.ToJsonString(),
    };

    static string StampText(DateTime time) => time.ToString("o", CultureInfo.InvariantCulture);

    static bool TryParseStamp(string text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time);

    static DateTime ParseStamp(string text) => TryParseStamp(text, out var time) ? time : DateTime.MinValue;

    static void LogEntries(string heading, Dictionary<string, object?> copy)
    {
        Log.Info($"{heading}{copy.Count}Items");
        foreach (var (key, value) in copy)
            Log.Info($"Key: {key} Value {TextOf(value)}");
    }
}
