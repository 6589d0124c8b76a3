using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Web;

namespace Vornex.App.Diagnostics;

/// <summary>Keeps the start-up's errors for the remote logger, and tells after a failure whether the network itself answers.</summary>
public sealed class GlobalErrorHandler : Component
{
    const string ReferenceUrl = $"http://ping.{Web.OwnDomain}/";
    const float PingPatience = 2;

    // Warnings and plain lines are never held.
    static readonly LogKind[] _allowedLogTypes = [LogKind.Assert, LogKind.Error, LogKind.Exception];
    static readonly List<StartupLogItem> _logMessages = [];

    public static GlobalErrorHandler? Instance { get; private set; }

    public static void CheckNetworkState(string reason)
    {
        if (Instance != null)
            Instance.StartTask(CheckNetworkStateCor(reason));
    }

    protected override void OnCreate()
    {
        if (Instance != null)
            return;

        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnEnable() => WhileEnabled.Listen(h => Log.Logged += h, h => Log.Logged -= h, HoldOrHandOver);

    // Once handed over, nothing more is held: the log is let go of, which is all this component hears while enabled.
    void HoldOrHandOver(LogEntry entry)
    {
        if (RemoteLogger.IsAlive && Application.InternetReachability != NetworkReachability.NotReachable)
        {
            _logMessages.ForEach(held => RemoteLogger.ForcedMessage(held.Message, held.StackTrace, held.Type));
            _logMessages.Clear();
            WhileEnabled.Clear();
        }
        else if (_allowedLogTypes.Contains(entry.Kind))
        {
            _logMessages.Add(new StartupLogItem(entry.Text, entry.StackTrace, entry.Kind));
        }
    }

    // A stand-in for a ping, which the game cannot send: any reply of the game's own server is an answer, whatever its
    // status. The request keeps no reply time of its own, so it is looked at every frame and timed here on the real clock;
    // the 2 seconds of patience run on the game clock.
    static IEnumerator CheckNetworkStateCor(string reason)
    {
        float start = Time.Now, sent = Time.RealTime;
        var ping = new HttpRequest(ReferenceUrl).Send();
        while (!ping.IsDone && Time.Now < start + PingPatience)
            yield return null;

        int milliseconds = ping.Response == null ? 0 : Mathf.CeilToInt((Time.RealTime - sent) * 1000);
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
