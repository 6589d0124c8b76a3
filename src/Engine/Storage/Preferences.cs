using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vornex.Engine.Diagnostics;

namespace Vornex.Engine.Storage;

/// <summary>The device's key-value store. A key holds one kind of value: asked for as another, it gives the fallback.</summary>
public static partial class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>The last good state, written after the file, which stands in for it when the file is damaged.</summary>
    public const string CopyName = "preferences.backup.json";

    static Dictionary<string, object> _values = [];
    static string? _path;
    static bool _changed;

    public static IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>True when, at the last start, neither the file nor its copy could be read, so everything began afresh.</summary>
    public static bool WereLost { get; private set; }

    public static bool HasKey(string key) => _values.ContainsKey(key);
    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;
    public static float GetFloat(string key, float fallback = 0f) => _values.GetValueOrDefault(key) as float? ?? fallback;
    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;
    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetString(string key, string? value) => Set(key, value ?? "");
    public static void DeleteKey(string key) => _changed |= _values.Remove(key);

    public static void DeleteAll()
    {
        _values.Clear();
        _changed = true;
    }

    /// <summary>Writes the changes to disk. A pause and a quit do so too.</summary>
    public static void Save()
    {
        if (!_changed || _path is null)
            return;

        try
        {
            var document = new JsonObject(_values.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)Encode(entry.Value))));
            string text = document.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
            AtomicFile.Write(_path, text);
            _changed = false;
            KeepCopy(text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
        }
    }

    internal static void Load(string folder)
    {
        (_values, _path, _changed, WereLost) = ([], Path.Combine(folder, FileName), false, false);
        string copy = CopyOf(_path);
        if (!Path.Exists(_path) && !Path.Exists(copy))
            return;

        if (TryRead(_path, out var values, out string reason))
        {
            _values = values;
            return;
        }

        // A file that cannot be moved away would be written over, and with it what might still be saved from it.
        string damaged = _path;
        if (Path.Exists(_path))
        {
            if (DamagedFile.SetAside(_path, "The preferences", reason) is { } aside)
                damaged = aside;
            else
                _path = null;
        }

        if (TryRead(copy, out values, out string copyReason))
        {
            (_values, _changed) = (values, true);
            Log.Warning($"The preferences were taken from their copy {copy}.");
            return;
        }

        string damagedCopy = Path.Exists(copy) ? DamagedFile.SetAside(copy, "The copy of the preferences", copyReason) ?? copy : copy;
        (_values, WereLost) = (Salvage(damaged, damagedCopy), true);
        _changed = _values.Count > 0;
        Log.Warning($"The preferences and their copy were both unreadable: {_values.Count} settings were saved from them, and the rest start afresh.");
    }

    static string CopyOf(string path) => Path.Combine(Path.GetDirectoryName(path)!, CopyName);

    static bool TryRead(string path, out Dictionary<string, object> values, out string reason)
    {
        (values, reason) = ([], "");
        if (!File.Exists(path))
        {
            reason = Directory.Exists(path) ? "a folder stands in its place" : "it is missing";
            return false;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            values = document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => Decode(entry.Value));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or FormatException
            or InvalidOperationException or ArgumentException or KeyNotFoundException)
        {
            reason = failure.Message;
            return false;
        }
    }

    // The copy only helps: the file itself has been written, so a failure here loses nothing yet.
    static void KeepCopy(string text)
    {
        try
        {
            AtomicFile.Write(CopyOf(_path!), text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The copy of the preferences could not be written: {failure.Message}");
        }
    }

    static void Set(string key, object value)
    {
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    // JSON cannot tell 1 from 1.0, nor hold an infinity, so a float is wrapped.
    static JsonNode Encode(object value) => value switch
    {
        int number => number,
        float number => new JsonObject { ["float"] = number.ToString(CultureInfo.InvariantCulture) },
        _ => (string)value,
    };

    static object Decode(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => (object)value.GetInt32(),
        JsonValueKind.String => value.GetString()!,
        _ => float.Parse(value.GetProperty("float").GetString()!, CultureInfo.InvariantCulture),
    };
}
