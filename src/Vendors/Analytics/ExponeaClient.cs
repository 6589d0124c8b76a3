/*
 * Logs analytics events and keeps the player's session. Initialize stores the project, which Send
 * requires before it writes, and leaves the first session to start later, so the caller can still
 * subscribe to SessionStarted. After that ReportPause decides, on each return from the background,
 * whether the session goes on or a new one replaces it.
 */
using Vornex.Engine.Clock;

namespace Vornex.Vendors.Analytics;

sealed class ExponeaClient : StandIn, IExponeaClient
{
    const double SessionTimeout = 60;

    string _project = "";
    double _sessionStart = double.NaN, _pausedAt = double.NaN;

    public event Action? SessionStarted;
    public event Action? SessionEnded;

    public AnalyticsLog Sent { get; } = new("exponea.jsonl");
    public double StoredSessionStart => _sessionStart;
    public double TimeStamp => Time.PreciseRealTime;

    public void Initialize(string projectToken, string appVersion)
    {
        _project = projectToken;
        Sent.Write("initialize", projectToken, new Dictionary<string, string> { ["version"] = appVersion });
        Later(StartSession);
    }

    public void Track(string eventName, IReadOnlyDictionary<string, object> properties) => Send("track", eventName, properties);
    public void TrackSessionStart(IReadOnlyDictionary<string, object> properties) => Send("session_start", "", properties);
    public void Identify(string customer, IReadOnlyDictionary<string, object> properties) => Send("identify", customer, properties);

    public void ReportPause(bool isPaused, IReadOnlyDictionary<string, object> properties)
    {
        // Paused at 100, a return at 150 keeps the session and one at 170 replaces it. With no
        // pause noted the difference is NaN, which is never greater, so nothing restarts.
        if (isPaused)
        {
            _pausedAt = TimeStamp;
        }
        else if (TimeStamp - _pausedAt > SessionTimeout)
        {
            EndSession();
            StartSession();
        }
    }

    void StartSession()
    {
        _sessionStart = TimeStamp;
        SessionStarted?.Invoke();
    }

    void EndSession()
    {
        // Told before the start is cleared, so that handlers can still read StoredSessionStart.
        SessionEnded?.Invoke();
        _sessionStart = double.NaN;
    }

    void Send(string kind, string subject, IReadOnlyDictionary<string, object> properties)
    {
        if (_project != "" && Conduct == Conduct.Answer)
            Sent.Write(kind, subject, properties);
    }
}
