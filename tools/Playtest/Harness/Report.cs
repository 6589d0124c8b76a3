using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vornex.Playtest;

/// <summary>A run's last line: whether it was ok, its errors and the verb's figures.</summary>
sealed class Report
{
    readonly OrderedDictionary<string, object?> _figures = [];
    readonly List<string> _failures = [];

    public int Errors { get; set; }
    public bool IsOk => Errors == 0 && _failures.Count == 0;

    public object? this[string figure]
    {
        set => _figures[figure] = value switch
        {
            double number => Math.Round(number, 3),
            float number => Math.Round(number, 3),
            _ => value,
        };
    }

    /// <summary>Reports a figure that must have one value for the run to be ok.</summary>
    public void Require<T>(string figure, T actual, T expected)
    {
        this[figure] = actual;
        if (!Equals(actual, expected))
            Fail($"{figure} is {actual}, not {expected}");
    }

    /// <summary>Makes the run not ok, and lets it go on.</summary>
    public void Fail(string reason) => _failures.Add(reason);

    public override string ToString()
    {
        var line = new OrderedDictionary<string, object?>([new("ok", IsOk), new("errors", Errors), .. _figures]);
        if (_failures.Count > 0)
            line["failures"] = _failures;

        using var text = new MemoryStream();
        using (var writer = new Utf8JsonWriter(text))
            Write(writer, line);
        return System.Text.Encoding.UTF8.GetString(text.ToArray());
    }

    /// <summary>
    /// Writes what the serialiser would of the figures' usual kinds (numbers, texts, lists, maps, JSON), with no serialiser made by
    /// reflection, which a playtest compiled ahead of time cannot make for lists of numbers; any other value goes to the serialiser.
    /// </summary>
    static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case int or long or short or byte or uint or ushort or sbyte:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case ulong number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case decimal number:
                writer.WriteNumberValue(number);
                break;
            case JsonNode node:
                node.WriteTo(writer);
                break;
            case IDictionary map:
                writer.WriteStartObject();
                foreach (DictionaryEntry entry in map)
                {
                    writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!);
                    Write(writer, entry.Value);
                }
                writer.WriteEndObject();
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (object? item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                JsonSerializer.Serialize(writer, value, value.GetType());
                break;
        }
    }
}
