/*
 * Lets debugging tools hold the game's touches through the public touch events, and creates the
 * console when ZelLogger.DEBUG is on.
 */
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    bool _doToolsHoldTouches;

    public static void DisableTouchesforZelTesterGUI()
    {
        if (Current != null)
            Current.HoldTouchesForTools(true);
    }

    public static void EnableTouchesforZelTesterGUI()
    {
        if (Current != null)
            Current.HoldTouchesForTools(false);
    }

    void HoldTouchesForTools(bool hold)
    {
        // Only a change raises an event, so two disables in a row need a single enable.
        if (hold == _doToolsHoldTouches)
            return;

        _doToolsHoldTouches = hold;
        (hold ? DisableAllTouchesEvent : EnableAllTouchesEvent)?.Invoke();
    }

    void ShowConsoleIfDebugging()
    {
        if (ZelLogger.DEBUG)
            Tools.Console.CreateIfMissing(Transform);
    }
}
