namespace Vornex.App;

// TODO: the start-up sequence and the restart.
public sealed partial class StartupManager : Component
{
    public static event Action Restarting = delegate { };
}
