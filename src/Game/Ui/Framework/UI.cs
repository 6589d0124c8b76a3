/*
 * Relays the engine's pause and quit calls as static events, and offers the current UI, active
 * window and game window as static properties, so that other code needs no reference to reach
 * them.
 */
namespace Vornex.Ui.Framework;

// TODO: the window manager. Its layout holds Widget<ResponseWaitBlocker>(ResponseWaitBlocker.Layout) in front of the windows.
public sealed partial class UI : Component
{
    /// <summary>
    /// The empty handlers let both events be raised without a null check.
    /// </summary>
    public static event Action<bool> ApplicationPaused = delegate { };
    public static event Action ApplicationQuit = delegate { };

    public static UI Instance { get; private set; } = null!;
    public static Window? ActiveWindow { get; private set; }
    public static GameWindow GameWindow { get; private set; } = null!;

    protected override void OnApplicationPause(bool paused) => ApplicationPaused(paused);

    protected override void OnApplicationQuit() => ApplicationQuit();

    public static bool IsSwitchingWindow { get; private set; }
}
