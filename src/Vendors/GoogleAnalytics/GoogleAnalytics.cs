/*
 * Records analytics hits twice, in memory for Hits and as one JSON line each in a log file.
 * Conduct decides whether Send does anything.
 */
using System.Text.Json;

namespace Vornex.Vendors.GoogleAnalytics;

sealed class GoogleAnalytics : StandIn, IGoogleAnalytics
{
    readonly List<AnalyticsHit> _hits = [];

    public bool IsTracking { get; private set; }
    public string TrackerId { get; set; } = "";
    public IReadOnlyList<AnalyticsHit> Hits => _hits;

    static string LogFile => Path.Combine(Phone.Folder, "google-analytics.log");

    public void StartTracking() => IsTracking = true;

    public void Send(string kind, params (string Key, string Value)[] fields)
    {
        if (Conduct != Conduct.Answer)
            return;

        var hit = new AnalyticsHit(kind, TrackerId, [.. fields.Select(field => KeyValuePair.Create(field.Key, field.Value))]);
        _hits.Add(hit);
        var line = new Dictionary<string, string> { ["hit"] = kind, ["tid"] = TrackerId };
        // A field named "hit" or "tid", or a repeated name, does not replace the earlier value in
        // the line; the hit in memory keeps them all.
        foreach (var (key, value) in fields)
            line.TryAdd(key, value);
        File.AppendAllText(LogFile, JsonSerializer.Serialize(line, VendorJson.Default.DictionaryStringString) + "\n");
    }
}
