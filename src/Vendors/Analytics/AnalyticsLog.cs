using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Vornex.Engine.Clock;

namespace Vornex.Vendors.Analytics;

/// <summary>
/// What an analytics vendor would have received: one JSON line an event, in a file of the device folder. As a vendor's library
/// does, it takes the event in the caller's frame and writes it beside the game, in the order the events were sent.
/// </summary>
public sealed class AnalyticsLog(string name)
{
    // Longer than writing a line ever takes, short of a disk that has stopped answering.
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    readonly List<string> _lines = [];

    /// <summary>This run's lines, oldest first, once every event sent before has been written.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            LineAppender.Flush(LongestWait);
            lock (_lines)
                return [.. _lines];
        }
    }

    public string Location => Path.Combine(Phone.Folder, name);

    /// <summary>Waits until every event sent so far, to any vendor, is in its file; false if the time passed first.</summary>
    public static bool Flush(TimeSpan timeout) => LineAppender.Flush(timeout);

    internal void Write(string kind, string subject, IReadOnlyDictionary<string, string>? values = null) =>
        LineAppender.Add(new(this, Time.UtcNow, kind, subject, values is null ? null : [.. values], null));

    /// <summary>The values are written as their invariant texts.</summary>
    internal void Write(string kind, string subject, IReadOnlyDictionary<string, object>? values) =>
        LineAppender.Add(new(this, Time.UtcNow, kind, subject, null, values is null ? [] : [.. values]));

    internal void Append(LineAppender.Entry entry)
    {
        var values = entry.Properties is { } properties ? Texts(properties) : entry.Texts?.ToDictionary();
        string line = Line(entry.At, entry.Kind, entry.Subject, values);
        lock (_lines)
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

    static Dictionary<string, string> Texts(KeyValuePair<string, object>[] values) =>
        values.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
}
