using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vornex.Engine;

/// <summary>The device's key-value store. A key holds one kind of value: asked for as another, it gives the fallback.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static Dictionary<string, object> _values = [];
    static string? _path;
    static bool _changed;

    public static IReadOnlyCollection<string> Keys => _values.Keys;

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
            AtomicFile.Write(_path, document.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            _changed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
        }
    }

    internal static void Load(string folder)
    {
        (_values, _path, _changed) = ([], Path.Combine(folder, FileName), false);
        if (!File.Exists(_path))
            return;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(_path));
            _values = document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => Decode(entry.Value));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or FormatException
            or InvalidOperationException or ArgumentException or KeyNotFoundException)
        {
            SetAside(_path, failure);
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

    static void SetAside(string path, Exception reason)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Error($"The preferences could not be read ({reason.Message}) and were set aside as {aside}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _path = null;
            Log.Error($"The preferences could be neither read ({reason.Message}) nor set aside, so changes will not be saved.");
        }
    }
}
