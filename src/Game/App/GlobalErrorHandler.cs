namespace Vornex.App;

// TODO: the error handler.
public sealed partial class GlobalErrorHandler : Component
{
    // TODO: ping the reference host and log the result with the reason.
    public static void CheckNetworkState(string reason) { }
}
