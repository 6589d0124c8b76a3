namespace Vornex.Session;

// TODO: the match manager.
public sealed partial class NetworkManager : Component
{
    public static NetworkManager Instance { get; private set; } = null!;

    public bool IsOvertime { get; private set; }
}
