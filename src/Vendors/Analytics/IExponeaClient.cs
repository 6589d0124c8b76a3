using Vornex.Vendors.Analytics;

namespace Vornex.Vendors;

public static partial class Phone
{
    public static IExponeaClient Exponea => Get<ExponeaClient>();
}

/// <summary>The analytics vendor's library: events, customers and sessions. A session ends after a minute in the background.</summary>
public interface IExponeaClient : IStandIn
{
    event Action? SessionStarted;
    event Action? SessionEnded;

    AnalyticsLog Sent { get; }

    void Initialize(string projectToken, string appVersion);
    void Track(string eventName, IReadOnlyDictionary<string, object> properties);
    void TrackSessionStart(IReadOnlyDictionary<string, object> properties);
    void Identify(string customer, IReadOnlyDictionary<string, object> properties);
    void ReportPause(bool isPaused, IReadOnlyDictionary<string, object> properties);

    /// <summary>In seconds, on the same scale as <see cref="TimeStamp"/>; NaN while no session runs.</summary>
    double StoredSessionStart { get; }

    double TimeStamp { get; }
}
