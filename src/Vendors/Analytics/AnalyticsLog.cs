using System.Buffers;
using System.Text;
using System.Text.Json;
using Vornex.Engine.Clock;

namespace Vornex.Vendors.Analytics;

/// <summary>What an analytics vendor would have received: one JSON line an event, in a file of the device folder.</summary>
public sealed class AnalyticsLog(string name)
{
    readonly List<string> _lines = [];

    /// <summary>This run's lines, oldest first.</summary>
    public IReadOnlyList<string> Lines => _lines;

    public string Location => Path.Combine(Phone.Folder, name);

    internal void Write(string kind, string subject, IReadOnlyDictionary<string, string>? values = null)
    {
        string line = Line(Time.UtcNow, kind, subject, values);
        _lines.Add(line);
        File.AppendAllLines(Location, [line]);
    }

    // Written member by member: the serializer would spend a good part of the start learning the record's shape.
    internal static string Line(DateTime at, string kind, string subject, IReadOnlyDictionary<string, string>? values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("at", at);
            json.WriteString("kind", kind);
            json.WriteString("subject", subject);
            if (values is null)
            {
                json.WriteNull("values");
            }
            else
            {
                json.WriteStartObject("values");
                foreach (var (key, value) in values)
                    json.WriteString(key, value);
                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    internal static Dictionary<string, string> Texts(IReadOnlyDictionary<string, object>? values) =>
        values?.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, System.Globalization.CultureInfo.InvariantCulture) ?? "")
        ?? [];
}
