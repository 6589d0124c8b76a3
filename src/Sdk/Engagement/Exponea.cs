namespace Zel.Engagement;

// TODO: the analytics vendor's adapter. Until it reports ready by itself, Zelcore.StartZelcore must, or every start waits for it.
// Until then the game's events and parameters go nowhere.
public sealed partial class Exponea
{
    public static event Action ExponeaReadyEvent = delegate { };

    /// <summary>Raised before each event is sent: the game is to push its current parameters now.</summary>
    public static event ZelAction? UpdateExponeaParametersEvent;

    public static void TrackEvent(string eventName, Dictionary<string, object> properties) => UpdateExponeaParametersEvent?.Invoke();

    public static void UpdateExponeaParemeters(Dictionary<string, object>? parameters) { }

    internal static void ReportReady() => ExponeaReadyEvent();
}
