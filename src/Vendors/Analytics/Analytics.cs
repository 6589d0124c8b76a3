/*
 * Simulates an analytics vendor by appending each event as one JSON line to a log in the device
 * folder. Start must have been answered before Track or Identify writes anything.
 */
using System.Text.Json;

namespace Vornex.Vendors;

sealed class Analytics : StandIn, IAnalytics
{
    static string Location => Path.Combine(Phone.Folder, "analytics.log");

    /// <summary>
    /// Changes only when Start's answer arrives, not when Start is called.
    /// </summary>
    public bool IsStarted { get; private set; }

    /// <summary>
    /// Read from disk on each call, so lines left by earlier runs are included.
    /// </summary>
    public IReadOnlyList<string> Lines => File.Exists(Location) ? File.ReadAllLines(Location) : [];

    /// <summary>
    /// An empty token is answered with false, and also ends an earlier successful start.
    /// </summary>
    public void Start(string projectToken, Action<bool> ready) =>
        Reply(() => ready(IsStarted = projectToken.Length > 0), fail: () => ready(false));

    public void Track(string eventName, IReadOnlyDictionary<string, object?> properties) => Write("track", eventName, properties);

    public void Identify(string customerId, IReadOnlyDictionary<string, object?> properties) => Write("identify", customerId, properties);

    // Events sent before the start, or to a failing vendor, are lost, as a vendor's would be.
    void Write(string kind, string name, IReadOnlyDictionary<string, object?> properties)
    {
        if (!IsStarted || Conduct != Conduct.Answer)
            return;

        var line = new { time = Time.UtcNow, kind, name, properties };
        File.AppendAllText(Location, JsonSerializer.Serialize(line) + Environment.NewLine);
    }
}
