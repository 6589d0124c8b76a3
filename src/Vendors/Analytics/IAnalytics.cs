namespace Vornex.Vendors;

public static partial class Phone
{
    public static IAnalytics Analytics => Get<Analytics>();
}

/// <summary>The analytics vendor: events and a player's properties, written one JSON line each to <c>device/analytics.log</c>.</summary>
public interface IAnalytics : IStandIn
{
    bool IsStarted { get; }

    /// <summary>Ready is told in a later frame: never, when told to stay silent, and with false when told to fail.</summary>
    void Start(string projectToken, Action<bool> ready);

    void Track(string eventName, IReadOnlyDictionary<string, object?> properties);

    void Identify(string customerId, IReadOnlyDictionary<string, object?> properties);

    /// <summary>The events tracked so far, oldest first: the file's lines.</summary>
    IReadOnlyList<string> Lines { get; }
}
