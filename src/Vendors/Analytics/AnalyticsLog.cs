using System.Text.Json;
using Vornex.Engine.Clock;

namespace Vornex.Vendors;

/// <summary>What an analytics vendor would have received: one JSON line an event, in a file of the device folder.</summary>
public sealed class AnalyticsLog(string name)
{
    readonly List<string> _lines = [];

    /// <summary>This run's lines, oldest first.</summary>
    public IReadOnlyList<string> Lines => _lines;

    public string Location => Path.Combine(Phone.Folder, name);

    internal void Write(string kind, string subject, IReadOnlyDictionary<string, string>? values = null)
    {
        string line = JsonSerializer.Serialize(new { at = Time.UtcNow, kind, subject, values });
        _lines.Add(line);
        File.AppendAllLines(Location, [line]);
    }

    internal static Dictionary<string, string> Texts(IReadOnlyDictionary<string, object>? values) =>
        values?.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, System.Globalization.CultureInfo.InvariantCulture) ?? "")
        ?? [];
}
