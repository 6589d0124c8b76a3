namespace Vornex.App;

// TODO: the start-up sequence and the restart.
public sealed partial class StartupManager : Component
{
    public static event Action Restarting = delegate { };

    // TODO: tear everything down and load the first scene again.
    public static void Restart() => Restarting();

    // TODO: leave the time before this moment out of the reported start-up duration.
    public static void SetCustomCodeTime(float time) { }

    // TODO: after a long pause, restart, leave the match or reload the player.
    public static void SilentRestart() { }
}
