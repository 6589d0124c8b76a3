namespace Vornex.Vendors;

public static partial class Phone
{
    public static IGoogleAnalytics GoogleAnalytics => Get<GoogleAnalytics.GoogleAnalytics>();
}

/// <summary>One hit, as the analytics library would send it: its kind ("view", "event" ...) and its fields in order.</summary>
public sealed record AnalyticsHit(string Kind, string TrackerId, IReadOnlyList<KeyValuePair<string, string>> Fields)
{
    public string this[string field] => Fields.FirstOrDefault(pair => pair.Key == field).Value ?? "";
}

/// <summary>The analytics library of the native-features plug-in. Hits go to a local file; told to fail, it drops them.</summary>
public interface IGoogleAnalytics : IStandIn
{
    bool IsTracking { get; }
    string TrackerId { get; set; }

    /// <summary>Only the first call of a run starts anything.</summary>
    void StartTracking();

    void Send(string kind, params (string Key, string Value)[] fields);

    IReadOnlyList<AnalyticsHit> Hits { get; }
}
