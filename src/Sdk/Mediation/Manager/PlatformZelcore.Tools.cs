namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    bool _doToolsHoldTouches;

    public static void DisableTouchesforZelTesterGUI() => Current?.HoldTouchesForTools(true);
    public static void EnableTouchesforZelTesterGUI() => Current?.HoldTouchesForTools(false);

    void HoldTouchesForTools(bool hold)
    {
        if (hold == _doToolsHoldTouches)
            return;

        _doToolsHoldTouches = hold;
        (hold ? DisableAllTouchesEvent : EnableAllTouchesEvent)?.Invoke();
    }

    void ShowConsoleIfDebugging()
    {
        // TODO: Console: while ZelLogger.DEBUG is on and Console.isInstance is not, add it as the child "ZelcoreConsole".
    }
}
