using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Engine.Web;

namespace Vornex.App.Diagnostics;

/// <summary>Keeps the start-up's errors for the remote logger, and tells after a failure whether the network itself answers.</summary>
public sealed class GlobalErrorHandler : Component
{
    const string ReferenceUrl = $"http://ping.{Web.OwnDomain}/";
    const float PingPatience = 2;
    const float PingPollInterval = 0.1f;

    static readonly List<StartupLogItem> _logMessages = [];
    // Warnings and plain lines are never held.
    static readonly LogKind[] _allowedLogTypes = [LogKind.Assert, LogKind.Error, LogKind.Exception];

    public static GlobalErrorHandler? Instance { get; private set; }

    public static void CheckNetworkState(string reason)
    {
        if (Instance != null)
            Instance.StartTask(Instance.CheckNetworkStateCor(reason));
    }

    protected override void OnCreate()
    {
        if (Instance != null)
            return;

        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    // One handler for the class: each enabled handler subscribes it once more, and a hand-over lets one subscription go.
    protected override void OnEnable() => Log.Logged += HoldOrHandOver;

    protected override void OnDisable() => Log.Logged -= HoldOrHandOver;

    static void HoldOrHandOver(LogEntry entry)
    {
        if (RemoteLogger.IsAlive && Application.InternetReachability != NetworkReachability.NotReachable)
        {
            _logMessages.ForEach(held => RemoteLogger.ForcedMessage(held.Message, held.StackTrace, held.Type));
            _logMessages.Clear();
            Log.Logged -= HoldOrHandOver;
        }
        else if (_allowedLogTypes.Contains(entry.Kind))
        {
            _logMessages.Add(new StartupLogItem(entry.Text, entry.StackTrace, entry.Kind));
        }
    }

    // A stand-in for a ping, which the game cannot send: any reply of the game's own server is an answer, whatever its
    // status, and the request's own reply time is the ping's. The 2 seconds of patience run on the game clock.
    IEnumerator CheckNetworkStateCor(string reason)
    {
        float start = Time.Now;
        var ping = new HttpRequest(ReferenceUrl).Send();
        while (!ping.IsDone && Time.Now < start + PingPatience)
            yield return Wait.Seconds(PingPollInterval);

        int milliseconds = ping.Response == null ? 0 : Mathf.CeilToInt((float)ping.RepliedAfter.TotalMilliseconds);
        if (milliseconds < 1)
        {
            ping.Abort();
            yield break;
        }

        Log.Error($"Ping info1: reason: {reason}, connection type: {Application.InternetReachability}, ping static2: {milliseconds}");
    }

    /// <summary>One line held from the start-up.</summary>
    public sealed record StartupLogItem(string Message, string StackTrace, LogKind Type);
}
