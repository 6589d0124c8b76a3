using Vornex.Engine.Tasks;
using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Engagement;

// Events wait here, in order, until they may be sent.
public sealed partial class ExponeaProvider
{
    static Queue<(string Name, Dictionary<string, object> Properties)>? waitingQueue;

    public static void TrackEvent(string eventName) => TrackEvent(eventName, []);

    public static void TrackEvent(string eventName, Dictionary<string, object> properties)
    {
        if (instance != null && CanSendingEvent)
            instance.trackEvent(eventName, properties);
        else
            PutEventToWaitingQueue(eventName, properties);
    }

    /// <summary>A copy is queued, so that the caller's later changes do not reach it.</summary>
    public static void PutEventToWaitingQueue(string eventName, Dictionary<string, object>? properties = null)
    {
        if (isPluginDisabled)
            return;

        (waitingQueue ??= []).Enqueue((eventName, new Dictionary<string, object>(properties ?? [])));
    }

    /// <summary>Before the adapter is live the call is dropped: identifications are not queued.</summary>
    public static void Identify(string playerIdentity)
    {
        if (instance == null)
            return;

        Phone.AppsFlyer.SetCustomerUserId(playerIdentity);
        instance.RefreshSessionParameters();
        Exponea.OnUpdateExponeaParameters();
        Client.Identify(playerIdentity, standardExponeaParameters);
    }

    /// <summary>The game's first parameters let the queue flow, if the country is known by then.</summary>
    public static void AnyParametersWasSet()
    {
        bool wasAllowed = CanSendingEvent;
        canSendingEvent = true;
        if (!wasAllowed && instance != null && CanSendingEvent)
            instance.StartTask(instance.ResolveWaitingQueue());
    }

    IEnumerator ResolveWaitingQueue()
    {
        if (CanSendingEvent && !isExponeaReady)
        {
            isExponeaReady = true;
            Exponea.OnExponeaReady();
        }

        yield return Wait.EndOfFrame;

        while (waitingQueue is { Count: > 0 } && instance != null && CanSendingEvent)
        {
            var (name, properties) = waitingQueue.Dequeue();
            Exponea.TrackEvent(name, properties);
        }
    }

    void trackEvent(string eventName, Dictionary<string, object> properties)
    {
        ZelLogger.Log($"trackEvent :: {eventName}");
        RefreshSessionParameters();
        Exponea.OnUpdateExponeaParameters();
        LogParameters();

        // An event's own property wins over a standard parameter of the same key. Made as large as both at once, as a table that
        // grew to take the standard parameters left its outgrown arrays behind, in a game over's frame for one.
        var sent = new Dictionary<string, object>(properties.Count + standardExponeaParameters.Count);
        foreach (var (key, value) in properties)
            sent.Add(key, value);
        foreach (var (key, value) in standardExponeaParameters)
            sent.TryAdd(key, value);

        if (eventName == "session_start")
        {
            Exponea.OnSessionStart();
            Client.TrackSessionStart(sent);
        }
        else
        {
            Client.Track(eventName, sent);
        }
    }

    static void LogParameters()
    {
        if (!ZelLogger.DEBUG)
            return;

        ZelLogger.Log("ExponeaProvider :: SetStandardParameters");
        foreach (var (key, value) in standardExponeaParameters)
            ZelLogger.Log($"{key} :: {value}");
        ZelLogger.Log(new string('-', 41));
    }
}
