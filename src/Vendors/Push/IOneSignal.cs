using Vornex.Vendors.Push;

namespace Vornex.Vendors;

public static partial class Phone
{
    public static IOneSignal OneSignal => Get<OneSignal>();
}

/// <summary>
/// The second push service on the phone. It names this installation by a player id of its own, which lasts until the
/// app is installed afresh, and reports it in a later frame.
/// </summary>
public interface IOneSignal : IStandIn
{
    /// <summary>Reports the player id once the service has it, or null when the service could not register.</summary>
    void IdsAvailable(Action<string?> reported);
}
